namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    /// <summary>How high above the fighter's feet a body on the ground is felt for the scenery, and how thick it is.</summary>
    private const float LyingHeight = 0.22f;

    private const float LyingRadius = 0.12f;

    /// <summary>How fast, in metres a second, a body is slid out of the scenery it came down in.</summary>
    private const float SlideOutSpeed = 4f;

    /// <summary>
    /// A fall stops the fighter's feet at a wall or a rim, but its shoulders and head come down beyond them. A body on the
    /// ground, or on its way there, that reaches into the scenery is slid back along itself, as if it had been pushed,
    /// as far as the scenery behind it lets it go. A body on the ground has given up its mover, so it is felt for here.
    /// </summary>
    private void SlideBodyOutOfScenery()
    {
        if (!(IsKnockedDown || IsFalling || IsDead))
            return;

        Vector3 low = Transform.Position + Vectors.Up * LyingHeight;
        Vector3 reach = (animator.Bone(HumanBodyBone.Head).Position - Transform.Position).Flat();
        float length = reach.Length() + LyingRadius;
        if (length < 2f * LyingRadius)
            return;

        Vector3 way = reach.Unit();
        PhysicsSpace physics = World.Current.Physics;
        if (!physics.CastSphere(low, LyingRadius, way, length, Layers.Scenery, out HitRecord hit))
            return;

        float slide = MathF.Min(length - MathF.Max(hit.Distance, 0f), SlideOutSpeed * Clock.FrameTime);
        if (physics.CastSphere(low, LyingRadius, -way, slide, Layers.Scenery, out HitRecord behind))
            slide = MathF.Max(behind.Distance, 0f);
        Transform.Position -= way * slide;
    }

    public IEnumerator<Wait> GoToKnockedDownState(Reaction reaction)
    {
        if (!IsDead)
        {
            SetState(FighterState.KnockedDown);
            OnKnockDown?.Invoke();
            OnKnockDownEvent?.Invoke();
        }

        Vector3 uprightCentre = _capsule?.Centre ?? default;
        TurnCapsule(Axis.Z, uprightCentre.Flat());
        (AnimationClip? lying, AnimationClip? getUp) = GroundClips(reaction);
        if (lying is not null)
        {
            animGraph.CrossFadeAndLoop(lying, transitionBack: false);
            yield return Wait.Seconds(Rng.Between(reaction.lyingDownTimeRange.X, reaction.lyingDownTimeRange.Y));
            while (State == FighterState.TakingHit)
                yield return Wait.NextFrame;
        }

        if (CurrentHealth <= 0f)
            yield break;

        TurnCapsule(Axis.Y, uprightCentre);
        animGraph.StopLoopingClip = true;
        yield return Wait.For(GetUp(getUp));
    }

    private IEnumerator<Wait> GetUp(AnimationClip? clip)
    {
        if (clip is null)
        {
            Log.Warning("No Get Up Animations is provided to get up from the knocked down state");
            EndAction(State);
            yield break;
        }

        SetState(FighterState.GettingUp);
        OnGettingUp?.Invoke();
        OnGettingUpEvent?.Invoke();
        yield return Wait.For(Played(animGraph.CrossFade(clip)));

        // The action that the blow began ends here; without it the player would never get the controls back.
        EndAction(FighterState.GettingUp);
    }

    private (AnimationClip? Lying, AnimationClip? GetUp) GroundClips(Reaction reaction) => reaction switch
    {
        { overrideLyingDownAnimation: true } => (reaction.lyingDownAnimation, reaction.getUpAnimation),
        { knockDownDirection: KnockDownDirection.LyingOnFront } =>
            (defaultAnimations.lyingOnFrontAnimation, defaultAnimations.getUpFromFrontAnimation),
        _ => (defaultAnimations.lyingOnBackAnimation, defaultAnimations.getUpFromBackAnimation),
    };

    private void TurnCapsule(Axis direction, Vector3 centre)
    {
        _capsule?.Direction = direction;
        _capsule?.Centre = centre;
    }
}
