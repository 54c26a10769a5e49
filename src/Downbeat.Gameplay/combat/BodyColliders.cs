namespace Zelk_CombatSystem;

/// <summary>Switches a dead fighter's colliders off, and the same ones on again.</summary>
internal sealed class BodyColliders
{
    private readonly List<Collider> _switchedOff = [];

    public void SwitchOff(SceneObject body)
    {
        _switchedOff.Clear();
        _switchedOff.AddRange(body.FindAllBelow<Collider>().Where(collider => collider.IsRunning));
        _switchedOff.ForEach(collider => collider.IsEnabled = false);
    }

    public void SwitchOn() => _switchedOff.ForEach(collider => collider.IsEnabled = true);
}
