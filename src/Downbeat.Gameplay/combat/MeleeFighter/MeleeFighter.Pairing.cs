/*
 * Keeps the two halves of a paired attack in step. DecideSync settles at the start which reaction
 * the strike owes its target, StartSyncedReactions delivers it once the clip time is reached, and
 * EndSync releases whatever is still held. The owed flags live on the strike, while the paired
 * state is written on both fighters.
 */
namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    /// <summary>The fighter plays one half of a paired attack, and no swept blow can reach it.</summary>
    public bool IsInSyncedAnimation { get; private set; }

    public AttackData? CurrSyncedAction { get; private set; }

    /// <summary>The attacker has started this fighter's blocked reaction ahead of the blow.</summary>
    public bool PlayingBlockAnimationEarlier { get; private set; }

    private void DecideSync(RunningStrike strike, MeleeFighter target, bool willBeBlocked)
    {
        // A paired half that ends standing cannot be a death.
        AttackData attack = strike.Attack;
        if (target.CheckIfAttackKills(attack, this) && !attack.IsFinisher && !attack.Reaction.willBeKnockedDown)
            return;

        // At most one of the two can be owed, since they need opposite values of willBeBlocked.
        strike.OwesBlockedReaction = willBeBlocked && attack is { OverrideBlockedReaction: true, IsSyncedBlockedReaction: true };
        strike.OwesSyncedReaction = !willBeBlocked && attack is { OverrideReaction: true, IsSyncedReaction: true };
        // A blocked reaction does not mark the fighters as paired, so the sweep can still reach
        // the target before it starts.
        if (!strike.OwesSyncedReaction)
            return;

        IsInSyncedAnimation = target.IsInSyncedAnimation = true;
        CurrSyncedAction = target.CurrSyncedAction = attack;
    }

    private void StartSyncedReactions(RunningStrike strike, float time)
    {
        AttackData attack = strike.Attack;
        if (strike.Target is not { } target)
            return;

        // Holds the victim in place during the wind-up; TakeHit lifts this when the reaction
        // starts.
        if (strike.OwesSyncedReaction)
            target.StopMovement = true;

        if (strike.OwesSyncedReaction && time >= attack.SyncStartTime)
        {
            // Cleared first, so that the hit is delivered once although the time test stays true.
            strike.OwesSyncedReaction = false;
            target.TakeHit(this, Vector3.Zero, attack.Reaction, willBeBlocked: false, strike.SecondsUntil(attack.HittingTime));
        }

        if (strike.OwesBlockedReaction && time >= attack.BlockSyncStartTime)
        {
            strike.OwesBlockedReaction = false;
            StartBlockedReaction(strike, target);
        }
    }

    private void StartBlockedReaction(RunningStrike strike, MeleeFighter target)
    {
        // The sweep may have got there first, or the guard may have dropped during the wind-up.
        AttackData attack = strike.Attack;
        if (_struck.Contains(target) || !target.WillBlockAttack(attack))
            return;

        // Makes OnTriggerEnterAction drop the sweep's later contact with the guard, whose damage
        // is dealt here.
        target.PlayingBlockAnimationEarlier = true;
        float hittingTime = strike.SecondsUntil(attack.BlockedHittingTime);
        target.TakeHit(this, Vector3.Zero, attack.BlockedReaction, willBeBlocked: true, hittingTime);
    }

    private void EndSync(RunningStrike strike)
    {
        // Still owed means that the strike ended before TakeHit could release the victim.
        if (strike.OwesSyncedReaction)
            strike.Target?.StopMovement = false;

        // If another paired attack has replaced this one, the flags belong to it and must stay.
        if (strike.Attack.IsSynced && CurrSyncedAction == strike.Attack)
        {
            IsInSyncedAnimation = false;
            strike.Target?.IsInSyncedAnimation = false;
        }

        // A fighter still in a pair must go on passing through its partner.
        if (!IgnoreCollisions || IsInSyncedAnimation)
            return;

        IgnoreCollisions = false;
        strike.Target?.IgnoreCollisions = false;
    }
}
