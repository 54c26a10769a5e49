/*
 * Carries a landed blow through to its outcome. TakeHit is entered from the hitbox contact in
 * OnTriggerEnterAction or from a paired attack that brings its own reaction. It first lets
 * TakeBlockedBlow or TakeFullBlow take off the health and settle the reaction, then notifies
 * listeners, and last runs either a hit reaction or the death animation. ChooseHitReaction
 * supplies a reaction from the direction of the blow when none is forced.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private const float HitDirectionLift = 0.5f;

    public Reaction? currReaction { get; private set; }

    /// <summary>Applies the attacker's current attack to this fighter.</summary>
    /// <param name="reaction">Forces a reaction: the victim's half of a paired attack.</param>
    /// <param name="hittingTime">Seconds until the blow is seen to land.</param>
    public void TakeHit(
        MeleeFighter attacker, Vector3 hitPoint, Reaction? reaction = null, bool willBeBlocked = false, float hittingTime = 0f)
    {
        // Comes before the early return, so that a victim held still for a paired attack is
        // released even if the hit is refused.
        StopMovement = false;
        if (IsDead || !CanTakeHit || attacker.CurrAttack is not { } attack)
            return;

        reaction = willBeBlocked
            ? TakeBlockedBlow(attacker, attack, hitPoint, reaction)
            : TakeFullBlow(attacker, attack, hitPoint, reaction);
        animator.SetBool(AnimatorParameters.combatMode, true);
        // Listeners run after the damage but before currReaction changes, so they still read the
        // previous reaction there.
        OnGotHit?.Invoke(attacker, hitPoint, hittingTime, willBeBlocked);
        OnGotHitEvent?.Invoke(attacker, hitPoint, hittingTime);
        currReaction = reaction;
        // Health is already reduced here. A fighter at 0 still plays its reaction if that knocks
        // it down or the attack is a finisher; with any other reaction, or none, it goes to the
        // death animation.
        bool reacts = CurrentHealth > 0f || (reaction is not null && (reaction.willBeKnockedDown || attack.IsFinisher));
        Run(reacts
            ? PlayHitReaction(attacker, reaction, willBeBlocked)
            : PlayDeathAnimation(attacker, reaction?.animationClipInfo));
    }

    public void RotateToAttacker(MeleeFighter attacker, float rotationOffset = 0f) =>
        Transform.Face(attacker.Transform, rotationOffset);

    public Reaction? ChooseHitReaction(
        Vector3 hitPoint, AttackData currAttack, ReactionsData? reactionData, MeleeFighter attacker)
    {
        if (reactionData is null)
            return null;

        if (reactionData.rotateToAttacker)
            RotateToAttacker(attacker);

        HitDirections direction =
            currAttack.HitDirection == HitDirections.FromCollision ? GetHitDirection(hitPoint) : currAttack.HitDirection;
        // Facing the same way gives a dot product near 1, so the attacker stands behind; face to
        // face gives about -1. After a turn to the attacker the question falls away.
        bool isFromBehind = !reactionData.rotateToAttacker && Vector3.Dot(Transform.Forward, attacker.Transform.Forward) >= 0f;
        return reactionData.Matching(direction, isFromBehind, currAttack.ReactionTag).GetRandom()?.reaction;
    }

    public HitDirections GetHitDirection(Vector3 hitPoint)
    {
        Vector3 local = Transform.DirectionToLocal((hitPoint - Transform.Position + Vectors.Up * HitDirectionLift).Unit());
        // The larger of the sideways and vertical parts wins and depth is ignored: local (0.6,
        // 0.4) is Right, while equal parts give Any.
        return (MathF.Abs(local.X) - MathF.Abs(local.Y)) switch
        {
            > 0f => local.X > 0f ? HitDirections.Right : HitDirections.Left,
            < 0f => local.Y > 0f ? HitDirections.Top : HitDirections.Bottom,
            _ => HitDirections.Any,
        };
    }

    private Reaction? TakeBlockedBlow(MeleeFighter attacker, AttackData attack, Vector3 hitPoint, Reaction? forced)
    {
        // Halves go to the even number, so 12.5 costs 12 and 13.5 costs 14.
        TakeDamage(MathF.Round(attacker.DamageThroughBlock(attack), MidpointRounding.ToEven), attacker);
        Log.Info("Damage below");
        // A reaction passed in by the caller comes first, then the attack's override, and only
        // then one chosen from the set.
        forced ??= attack.OverrideBlockedReaction ? attack.BlockedReaction : null;
        if (forced is not null && attack.RotateTargetInBlocked)
            RotateToAttacker(attacker, attack.RotationOffsetInBlocked);

        ReactionsData? set = CurrentWeapon is null ? defaultAnimations.blockedReactionData : CurrentWeapon.blockReactionData;
        return forced ?? ChooseHitReaction(hitPoint, attack, set, attacker);
    }

    private Reaction? TakeFullBlow(MeleeFighter attacker, AttackData attack, Vector3 hitPoint, Reaction? forced)
    {
        // A finisher takes all the health that is left, whatever its damage says.
        TakeDamage(attack.IsFinisher ? CurrentHealth : attack.Damage, attacker);
        forced ??= attack.OverrideReaction ? attack.Reaction : null;
        // Turns only for a forced reaction, because ChooseHitReaction does its own turning by the
        // set's rule.
        if (forced is not null && attack.RotateTarget)
            RotateToAttacker(attacker, attack.RotationOffset);

        ReactionsData? set = weapon is null ? defaultAnimations.hitReactionData : weapon.reactionData;
        return forced ?? ChooseHitReaction(hitPoint, attack, set, attacker);
    }
}
