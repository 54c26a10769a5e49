namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    /// <summary>One frame of a strike. Answers false when this routine has nothing more to do.</summary>
    private bool StepStrike(RunningStrike strike)
    {
        float time = AttackTimeNormalized = strike.Playback!.NormalizedTime;
        StartSyncedReactions(strike, time);
        MatchTarget(strike, time);
        if (CurrAttack is null)
        {
            if (FightGate.IsOpen)
                Log.Error("Current Attack is null ");
            EndAttack(strike);
            return false;
        }

        SpendAutoCounter(strike.Target);
        if (CurrAttack.AlwaysLookAtTheTarget)
            Transform.TurnTowards(strike.Direction, rotationSpeedDuringAttack);

        if (AttackState == AttackStates.Windup)
            StepWindup(strike.Attack, time);
        else if (AttackState == AttackStates.Impact)
            StepImpact(strike, time);
        else if (doCombo && CurrAttacksList.Count > 0 && time >= NextStrikeTime(strike.Attack))
            return !StartNextStrike(strike);

        return true;
    }

    private void StepWindup(AttackData attack, float time)
    {
        if (time < attack.impactStartTime)
            return;

        AttackState = AttackStates.Impact;
        EnableActiveCollider(attack);
        _struck.Clear();
    }

    private void StepImpact(RunningStrike strike, float time)
    {
        if (!IsInSyncedAnimation && !StopHit)
            HandleColliderSweep(strike.Target);

        if (time < strike.Attack.impactEndTime)
            return;

        AttackState = AttackStates.Cooldown;
        DisableActiveCollider();
    }

    private float NextStrikeTime(AttackData attack) => attack.waitForNextAttack
        ? attack.waitForAttackTime + (isPlayer ? FastFunkyEnergyCombo.Instance.ComboDelay : 0f)
        : 0f;

    private bool StartNextStrike(RunningStrike strike)
    {
        doCombo = false;
        comboCount = (comboCount + 1) % CurrAttacksList.Count;
        FastFunkyEnergyCombo.Instance.comboCount = comboCount;
        if (strike.Target is { IsDead: true } || !MayStartStrike)
            return false;

        // A finisher chosen for one enemy must not fall on another.
        Run(Attack(_chosenFor));
        return true;
    }
}
