namespace Zelk_CombatSystem;

/// <summary>One state of a <see cref="StateMachine{T}"/>, as a component beside its owner.</summary>
public class State<T> : Component
{
    public virtual void Enter(T owner) { }

    public virtual void Execute() { }

    public virtual void Exit() { }
}
