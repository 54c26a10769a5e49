using System.Runtime.CompilerServices;

namespace Downbeat.Engine;

public abstract partial class Component
{
    private bool _hasRunRoutines;

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It ends when this component's object is deactivated
    /// or destroyed, and does not start on an inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        _hasRunRoutines = true;
        return SceneObject.World.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (_hasRunRoutines)
            SceneObject.World.Routines.StopAll(this);
    }

    /// <summary>
    /// Calls a method after some game time, even if the object is inactive by then. The call is known by the method's
    /// name: <c>CallAfter(2f, Hide)</c> is cancelled by <c>CancelCall(nameof(Hide))</c>.
    /// </summary>
    public void CallAfter(float delay, Action method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        SceneObject.World.DelayedCalls.Add(this, name, delay, method);

    /// <summary>Like <see cref="CallAfter"/>, unless the same call is already pending.</summary>
    public void CallOnceAfter(float delay, Action method, [CallerArgumentExpression(nameof(method))] string name = "")
    {
        if (!IsCallPending(name))
            CallAfter(delay, method, name);
    }

    public bool IsCallPending(string name) => SceneObject.World.DelayedCalls.IsPending(this, name);

    /// <summary>Cancels this component's pending calls of a name, or all of them with none.</summary>
    public void CancelCall(string? name = null) => SceneObject.World.DelayedCalls.Cancel(this, name);
}
