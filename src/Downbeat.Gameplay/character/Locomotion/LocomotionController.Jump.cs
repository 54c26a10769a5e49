/*
 * Runs the vertical jump as a coroutine that moves the body itself, since preventLocomotion keeps
 * HandleUpdate at rest meanwhile. VerticalJump checks ground and headroom, HandleVerticalJump
 * takes off and calls Fly once a frame until ground is found, and VerticalJumpLanding picks the
 * landing by the drop. The flight is abandoned when another system takes control.
 */
namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    private const float TakeOffTime = 0.1f;
    private const float HeadRadius = 0.15f;

    public bool verticalJump;
    public float timeToJump = 0.4f;
    public float jumpMoveSpeed = 4f;
    public float jumpMoveAcceleration = 4f;
    public float minJumpHeightForHardland = 3f;
    public float headHeightThreshold = 0.75f;
    public float jumpHeightDiff;
    public float jumpMaxPosY;

    /// <summary>
    /// The speed that gravity uses up in timeToJump seconds: 20 * 0.4 gives 8, enough to rise about
    /// 1.6.
    /// </summary>
    private float JumpSpeed => -Gravity * timeToJump;

    private bool HasControl => playerController.CurrentSystemState == State;

    public void VerticalJump()
    {
        if (!verticalJump || !isGrounded)
            return;

        Vector3 head = animator.Bone(HumanBodyBone.Head).Position;
        if (!Physics.CastSphere(head, HeadRadius, Vectors.Up, headHeightThreshold, environmentScanner.ObstacleLayer, out _))
            Run(HandleVerticalJump());
    }

    public IEnumerator<Wait> HandleVerticalJump()
    {
        yield return Wait.PhysicsStep;
        if (!HasControl)
            yield break;

        jumpMaxPosY = Transform.Position.Y - 1f;
        isGrounded = false;
        preventLocomotion = true;
        // The flight starts from the mover's velocity instead, so this tenth is what the run
        // resumes from after a soft landing.
        currentSpeed *= 0.1f;
        animator.CrossFadeSeconds("Vertical Jump", 0.2f);
        yield return Wait.Seconds(TakeOffTime);

        Vector3 flight = characterController.Velocity with { Y = JumpSpeed };
        while (HasControl && !isGrounded)
        {
            flight = Fly(flight);
            yield return Wait.NextFrame;
        }

        // A system that took over through OnStartSystem relies on preventLocomotion staying set
        // until OnEndSystem, so it is not cleared here.
        if (!HasControl)
            yield break;

        targetRotation = Transform.Rotation;
        playerController.IsInAir = false;
        yield return Wait.For(VerticalJumpLanding());
        preventLocomotion = false;
    }

    public IEnumerator<Wait> VerticalJumpLanding()
    {
        jumpHeightDiff = MathF.Abs(jumpMaxPosY - Transform.Position.Y);
        // The drop counts from the highest point. After a rise of 1.6 the body must land more than
        // 1.4 below its start to pass the default of 3.
        if (jumpHeightDiff <= minJumpHeightForHardland)
        {
            animator.CrossFadeSeconds("LandAndStepForward", 0.1f);
            yield break;
        }

        characterController.Move(Vectors.Down);
        OnStartSystem(this);
        EnableRootMotion();
        yield return Wait.For(DoLocomotionAction("Landing", crossFadeTime: 0.1f));
        DisableRootMotion();
        OnEndSystem(this);
    }

    /// <summary>One frame in the air; answers the new velocity.</summary>
    private Vector3 Fly(Vector3 flight)
    {
        playerController.IsInAir = true;
        Vector3 steered = (moveDir * jumpMoveSpeed) with { Y = characterController.Velocity.Y };
        float rise = flight.Y + Gravity * Clock.FrameTime;
        flight = Vectors.Approach(flight, steered, jumpMoveAcceleration * Clock.FrameTime) with { Y = rise };
        characterController.Move(flight * Clock.FrameTime);
        // Ground is sought only on the way down, because during the rise the sphere could still
        // touch the floor just left and end the jump.
        if (rise < 0f)
            CheckGround();
        jumpMaxPosY = MathF.Max(jumpMaxPosY, Transform.Position.Y);
        if (moveDir != Vector3.Zero && !playerController.PreventRotation)
        {
            Quaternion facing = useMultiDirectionalAnimation ? targetRotation : Rotations.LookingAlong(moveDir);
            TurnTowards(facing, BaseTurnRate * rotationSpeed);
        }

        return flight;
    }
}
