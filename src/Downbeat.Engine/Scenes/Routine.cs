/*
 * Steps through an iterator of waits until one of them is not yet over. Step repeats TakeStep,
 * which advances the iterator, notes when the wait began and falls due, and asks IsDue whether to
 * go on at once. A wait that holds further steps makes them current and stacks their caller.
 */
namespace Downbeat.Engine;

/// <summary>A running sequence of steps that a component started.</summary>
public sealed class Routine
{
    /// <summary>Frame times are single precision; sixty sixtieths must still make a second.</summary>
    internal const double TimeTolerance = 1e-6;

    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _waitFrame;
    private double _due;
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        IsRunning = owner.IsAlive && owner.SceneObject.IsActiveInScene;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    internal bool AwaitsPhysicsStep => _wait.Kind == WaitKind.PhysicsStep;

    /// <summary>Ends the routine where it is; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        // During a step only the flag is cleared, since the iterator is still executing; Step
        // calls Stop again once it is out of it.
        if (_isStepping)
            return;

        _steps.Dispose();
        while (_callers is not null && _callers.TryPop(out IEnumerator<Wait>? caller))
            caller.Dispose();
    }

    internal bool Awaits(Routine other) => _wait.Subject == other;

    /// <summary>
    /// A physics wait is never due here; the runner finds it through AwaitsPhysicsStep. Timed waits
    /// also need a later frame, so even zero seconds lasts until the next one.
    /// </summary>
    internal bool IsDue() => _wait.Kind switch
    {
        WaitKind.NextFrame => Clock.Frame > _waitFrame,
        WaitKind.Seconds => Clock.Frame > _waitFrame && Clock.Now >= _due - TimeTolerance,
        WaitKind.RealSeconds => Clock.Frame > _waitFrame && Clock.RealNow >= _due - TimeTolerance,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => false,
    };

    /// <summary>Runs until the routine has to wait or has ended.</summary>
    internal void Step()
    {
        _isStepping = true;
        try
        {
            while (IsRunning && TakeStep()) { }
        }
        finally
        {
            _isStepping = false;
        }

        if (!IsRunning)
            Stop();
    }

    private bool TakeStep()
    {
        if (!_steps.MoveNext())
        {
            // When nested steps finish, their caller goes on within the same Step, with no frame
            // lost. Only the outermost end stops the routine.
            if (_callers is { Count: > 0 })
                _steps = _callers.Pop();
            else
                IsRunning = false;
            return true;
        }

        _wait = _steps.Current;
        if (_wait.Kind == WaitKind.Steps)
        {
            (_callers ??= []).Push(_steps);
            _steps = (IEnumerator<Wait>)_wait.Subject!;
            return true;
        }

        _waitFrame = Clock.Frame;
        // At game time 10, a wait of 0.5 seconds falls due at 10.5, on whichever clock the wait
        // names.
        _due = (_wait.Kind == WaitKind.RealSeconds ? Clock.RealNow : Clock.Now) + _wait.Duration;
        // A condition that already holds, or a routine that has already ended, lets the steps run
        // on without waiting.
        return IsDue();
    }
}
