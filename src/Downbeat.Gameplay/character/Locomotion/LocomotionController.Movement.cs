/*
 * Drives ordinary movement once per update: check the ground, choose and approach a velocity,
 * guard ledges, move, then turn. The order matters, because GuardLedges needs the new
 * currentSpeed, and TurnBody needs the moveDir that GuardLedges and MoveBody leave behind. In the
 * air only ySpeed changes before the ledge guard, so the body keeps the level speed it had.
 * Actions and other systems suspend all of this through preventLocomotion or UseRootMotion.
 */
namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    private const float GroundedFallSpeed = -10f;
    private const float SuspendedFallSpeed = -5f;
    private const float FastestFall = -30f;
    private const float SpeedDamping = 0.2f;
    private const float StanceDamping = 0.5f;

    private static readonly int LocomotionType = Animator.HashOf("locomotionType");

    public bool preventWallSlide;
    public bool playQuickStopAnimation;
    public float runToStopThreshhold = 0.4f;

    /// <summary>The body's level velocity.</summary>
    public Vector3 currentSpeed;

    /// <summary>The velocity wanted in this frame.</summary>
    public Vector3 velocity;
    public float ySpeed;

    public override void HandleUpdate()
    {
        if (preventLocomotion || UseRootMotion)
        {
            // When movement resumes, a touchdown reads an impact of 5, well under the 20 of a hard
            // landing.
            ySpeed = SuspendedFallSpeed;
            Log.Info("Return Locomotion");
            return;
        }

        if (animator is null)
            return;

        animator.SetFloat(LocomotionType, useMultiDirectionalAnimation ? 1f : 0f);
        CheckGroundAndLand();
        velocity = Vector3.Zero;
        if (isGrounded)
        {
            ChooseVelocity();
            // The jump down now drives the body, so the ordinary move and turn are skipped for
            // this frame.
            if (TryJumpDown())
                return;

            Accelerate();
            AnimateStride();
        }
        else
        {
            ySpeed = Math.Clamp(ySpeed + Gravity * Clock.FrameTime, FastestFall, JumpSpeed);
        }

        currentSpeed = currentSpeed.Flat();
        GuardLedges();
        MoveBody();
        TurnBody();
    }

    private void ChooseVelocity()
    {
        // Even on the ground the body is pushed down, and a fall off an edge therefore begins at
        // 10 and not at 0.
        ySpeed = GroundedFallSpeed;
        ChooseMoveSpeed();
        Damp(AnimatorParameters.idleType, crouchVal, StanceDamping);
        velocity = desiredMoveDir * moveSpeed;
        if (enableTurningAnim)
            HandleTurning();
    }

    private void Accelerate()
    {
        // Deceleration applies only when no movement is wanted; dropping from a run to a walk uses
        // acceleration.
        float rate = velocity == Vector3.Zero ? deceleration : acceleration;
        currentSpeed = Vectors.Approach(currentSpeed, velocity, rate * Clock.FrameTime);
    }

    private void AnimateStride()
    {
        float fullRun = runSpeed * StrafingShare;
        // The stride follows the velocity the mover reached, not the one wanted, so a blocked body
        // does not run on the spot. At 2 of 4.5, moveAmount heads for 0.44.
        Vector3 achieved = characterController.Velocity.Flat();
        float forward = Vector3.Dot(achieved, Transform.Forward) / fullRun;
        float sideways = Vector3.Dot(achieved, Transform.Right);
        Damp(AnimatorParameters.moveAmount, forward, SpeedDamping);
        Damp(AnimatorParameters.strafeAmount, sideways / fullRun, SpeedDamping);

        bool isHalting = velocity == Vector3.Zero || forward < 0.1f;
        if (playQuickStopAnimation && MoveAmount > runToStopThreshhold && isHalting && IdleType < UprightStance)
            RunToStop(mirrored: sideways > 0.03f);
        else if (playQuickTurnAnimation)
            Turnback();
    }

    private void RunToStop(bool mirrored)
    {
        currentSpeed = Vector3.Zero;
        animator.SetBool(AnimatorParameters.turnback_Mirror, mirrored);
        animator.SetFloat(AnimatorParameters.runToStopAmount, MoveAmount);
        // HandleUpdate rests during the clip, so moveAmount would still read as a run afterwards
        // and could start a second stop; the callback zeroes it first.
        Run(DoLocomotionAction("Run To Stop", false, () => animator.SetFloat(AnimatorParameters.moveAmount, 0f), 0.3f));
    }

    private void MoveBody()
    {
        velocity.Y = ySpeed;
        characterController.Move(currentSpeed with { Y = ySpeed } * Clock.FrameTime);
        currentSpeed = currentSpeed.Flat();
        // The facing follows the path the mover really took, for instance along a wall, unless the
        // body hardly moved.
        if (preventWallSlide && characterController.Velocity.Length() > 0.05f)
            moveDir = characterController.Velocity.Flat();
    }
}
