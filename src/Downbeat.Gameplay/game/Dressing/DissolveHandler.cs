using Zelk_CombatSystem;

/// <summary>Materialises an enemy when it appears, and dissolves it away when told that it has died.</summary>
public sealed class DissolveHandler : Component
{
    private const float PauseBeforeDissolving = 0.5f;
    private const float PauseBeforeRemoval = 1f;

    public SkinnedMeshRenderer SkinnedMeshRenderer = null!;
    public EnemyController EnemyController = null!;

    /// <summary>0 is whole and 1 is gone.</summary>
    public float FillerValue = 1f;
    public float TimeToDisolve = 2f;

    public void HandleDisolve(bool check)
    {
        // An enemy killed while it materialises would be pulled both ways.
        StopAllRoutines();
        Run(check ? DissolveAway() : FadeTo(0f));
    }

    protected override void OnEnabled()
    {
        EnemyController = SceneObject.Require<EnemyController>();
        HandleDisolve(false);
    }

    private IEnumerator<Wait> DissolveAway()
    {
        EnemyController.OnForceFullyTargetOff?.Invoke();
        yield return Wait.Seconds(PauseBeforeDissolving);
        yield return Wait.For(FadeTo(1f));
        SceneObject.Destroy(PauseBeforeRemoval);
    }

    private IEnumerator<Wait> FadeTo(float cutoff)
    {
        Show(FillerValue);
        while (FillerValue != cutoff)
        {
            yield return Wait.NextFrame;
            Show(Scalar.Approach(FillerValue, cutoff, Clock.FrameTime / TimeToDisolve));
        }
    }

    private void Show(float cutoff)
    {
        SkinnedMeshRenderer.SetFloat(Material.Cutoff, FillerValue = cutoff);
        EnemyController.Fighter?.CurrentWeaponObject?.FindBelow<MeshRenderer>()?.SetFloat(Material.Cutoff, cutoff);
    }
}
