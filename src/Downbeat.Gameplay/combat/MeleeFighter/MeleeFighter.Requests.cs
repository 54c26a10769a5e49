/*
 * Turns attack requests into running strikes. TryToAttack lets a request through by state, then
 * HandleAttack chooses the attacks and either starts the Attack routine or, once a strike is past
 * its windup, sets doCombo for StepPhase to chain the next one in the cooldown. An unarmed fighter
 * draws its default weapon first, and the request goes on from the equip callback.
 */
namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private bool doCombo;
    private bool isChargedInput;
    private bool waitCheck;

    /// <summary>The fighter for whom <see cref="CurrAttacksList"/> was chosen.</summary>
    private MeleeFighter? _chosenFor;

    public List<AttackSlot> CurrAttacksList { get; set; } = [];

    /// <summary>The running strike's place in <see cref="CurrAttacksList"/>.</summary>
    public int comboCount { get; private set; }

    /// <summary>
    /// Asked again by StartNextStrike, so a queued strike is not started if the gate has closed
    /// since the press.
    /// </summary>
    private bool MayStartStrike => !waitCheck && FightGate.IsOpen;

    /// <summary>The strike has landed and no further one is queued.</summary>
    public bool IsInCounterWindow() => AttackState == AttackStates.Cooldown && !doCombo;

    /// <summary>Starts an attack or a counter, or queues a combo's next strike. A refused request is dropped.</summary>
    public void TryToAttack(
        MeleeFighter? target, bool isHeavyAttack = false, bool isCounter = false, bool isCharged = false,
        bool isSpecialAttack = false)
    {
        bool isAllowed = State switch
        {
            FighterState.None or FighterState.Attacking or FighterState.Blocking =>
                !IsInSyncedAnimation && target is not { IsInSyncedAnimation: true },
            FighterState.TakingBlockedHit => isCounter && CurrentWeapon is { canCounter: true },
            _ => false,
        };
        if (isAllowed && CurrentWeapon is not null)
            HandleAttack(target, isHeavyAttack, isCounter, isCharged, isSpecialAttack);
        else if (isAllowed)
            DrawWeaponAndAttack(target, isHeavyAttack, isCounter, isCharged, isSpecialAttack);
    }

    /// <summary>
    /// The callback runs after the switch has left its own state, so HandleAttack can find the
    /// fighter idle and start the strike. With no default weapon, or when switching is not allowed,
    /// it does not run and the attack is dropped.
    /// </summary>
    private void DrawWeaponAndAttack(MeleeFighter? target, bool isHeavyAttack, bool isCounter, bool isCharged, bool isSpecial) =>
        EquipDefaultWeapon(onComplete: () => HandleAttack(target, isHeavyAttack, isCounter, isCharged, isSpecial));

    public void HandleAttack(MeleeFighter? target, bool isHeavyAttack, bool isCounter, bool isCharged, bool isSpecialAttack)
    {
        Target = target;
        // Target is read back instead of the parameter because its getter answers null for a
        // destroyed fighter, which may happen while a weapon is being drawn.
        if (!ChooseAttacks(Target, comboCount, isHeavyAttack, isCounter, isSpecialAttack))
        {
            if (isCounter)
                AnswerMisusedCounter();
            return;
        }

        isChargedInput = isCharged;
        if (State is FighterState.None or FighterState.Blocking or FighterState.TakingBlockedHit)
        {
            if (MayStartStrike)
                Run(Attack(Target));
        }
        else if (AttackState is AttackStates.Impact or AttackStates.Cooldown && !isCounter)
        {
            // The && covers both phases, so a counter is not queued in either. A press during
            // Windup is dropped too.
            doCombo = true;
        }
    }

    private void AnswerMisusedCounter()
    {
        // An armed auto-counter asks in every frame; that is waiting, not misuse.
        if (IsBusy || Target is null || GameManager.instance.CheckAutoCounter)
            return;

        if (CurrentWeapon is not { playActionIfCounterMisused: true, counterMisusedAction: { } taunt })
            return;

        Run(PlayTauntAction(taunt));
        OnCounterMisused?.Invoke();
        OnCounterMisusedEvent?.Invoke();
    }
}
