namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    private const float ActionTurnRate = 500f;
    private const float QuickTurnAngle = 130f;

    /// <summary>Below this "idleType" the character is not balancing.</summary>
    private const float UprightStance = 0.2f;

    public bool playQuickTurnAnimation = true;
    public float QuickTurnThreshhold = -0.01f;

    /// <summary>
    /// In seconds. An action's fade is a share of the current state, and a share of a long idle would swallow it.
    /// </summary>
    public float longestActionFade = float.PositiveInfinity;
    public bool turnBack;
    public Quaternion velocityRotation;

    private Vector3 Ankles => Transform.Position + Vectors.Up * 0.1f;

    public void EnableRootMotion() => (prevValue, useRootMotion) = (useRootMotion, true);

    public void DisableRootMotion() => (prevValue, useRootMotion) = (useRootMotion, false);

    public void OnRootMotionPass()
    {
        // While another system moves the body by the same deltas, they must not be applied a second time.
        if (!useRootMotion || UseRootMotion)
            return;

        Transform.Rotation *= animator.DeltaRotation;

        // Through the mover: a jump down reaches farther than the probes that allowed it.
        if (useRootmotionMovement)
            characterController.Move(animator.DeltaPosition);
    }

    /// <summary>Plays one animator state to its end while ordinary locomotion rests.</summary>
    public IEnumerator<Wait> DoLocomotionAction(
        string anim,
        bool useRootmotionMovement = false,
        Action? onComplete = null,
        float crossFadeTime = 0.2f,
        Quaternion? targetRotation = null,
        bool setMoveAmount = false)
    {
        preventLocomotion = true;
        EnableRootMotion();
        this.useRootmotionMovement = useRootmotionMovement;
        animator.CrossFade(anim, MathF.Min(crossFadeTime, longestActionFade / animator.CurrentState.Length));
        yield return Wait.NextFrame;

        float length = animator.NextState.Length;
        for (float timer = 0f; timer <= length; timer += Clock.FrameTime)
        {
            // The turn is an action too, and restores the flags when it ends.
            if (!turnBack && Turnback())
                yield break;

            if (setMoveAmount)
                Damp(AnimatorParameters.moveAmount, moveAmount * (setDefaultStateToRunning ? 1f : 0.5f), 1.3f * length);
            if (targetRotation is { } facing && !playerController.PreventRotation)
                TurnTowards(facing, ActionTurnRate);
            yield return Wait.NextFrame;
        }

        DisableRootMotion();
        this.useRootmotionMovement = false;
        onComplete?.Invoke();
        preventLocomotion = false;
    }

    /// <summary>Starts the quick half turn when the input points behind and there is room for it.</summary>
    public bool Turnback()
    {
        if (moveInput.IsZero() || desiredMoveDir.IsZero())
            return false;

        setTargetRotation(desiredMoveDir, ref velocityRotation);
        Vector3 forward = Transform.Forward;
        float angle = Vectors.AngleAbout(forward, velocityRotation.Turn(Vectors.Forward), Vectors.Up);
        if (MathF.Abs(angle) <= QuickTurnAngle || MoveAmount <= QuickTurnThreshhold || IdleType >= UprightStance)
            return false;

        Vector3 ahead = Ankles + forward * (0.3f + MoveAmount / 1.5f);
        bool hasGroundAhead = Physics.CastRay(ahead, Vectors.Down, 0.3f, LayerMask.All, out _);
        if (!hasGroundAhead || Physics.CastRay(Ankles, forward, 0.6f, LayerMask.All, out _))
            return false;

        turnBack = true;
        animator.SetBool(AnimatorParameters.turnback_Mirror, angle <= 0f);
        float fade = animator.CurrentState.Name == "Locomotion" ? 0.08f : 0.2f;
        Run(DoLocomotionAction("Running Turn 180", false, FinishQuickTurn, fade, setMoveAmount: true));
        return true;
    }

    /// <summary>Feeds a callback with values from start to end, the first in this frame and the last exactly the end.</summary>
    public static IEnumerator<Wait> TweenVal(float start, float end, float duration, Action<float> onLerp)
    {
        for (float timer = 0f; duration > 0f && timer <= duration;)
        {
            timer += Clock.FrameTime;
            onLerp(timer >= duration ? end : Scalar.Mix(start, end, timer / duration));
            yield return Wait.NextFrame;
        }
    }

    private void FinishQuickTurn()
    {
        currentSpeed = Transform.Forward * runSpeed * MoveAmount;
        characterController.Move(currentSpeed * Clock.FrameTime);
        targetRotation = Transform.Rotation;
        turnBack = false;
    }
}
