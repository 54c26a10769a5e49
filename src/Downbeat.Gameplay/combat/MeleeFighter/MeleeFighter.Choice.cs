/*
 * Decides which strikes a fighter plays next and leaves them in CurrAttacksList, with the target
 * they were chosen for. ChooseAttacks takes a pool from the held weapon, narrows it by the
 * target's posture, distance and health, and prefers a finisher to other fitting attacks, with a
 * plain one as the last resort. A running combo keeps its list unless a finisher fits or the
 * target is knocked down. The special attack's button is spent separately, when a strike begins.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private float HealthPercentage => HealthFraction * 100f;

    /// <summary>Answers whether <see cref="CurrAttacksList"/> now holds strikes to play, or to go on playing.</summary>
    public bool ChooseAttacks(
        MeleeFighter? target, int comboCount = 0, bool isHeavyAttack = false, bool isCounter = false,
        bool isSpecialAttack = false)
    {
        if (target is { CanTakeHit: false } || CurrentWeapon is not { } held)
            return false;

        // If no counter is found, Choose(null) empties the list and answers false; a weapon that
        // cannot counter leaves the list untouched.
        if (isCounter)
            return held.canCounter && (ChooseCounterAttacks(target) || Choose(null, target));

        if (held.attacks.Count == 0)
            return CurrAttacksList.Count > 0;

        List<AttackContainer> pool = PoolFor(held, target, isHeavyAttack, isSpecialAttack);
        List<AttackContainer> near = [.. pool.Where(IsForNearTarget).OrderBy(container => container.minDistance)];
        List<AttackContainer> plain = near.FindAll(container => container.Holds(IsPlain));
        List<AttackContainer> candidates = target is { IsDead: false } ? Fitting(target, pool, near) : plain;
        List<AttackContainer> finishers = candidates.FindAll(container => container.Holds(attack => attack.IsFinisher));
        // With three strikes, a comboCount of 0 or 1 means that the combo still runs; at 2 the
        // last strike is playing, and a new list may be chosen.
        bool isComboRunning =
            State == FighterState.Attacking && CurrAttacksList.Count > 0 && CurrAttacksList.Count != comboCount + 1;
        if (finishers.Count == 0 && isComboRunning && target is not { IsKnockedDown: true })
            return true;

        AttackContainer? choice = finishers.GetRandom() ?? PickLikeFirst(candidates) ?? plain.FirstOrDefault();
        if (choice is null)
            Log.Warning("No possible attacks for the given range!");

        return Choose(choice, target);
    }

    private static bool IsForNearTarget(AttackContainer container) =>
        container.attackType is AttackType.Single or AttackType.Combo;

    private static bool IsPlain(AttackData attack) => !attack.IsSyncedReaction && !attack.IsFinisher;

    private static bool IsBlockablePair(AttackData attack) => attack.IsSyncedReaction && !attack.IsUnblockableAttack;

    /// <summary>
    /// On an empty list the predicate never runs, so candidates[0] is not read.
    /// </summary>
    private static AttackContainer? PickLikeFirst(List<AttackContainer> candidates) =>
        candidates.FindAll(container => container.healthThreshold == candidates[0].healthThreshold).GetRandom();

    private List<AttackContainer> PoolFor(WeaponData held, MeleeFighter? target, bool isHeavyAttack, bool isSpecialAttack)
    {
        List<AttackContainer> pool = held.attacks;
        if (isHeavyAttack && target is not null && HeavyAttack_Btn is { PowerBtn.Interactable: true })
        {
            pool = held.heavyAttacks;
            ForceHighlight(target);
        }

        // Special is tested last and so wins over heavy when both are asked for and ready.
        return isSpecialAttack && SpecialAttack_Btn is { PowerBtn.Interactable: true } ? held.specialAttacks : pool;
    }

    /// <summary>Spent as it starts, since a list that was chosen in mid-strike may never be played.</summary>
    private void SpendSpecialAttack()
    {
        bool isSpecial = CurrAttackContainer is { } container && CurrentWeapon?.specialAttacks.Contains(container) == true;
        if (isSpecial && SpecialAttack_Btn is { PowerBtn.Interactable: true })
            SpecialAttack_Btn.StartFiller();
    }

    /// <summary>The containers that suit a living target's posture, distance and health, the most particular first.</summary>
    private List<AttackContainer> Fitting(MeleeFighter target, List<AttackContainer> pool, List<AttackContainer> near)
    {
        // One who is falling will be lying by the time the blow arrives.
        bool isDown = target.IsKnockedDown || target.IsFalling;
        // Stealth comes first: a target that has no target of its own is open to it even while
        // lying down.
        AttackType? kind = target.Target is null ? AttackType.Stealth : isDown ? AttackType.GroundAttack : null;
        IEnumerable<AttackContainer> suited = kind is null
            ? near
            : pool.Where(container => container.attackType == kind && !(target.IsBlocking && container.Holds(IsBlockablePair)));
        float distance = Vector3.Distance(Transform.Position, target.Transform.Position);
        // At 40 percent health, thresholds of 50 and 100 pass and 30 does not. The lowest comes
        // first, so PickLikeFirst draws only among those at 50.
        return
        [
            .. suited
                .Where(container => container.minDistance <= distance && distance <= container.maxDistance)
                .Where(container => container.healthThreshold >= target.HealthPercentage)
                .OrderBy(container => container.healthThreshold),
        ];
    }

    private bool Choose(AttackContainer? container, MeleeFighter? target)
    {
        // Clearing the delay keeps one left from an earlier choice from holding back the new
        // strike in Attack.
        CurrAttacksList = container?.AttackSlots ?? [];
        _chosenFor = target;
        attackStartDelay = 0f;
        return container is not null;
    }

    private static void ForceHighlight(MeleeFighter? target)
    {
        // Only a highlighter that hears of it would ever clear the flag again.
        if (target?.enemyController?.OnForceFullyTarget is not { } highlight)
            return;

        GameManager.instance.ForceFullyHighLight = true;
        highlight();
    }
}
