namespace Zelk_CombatSystem;

/// <summary>Marks where an editor would show a fighter's state.</summary>
public sealed class FighterStateDisplayer : Component
{
    public MeleeFighter? fighter;

    protected override void OnStarted() => fighter = SceneObject.Find<MeleeFighter>();
}
