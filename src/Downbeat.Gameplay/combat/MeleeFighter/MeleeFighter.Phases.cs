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

        // The bones are posed after the routines have run, so the window's last pose is swept one frame after it closes.
        if (AttackState != AttackStates.Windup && !IsInSyncedAnimation && !StopHit)
            HandleColliderSweep(strike.Target);

        return StepPhase(strike, time);
    }

    private bool StepPhase(RunningStrike strike, float time)
    {
        if (AttackState == AttackStates.Cooldown)
        {
            DisableActiveCollider();
            bool chains = doCombo && CurrAttacksList.Count > 0 && time >= NextStrikeTime(strike.Attack);
            return !(chains && StartNextStrike(strike));
        }

        if (AttackState == AttackStates.Windup)
            StepWindup(strike.Attack, time);
        else if (time >= strike.Attack.ImpactEndTime)
            AttackState = AttackStates.Cooldown;

        return true;
    }

    private void StepWindup(AttackData attack, float time)
    {
        if (time < attack.ImpactStartTime)
            return;

        AttackState = AttackStates.Impact;
        EnableActiveCollider(attack);
    }

    private float NextStrikeTime(AttackData attack) => attack.WaitForNextAttack
        ? attack.WaitForAttackTime + (isPlayer ? FastFunkyEnergyCombo.Instance.ComboDelay : 0f)
        : 0f;

    private bool StartNextStrike(RunningStrike strike)
    {
        doCombo = false;
        comboCount = (comboCount + 1) % CurrAttacksList.Count;
        FastFunkyEnergyCombo.Instance.comboCount = comboCount;
        if (strike.Target is { IsDead: true } || _chosenFor is { IsDead: true } || !MayStartStrike)
            return false;

        // A finisher chosen for one enemy must not fall on another.
        _isChaining = true;
        Run(Attack(_chosenFor));
        return true;
    }
}
