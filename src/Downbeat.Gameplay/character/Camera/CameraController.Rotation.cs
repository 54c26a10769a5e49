/*
 * Turns look input into pitch and yaw. Orbit either applies the input directly or, while the
 * player walks without looking around, lets yRot swing ahead and eases rotationY after it.
 * AutoAlign then brings both angles back behind the character once input has rested. It runs after
 * the frame's rotation has been computed, so its turn shows in the next frame.
 */
namespace Zelk_ThirdPerson;

public sealed partial class CameraController
{
    private const float SwingFollowRate = 25f;
    private const float SwingDelay = 1.5f;
    private const float DelayedSwingRate = 5f;
    private const float FullSwingRate = 25f;
    private const float SwingDegrees = 2f;
    private const float BackingInput = -0.4f;
    private const float StillDistance = 0.001f;

    /// <summary>Lets the camera swing round while the character walks sideways.</summary>
    public bool advancedCameraRotation = true;

    /// <summary>Pitch in degrees; positive looks down.</summary>
    public float rotationX;
    public float rotationY;

    /// <summary>The yaw that the sideways swing leads to.</summary>
    public float yRot;

    private float invertXVal;
    private float invertYVal;
    private double lastInputTime;
    private bool moving;
    private bool inDelay;
    private float cameraRotSmooth;

    public Quaternion PlanarRotation => Rotations.Yaw(rotationY);

    private Quaternion Orbit()
    {
        Vector2 look = input.CameraInput;
        invertXVal = settings.invertX ? -1f : 1f;
        invertYVal = settings.invertY ? -1f : 1f;
        float pitch = rotationX + look.Y * invertYVal * settings.sensitivity;
        rotationX = Math.Clamp(pitch, settings.minVerticalAngle, settings.maxVerticalAngle);
        if (!look.IsZero())
        {
            // Yaw and swing target are set together; otherwise the next frame without input would
            // ease the yaw back to an old target.
            yRot = rotationY += look.X * invertXVal * settings.sensitivity;
            lastInputTime = Clock.Now;
        }
        else if (advancedCameraRotation
            && playerController.CurrentSystemState == SystemState.Locomotion
            && input.DirectionInput.Y > BackingInput)
        {
            SwingSideways();
            rotationY = Scalar.Mix(rotationY, yRot, Clock.FrameTime * SwingFollowRate);
        }

        return Rotations.FromAngles(rotationX, rotationY, 0f);
    }

    /// <summary>
    /// The offset's X goes to yaw and its Y to pitch. Look input is not read here, so lastInputTime
    /// stays as it was.
    /// </summary>
    private Quaternion RotationFixedTo(Transform target)
    {
        Vector3 angles = target.Rotation.Angles();
        return Rotations.FromAngles(angles.X + settings.localRotationOffset.Y, angles.Y + settings.localRotationOffset.X, 0f);
    }

    /// <summary>
    /// Relies on previousPos still holding the last frame's position, which OnLateFrame overwrites
    /// at its end. Standing still clears the swing's speed, so each new walk builds it up from
    /// zero.
    /// </summary>
    private void SwingSideways()
    {
        bool wasMoving = moving;
        moving = Vector3.Distance(followTarget.Position, previousPos) > StillDistance;
        if (!moving)
            cameraRotSmooth = 0f;

        if (moving && !wasMoving)
            Run(HoldSwingBack());
        else
            AdvanceSwing();
    }

    /// <summary>
    /// Does not stop the swing: while inDelay is set, AdvanceSwing still runs each frame but heads
    /// for the lower rate.
    /// </summary>
    private IEnumerator<Wait> HoldSwingBack()
    {
        inDelay = true;
        yield return Wait.Seconds(SwingDelay);
        inDelay = false;
        AdvanceSwing();
    }

    private void AdvanceSwing()
    {
        cameraRotSmooth = Scalar.Mix(cameraRotSmooth, inDelay ? DelayedSwingRate : FullSwingRate, Clock.FrameTime);
        // At full sideways input, a smoothed rate of 5 and a frame of 0.02 s give 2 * 0.1 = 0.2
        // degrees. The clamp caps a long frame at 2 degrees.
        yRot += input.DirectionInput.X * invertXVal * SwingDegrees * Scalar.Clamp01(Clock.FrameTime * cameraRotSmooth);
    }

    private void AutoAlign()
    {
        if (!settings.enableAutoAlign || Clock.Now - lastInputTime <= settings.autoAlignDelay)
            return;

        float share = Scalar.Clamp01(Clock.FrameTime * settings.autoAlignSmooth);
        // Goes the short way round by a share of what is left: 90 degrees off with a share of 0.1
        // turns 9 degrees now and less in each later frame.
        float turn = Scalar.ShortestTurn(rotationY, Rotations.YawOf(playerController.Transform.Forward)) * share;
        rotationX += Scalar.ShortestTurn(rotationX, settings.defaultPitch) * share;
        rotationY += turn;

        // The swing's target comes along, or it would drag the camera back and the alignment would never arrive.
        yRot += turn;
    }
}
