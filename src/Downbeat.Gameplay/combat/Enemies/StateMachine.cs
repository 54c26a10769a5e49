namespace Zelk_CombatSystem;

/// <summary>Runs one state at a time for an owner.</summary>
public sealed class StateMachine<T>(T owner)
{
    private readonly T _owner = owner;

    public State<T>? CurrentState { get; private set; }

    /// <summary>Leaves the current state and enters another, even the same one.</summary>
    public void ChangeState(State<T> newState)
    {
        CurrentState?.Exit();
        CurrentState = newState;
        newState.Enter(_owner);
    }

    public void Execute() => CurrentState?.Execute();
}
