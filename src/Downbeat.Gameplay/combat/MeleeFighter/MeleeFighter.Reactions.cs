using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    /// <summary>A reaction counts as over at this fraction of its clip, whose rest plays on.</summary>
    private const float ReactionEnd = 0.8f;

    /// <summary>How many reactions are running.</summary>
    private int hitCount;
    private bool _hasReportedDeath;

    public IEnumerator<Wait> PlayHitReaction(MeleeFighter attacker, Reaction? reaction, bool isBlockedReaction)
    {
        SetState(isBlockedReaction ? FighterState.TakingBlockedHit : FighterState.TakingHit);
        OnStartAction?.Invoke();
        hitCount++;
        bool knocksDown = reaction is { willBeKnockedDown: true };
        bool isFatal = CurrentHealth == 0f && (knocksDown || attacker.CurrAttack is { IsFinisher: true });
        if (isFatal)
            SetState(FighterState.Dead);

        if (reaction is { animationClip: not null, animationClipInfo: var info })
        {
            ClipPlayback? playback = animGraph.CrossFade(info, transitionBack: CurrentHealth > 0f, clipInfo: info);
            yield return Wait.For(Played(playback, ReactionEnd));
            if (knocksDown && !IsDead && reaction == currReaction)
                Run(GoToKnockedDownState(reaction));
        }
        else
        {
            Log.Error($"Reaction clips are not assigned. Attack - {attacker.CurrAttack?.Name}");
        }

        if (--hitCount == 0)
            SettleAfterHits();

        if (isFatal)
            ReportDeath();
    }

    public IEnumerator<Wait> PlayDeathAnimation(MeleeFighter attacker, AnimGraphClipInfo? clipInfo)
    {
        OnStartAction?.Invoke();
        DisableActiveCollider();

        // One who dies lying keeps the way it fell, as the ground blows leave it, and the blow's own reaction.
        if (!IsKnockedDown)
        {
            RotateToAttacker(attacker);
            clipInfo = defaultAnimations.deathAnimationClipInfo.GetRandom() ?? clipInfo;
        }

        SetState(FighterState.Dead);
        if (animGraph.CrossFade(clipInfo, transitionBack: false, clipInfo: clipInfo) is { } playback)
            yield return Wait.For(Played(playback));

        ReportDeath();
    }

    /// <summary>Waits for a clip's own progress, whatever plays over it; at least until the next frame.</summary>
    private static IEnumerator<Wait> Played(ClipPlayback? playback, float fraction = float.PositiveInfinity)
    {
        do
            yield return Wait.NextFrame;
        while (playback is { IsOver: false } && playback.NormalizedTime < fraction);
    }

    private void SettleAfterHits()
    {
        OnHitComplete?.Invoke();
        OnHit?.Invoke();
        PlayingBlockAnimationEarlier = false;
        if (IsKnockedDown)
            SetState(FighterState.KnockedDown);
        else if (State == FighterState.TakingBlockedHit && IsBlocking)
            SetState(FighterState.Blocking);

        // The reaction that ends last need not be the one that set the state.
        ResetStateToNone(FighterState.TakingBlockedHit);
        EndAction(FighterState.TakingHit);
    }

    private void ReportDeath()
    {
        if (_hasReportedDeath)
            return;

        _hasReportedDeath = true;
        OnDeath?.Invoke();
        OnDeathEvent?.Invoke();
    }
}
