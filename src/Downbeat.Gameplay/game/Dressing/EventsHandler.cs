/// <summary>A character's effects, footsteps and camera shakes, played by its clip events.</summary>
public sealed class EventsHandler : Component
{
    /// <summary>The effects stay in the character's hierarchy instead of playing in the world.</summary>
    public bool FxParticles;
    public ParticleSystem? OnHeadEffect;
    public ParticleSystem? OnBodyCircleEffect;
    public ParticleSystem? OnFootEffect;
    /// <summary>
    /// Slot 0 serves OnGroundFront and slot 1 OnGroundFrontSec. A shorter list leaves the effect
    /// out.
    /// </summary>
    public ParticleSystem?[] OnGroundEffect = [];
    public Transform OnGroundPos = null!;
    public Transform OnBodyPos = null!;
    public Transform HeadPos = null!;
    public AudioClip[] FootSteps = [];
    public AudioSource Source = null!;

    /// <summary>
    /// The index of the footstep played last.
    /// </summary>
    private int count;

    /// <summary>
    /// Goes through the EffectPos values and skips those without an effect. It is evaluated anew on
    /// each use, so it sees the fields as they are then.
    /// </summary>
    private IEnumerable<ParticleSystem> Effects => Enum.GetValues<EffectPos>().Select(EffectOf).OfType<ParticleSystem>();

    /// <summary>Moves an effect to its anchor and plays it. The feet have no anchor.</summary>
    public void PlayVFX(EffectPos pos)
    {
        // Without this check the feet would fall through to the ground anchor below.
        if (pos == EffectPos.OnFeet || EffectOf(pos) is not { } effect)
            return;

        Transform anchor = pos switch
        {
            EffectPos.OnBodyRound => OnBodyPos,
            EffectPos.OnHead => HeadPos,
            _ => OnGroundPos,
        };
        // The body effect is attached so that it follows the character. The head effect only takes
        // its anchor's rotation, and the ground effects take nothing but the position.
        if (pos == EffectPos.OnBodyRound)
            effect.Transform.AttachTo(anchor);
        else if (pos == EffectPos.OnHead)
            effect.Transform.Rotation = anchor.Rotation;

        // The position is set after attaching, so the effect sits on its anchor whatever its place
        // was before.
        effect.ShowAt(anchor.Position);
    }

    /// <summary>Plays an effect where it is.</summary>
    public void PlayVFXFX(EffectPos pos) => EffectOf(pos)?.Show();

    public void PlayFootStep()
    {
        // Steps on before playing and wraps at the end: three clips play as 1, 2, 0, 1, and a
        // single clip repeats.
        count = count < FootSteps.Length - 1 ? count + 1 : 0;
        Source.PlayOnce(FootSteps[count]);
    }

    public void ShakeCamera(float ShakeAmount, float ShakeTime) =>
        GameManager.instance.PlayerController_Ref.OnStartCameraShake?.Invoke(ShakeAmount, ShakeTime);

    protected override void OnStarted()
    {
        // Detached effects no longer move with the character or go when it goes, so OnDestroyed
        // has to remove them.
        foreach (ParticleSystem effect in FxParticles ? [] : Effects)
            effect.Transform.AttachTo(null);
    }

    protected override void OnDestroyed()
    {
        // Only living effects without a parent are destroyed here. One that has a parent, such as
        // a body effect PlayVFX attached again, is left to that parent.
        foreach (ParticleSystem effect in Effects.Where(each => each is { IsAlive: true, SceneObject.Parent: null }))
            effect.SceneObject.Destroy();
    }

    private ParticleSystem? EffectOf(EffectPos pos) => pos switch
    {
        EffectPos.OnBodyRound => OnBodyCircleEffect,
        EffectPos.OnGroundFront => OnGroundEffect.ElementAtOrDefault(0),
        EffectPos.OnGroundFrontSec => OnGroundEffect.ElementAtOrDefault(1),
        EffectPos.OnHead => OnHeadEffect,
        EffectPos.OnFeet => OnFootEffect,
        _ => null,
    };
}
