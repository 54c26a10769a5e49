namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private const float AttackFadeOut = 0.4f;

    /// <summary>The share of the time to the next beat that is held against the timing windows.</summary>
    private const float BeatCheckShare = 0.25f;

    private RunningStrike? _strike;

    /// <summary>The routine being started continues a combo.</summary>
    private bool _isChaining;

    /// <summary>The player's hit hooks replace it in mid-strike.</summary>
    public AttackData? CurrAttack { get; set; }

    public AttackContainer? CurrAttackContainer { get; private set; }

    public MeleeFighter? attackingTarget { get; private set; }

    public float AttackTimeNormalized { get; private set; }

    /// <summary>The attack whose clip plays, and whose impact window counts, whatever the hit hooks write.</summary>
    public AttackData? PlayingAttack => _strike?.Attack;

    private bool IsInterrupted => State is FighterState.TakingHit or FighterState.Dead;

    /// <summary>Whether a press at this moment is on the beat.</summary>
    public bool CheckHit() =>
        (BeatDetectionAnalyzer?.TimeForNextBPM() ?? 0f) * BeatCheckShare <= MathF.Max(perfectWindow, goodWindow);

    /// <summary>Plays one strike of <see cref="CurrAttacksList"/>, and starts the next one if it was asked for.</summary>
    public IEnumerator<Wait> Attack(MeleeFighter? target)
    {
        if (isPlayer && !CheckHit())
        {
            waitCheck = true;
            yield return Wait.NextFrame;
            waitCheck = false;
        }

        if (BeginStrike(target) is not { } strike)
        {
            // Between two strikes of a combo the previous one has left the ending to this one.
            if (_strike is not null)
                EndAttack(_strike);
            yield break;
        }

        if (attackStartDelay > 0f && strike.Target is { CurrAttack: not null } attacker)
            yield return Wait.For(AwaitCounterMoment(attacker));

        if (!IsInterrupted && PrepareStrike(strike))
            yield return Wait.PhysicsStep;

        if (!IsInterrupted)
            StartClip(strike);

        while (_strike == strike && strike.Playback is { IsOver: false } && !IsInterrupted)
        {
            if (!StepStrike(strike))
                yield break;

            yield return Wait.NextFrame;
        }

        if (_strike == strike)
            EndAttack(strike);
    }

    /// <summary>None when the wait for the beat has left nothing to play, or has seen the fighter taken over.</summary>
    private RunningStrike? BeginStrike(MeleeFighter? target)
    {
        bool isChained = _isChaining;
        _isChaining = false;
        if (comboCount >= CurrAttacksList.Count)
            comboCount = 0;

        bool isAble = !IsBusy || State is FighterState.Attacking or FighterState.TakingBlockedHit;
        if (!isAble || CurrAttacksList.ElementAtOrDefault(comboCount) is not { Attack: { } attack } slot)
            return null;

        if (_strike is not null)
            ReleaseTarget(_strike);

        AnswerTutorialAttack();

        // A press made while this strike of a combo waited for the beat is for the strike after it; any other is stale.
        doCombo &= isChained;
        StopMovement = false;
        OnStartAction?.Invoke();
        SetState(FighterState.Attacking);
        (AttackState, AttackTimeNormalized) = (AttackStates.Windup, 0f);
        Log.Info($"Attacks {CurrAttacksList.Count} Attack {SceneObject.Name}");
        CurrAttack = isChargedInput && slot.canBeCharged ? slot.chargedAttack ?? attack : attack;
        CurrAttackContainer = slot.Container;
        isChargedInput = false;
        SpendSpecialAttack();
        _struck.Clear();
        _strike = new RunningStrike(CurrAttack, target);
        attackingTarget = _strike.Target;
        return _strike;
    }

    /// <summary>Answers whether the fighter has been snapped into place, which the physics must see first.</summary>
    private bool PrepareStrike(RunningStrike strike)
    {
        OnAttack?.Invoke(strike.Target);
        strike.Direction = Transform.Forward;
        if (strike.Target is not { } target)
            return false;

        bool willBeBlocked = target.WillBlockAttack(strike.Attack);
        target.BeingAttacked(this);
        bool hasSnapped = PlanMove(strike, target);
        DecideSync(strike, target, willBeBlocked);
        return hasSnapped;
    }

    private void StartClip(RunningStrike strike)
    {
        AttackData attack = strike.Attack;
        strike.Playback = animGraph.CrossFade(
            attack.Clip.clip, transitionOut: AttackFadeOut, animationSpeed: attack.AnimationSpeed, clipInfo: attack.Clip);
    }

    private void EndAttack(RunningStrike strike)
    {
        ReleaseTarget(strike);
        (_strike, attackingTarget, CurrAttack) = (null, null, null);
        (AttackState, comboCount, doCombo) = (AttackStates.Idle, 0, false);
        GameManager.instance.CombatController_Ref.CombatMode = false;
        if (State != FighterState.Attacking)
            return;

        OnEndAction?.Invoke();
        ResetStateToNone(FighterState.Attacking);
    }

    private void ReleaseTarget(RunningStrike strike)
    {
        EndSync(strike);
        DisableActiveCollider();
        (IsMatchingTarget, MatchingTargetDeltaPos) = (false, Vector3.Zero);
        strike.Target?.AttackOver(this);
    }
}
