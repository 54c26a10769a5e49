using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    /// <summary>The fraction of the attacker's clip that a chosen counter waits for.</summary>
    private float attackStartDelay;

    public bool IsCounterable =>
        AttackState == AttackStates.Windup && (!CombatSettings.i.onlyCounterFirstAttackOfCombo || comboCount == 0);

    /// <summary>Answers whether one counter to the running attack on this fighter is now in the list.</summary>
    public bool ChooseCounterAttacks(MeleeFighter? target)
    {
        if (target is not { IsDead: false } || CurrAttacker is not { IsCounterable: true, CurrAttack: { } attack } attacker)
            return false;

        if (CombatSettings.i.onlyCounterWhileBlocking && !WillBlockAttack(attack))
            return false;

        // The counter answers the attacker, whichever fighter the press was aimed at, so the attacker's health is what
        // the thresholds and the killing rule are held against.
        Target = attacker;
        if (!attack.CanBeCountered || PickCounter(attack, attacker) is not { Attack: { } answer } counter)
            return false;

        // A paired counter that kills must leave its victim on the ground.
        if (attacker.CheckIfAttackKills(answer, this) && !answer.IsFinisher && !answer.Reaction.willBeKnockedDown)
            return false;

        var container = new AttackContainer { attack = { Attack = answer } };
        container.attack.Container = container;
        Choose(container, attacker);
        attackStartDelay = counter.counterStartTime;
        CountTutorialCounter();
        return true;
    }

    private static CounterAttack? PickCounter(AttackData attack, MeleeFighter countered) => attack.CounterAttacks
        .Where(counter => counter.healthThresholdForCounter >= countered.HealthPercentage)
        .GroupBy(counter => counter.healthThresholdForCounter)
        .MinBy(group => group.Key)?.ToList().GetRandom();

    /// <summary>Also ends when the attacker's strike does, or the attacker is gone, or this fighter is hit.</summary>
    private IEnumerator<Wait> AwaitCounterMoment(MeleeFighter attacker)
    {
        while (State == FighterState.Attacking && attacker is { IsAlive: true, CurrAttack: not null }
            && attacker.AttackTimeNormalized < attackStartDelay)
        {
            yield return Wait.NextFrame;
        }

        attackStartDelay = 0f;
    }

    private void SpendAutoCounter(MeleeFighter? target)
    {
        if (!isPlayer || CurrAttack is not { counterAttack: true } || !GameManager.instance.CheckAutoCounter)
            return;

        Counter_Btn?.StartFiller();
        GameManager.instance.CheckAutoCounter = false;
        ForceHighlight(target);
        CounterParticle?.SceneObject.IsActive = false;
    }
}
