namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    /// <summary>Degrees a second for each unit of <see cref="rotationSpeed"/>; a full run doubles it.</summary>
    private const float BaseTurnRate = 100f;
    private const float TurningDamping = 0.35f;
    private const float ForwardBias = 0.35f;

    public float rotationSpeed = 2.5f;
    public float playerDirectionBlend = 1f;
    public bool faceCameraForwardWhenIdle;
    public float forwardHipRotationBlend = 0.5f;
    public bool rotateHipForBackwardAnimation = true;
    public float backwardHipRotationBlend = 0.8f;
    public bool enableTurningAnim = true;

    /// <summary>The direction that the body should face.</summary>
    public Vector3 moveDir;

    /// <summary>All zero until the body has had a reason to turn.</summary>
    public Quaternion targetRotation;
    public float rotationValue;
    public Vector3 prevAngle;

    public void HandleTurningAnimation(bool enable)
    {
        enableTurningAnim = enable;
        if (!enable)
            animator.SetFloat(AnimatorParameters.rotation, 0f);
    }

    public void HandleTurning()
    {
        Vector3 angles = Transform.Rotation.Angles();
        Vector3 change = angles - prevAngle;
        double threshold = moveSpeed < runSpeed ? 0.1 : 0.025;
        rotationValue = change.LengthSquared() < threshold ? 0f : change.Y < 0f ? -0.5f : 0.5f;
        Damp(AnimatorParameters.rotation, rotationValue, TurningDamping);
        prevAngle = angles;
    }

    /// <summary>Writes the facing that suits a move direction; with no direction it may leave the rotation as it is.</summary>
    public void setTargetRotation(Vector3 moveDir, ref Quaternion targetRotation)
    {
        Vector3 view = View.Forward.Flat();
        if (moveDir != Vector3.Zero)
            targetRotation = Rotations.LookingAlong(useMultiDirectionalAnimation ? StrafingFacing(moveDir, view) : moveDir);
        else if (faceCameraForwardWhenIdle)
            targetRotation = Rotations.LookingAlong(view);
    }

    /// <summary>Faces with the camera, with the hips turned part of the way into the movement.</summary>
    private Vector3 StrafingFacing(Vector3 direction, Vector3 view)
    {
        float balance = IdleType;
        bool facesForward = !rotateHipForBackwardAnimation || Vector3.Dot(direction, view) + ForwardBias > 0f;
        Vector3 blended = facesForward || balance > 0.5f
            ? Vector3.Lerp(direction, view, Scalar.Clamp01(playerDirectionBlend - balance))
            : Vector3.Lerp(-direction, view, Scalar.Clamp01(playerDirectionBlend - backwardHipRotationBlend - balance));
        Vector3 facing = Rotations.LookingAlong(blended).Turn(Vectors.Forward);
        float hipShare = Scalar.Clamp01(Vector3.Dot(facing, direction.Unit()) - (1f - forwardHipRotationBlend) - balance);
        return Vector3.Lerp(facing, direction, hipShare);
    }

    private void TurnBody()
    {
        if (playerController.PreventRotation)
        {
            targetRotation = Transform.Rotation;
            return;
        }

        setTargetRotation(moveDir, ref targetRotation);
        TurnTowards(targetRotation, BaseTurnRate * (1f + Scalar.Clamp01(moveSpeed / runSpeed)) * rotationSpeed);
    }

    private void TurnTowards(Quaternion facing, float degreesPerSecond)
    {
        if (facing != Quaternion.Zero)
            Transform.Rotation = Rotations.Approach(Transform.Rotation, facing, degreesPerSecond * Clock.FrameTime);
    }
}
