namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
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
