namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    public FighterState State { get; private set; }

    public FighterState prevState { get; private set; }

    public AttackStates AttackState { get; private set; }

    public bool IsBusy => State is not (FighterState.None or FighterState.Blocking);

    public bool InAction => IsBusy;

    public bool IsDead => State == FighterState.Dead;

    /// <summary>Lying on the ground, also while taking a hit there.</summary>
    public bool IsKnockedDown =>
        State == FighterState.KnockedDown || (State == FighterState.TakingHit && prevState == FighterState.KnockedDown);

    /// <summary>On the way to the ground, where nothing can hit it.</summary>
    public bool IsFalling => State == FighterState.TakingHit && currReaction is { willBeKnockedDown: true };

    public bool StopMovement { get; set; }

    public bool CanTakeHit { get; set; } = true;

    public bool IsInvinsible { get; private set; }

    /// <summary>The fighter that this one attacks or faces; none once that one has been destroyed.</summary>
    public MeleeFighter? Target
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    public bool IsBeingAttacked => CurrAttacker is not null;

    public MeleeFighter? CurrAttacker
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public void SetState(FighterState state)
    {
        if (state != State)
            (prevState, State) = (State, state);
    }

    /// <summary>Ends a state, unless another routine has entered its own meanwhile.</summary>
    public void ResetStateToNone(FighterState stateToReset)
    {
        if (State == stateToReset)
            (prevState, State) = (State, FighterState.None);
    }

    public void BeingAttacked(MeleeFighter attacker)
    {
        OnBeingAttacked?.Invoke(attacker);
        CurrAttacker = attacker;
    }

    public void AttackOver(MeleeFighter attacker)
    {
        if (CurrAttacker == attacker)
            CurrAttacker = null;
    }

    private void EndAction(FighterState state)
    {
        ResetStateToNone(state);
        if (!IsBusy)
            OnEndAction?.Invoke();
    }
}
