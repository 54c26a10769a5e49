/*
 * Supplies the hooks that the hub calls, all empty except the root motion one, so a subclass
 * overrides just what it needs. Raising IsInFocus on a registered, living system is enough to make
 * the hub run it alone from the next pass.
 */
namespace Zelk_ThirdPerson;

/// <summary>One way of controlling the character. The hub calls it; by itself it does nothing.</summary>
public class SystemBase : Component
{
    public Action? OnStateEntered;
    public Action? OnStateExited;

    public bool IsInFocus { get; set; }

    public Type SystemBaseType { get; } = typeof(SystemBase);

    public virtual float Priority { get; set; }

    /// <summary>
    /// A subclass that keeps this value shares Other with its like, and a lookup by state finds
    /// just the first of them.
    /// </summary>
    public virtual SystemState State => SystemState.Other;

    public virtual SubSystemState SubState => SubSystemState.None;

    public virtual void HandleAwake() { }

    public virtual void HandleStart() { }

    public virtual void HandleFixedUpdate() { }

    public virtual void HandleUpdate() { }

    public virtual void HandleOnAnimatorMove(Animator animator) => ApplyRootMotion(Transform, animator);

    public virtual void EnterSystem() { }

    public virtual void ExitSystem() { }

    public void FocusScript() => IsInFocus = true;

    public void UnFocusScript() => IsInFocus = false;

    public bool HasOverrided(string methodName) =>
        SystemBaseType.GetMethod(methodName) is { } method && method.DeclaringType != SystemBaseType;

    internal static void ApplyRootMotion(Transform body, Animator animator)
    {
        if (!animator.DeltaPosition.IsZero())
            body.Position += animator.DeltaPosition;
        // The turn is multiplied on the right, so it is applied about the body's own axes.
        body.Rotation *= animator.DeltaRotation;
    }
}
