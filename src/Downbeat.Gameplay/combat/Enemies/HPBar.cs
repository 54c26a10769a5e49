namespace Zelk_CombatSystem;

/// <summary>A health bar that appears at the first hit, drains after each one and goes soon after death.</summary>
public sealed class HPBar : Component
{
    private const float LingerAfterDeath = 1f;

    /// <summary>Found on the bar's object or its parents when left empty.</summary>
    public MeleeFighter meleeFighter = null!;
    public SceneObject CanvasObj = null!;

    /// <summary>Left empty, the bar is the HUD's.</summary>
    public Image healthBarImg = null!;

    private Tween? _rise;

    public float health { get; private set; }

    public Camera? cam { get; private set; }

    /// <summary>Takes on the fighter's health without draining.</summary>
    /// <param name="rise">The tween that shows a heal; the next hit cuts it short.</param>
    public void CatchUp(Tween? rise = null)
    {
        _rise = rise;
        StopAllRoutines();
        health = meleeFighter.HealthFraction;
    }

    protected override void OnCreated() => meleeFighter ??= SceneObject.FindAbove<MeleeFighter>()!;

    protected override void OnEnabled() => meleeFighter.OnGotHit += StartDrain;

    protected override void OnStarted()
    {
        cam = Camera.Main;
        healthBarImg ??= UIManager.Instance.HP_Filler;
        CatchUp();
    }

    protected override void OnDisabled() => meleeFighter.OnGotHit -= StartDrain;

    private void StartDrain(MeleeFighter attacker, Vector3 hitPoint, float hittingTime, bool isBlockedHit) => Run(Drain());

    private IEnumerator<Wait> Drain()
    {
        _rise?.Stop();
        CanvasObj.IsActive = true;
        float target = meleeFighter.HealthFraction;
        while (target < health)
        {
            Show(Scalar.Approach(health, target, Clock.FrameTime));
            yield return Wait.NextFrame;
        }

        Show(target);
        if (health > 0f)
            yield break;

        yield return Wait.RealSeconds(LingerAfterDeath);
        SceneObject.IsActive = false;
    }

    private void Show(float fraction) => healthBarImg.FillAmount = health = fraction;
}
