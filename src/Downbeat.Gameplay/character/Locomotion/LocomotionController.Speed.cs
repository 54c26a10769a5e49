/*
 * Turns input into a wanted direction and a speed. OnFrame reads the stick, turns it by the camera
 * and times how long it is held fully; ChooseMoveSpeed, called from HandleUpdate on the ground,
 * picks walk, run or sprint and scales it for the stance. The public speeds may be changed at run
 * time, while the private copies keep the values from creation for ResetMoveSpeed.
 */
namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    private const float SecondsUntilSprint = 2f;
    private const float BalanceSpeedShare = 0.6f;

    // A unit diagonal can come out one rounding step short of 1.
    private const float FullStick = 0.99999f;

    public float sprintSpeed = 6.5f;
    public float runSpeed = 4.5f;
    public float walkSpeed = 2f;
    public float acceleration = 8f;
    public float deceleration = 6f;
    public bool enableSprint = true;
    public bool setDefaultStateToRunning = true;
    public bool useMultiDirectionalAnimation;
    public float speedMultiplier = 0.8f;
    public float sprintDirectionThreshold = 0.9f;

    public Vector3 moveInput;
    public float moveAmount;
    public Vector3 desiredMoveDir;
    public float moveSpeed;
    public float sprintModeTimer;

    private float _walkSpeed;
    private float _runSpeed;
    private float _sprintSpeed;

    /// <summary>
    /// Reads and writes desiredMoveDir, not the moveDir field, and a written value lasts only until
    /// the next OnFrame.
    /// </summary>
    public Vector3 MoveDir
    {
        get => desiredMoveDir;
        set => desiredMoveDir = value;
    }

    /// <summary>What the stance does to every speed, and to the speed that the animator calls a run.</summary>
    private float StrafingShare => useMultiDirectionalAnimation && crouchVal != 1f ? speedMultiplier : 1f;

    public void ChangeMoveSpeed(float walk, float run, float sprint) => (walkSpeed, runSpeed, sprintSpeed) = (walk, run, sprint);

    public void ResetMoveSpeed() => ChangeMoveSpeed(_walkSpeed, _runSpeed, _sprintSpeed);

    /// <summary>Input is read even while another system has control, because that system steers by it.</summary>
    protected override void OnFrame()
    {
        moveInput = new Vector3(inputManager.DirectionInput.X, 0f, inputManager.DirectionInput.Y);
        moveAmount = moveInput.Length();
        // The limit keeps diagonal input from moving faster, while a half-pushed stick still gives
        // half the speed.
        moveDir = desiredMoveDir = playerController.CameraPlanarRotation.Turn(moveInput).LimitedTo(1f);
        if (setDefaultStateToRunning)
            sprintModeTimer = moveAmount >= FullStick ? sprintModeTimer + Clock.FrameTime : 0f;
    }

    private void ChooseMoveSpeed()
    {
        if (inputManager.ToggleRun)
            setDefaultStateToRunning = !setDefaultStateToRunning;

        bool wantsSprint = inputManager.SprintKey || sprintModeTimer > SecondsUntilSprint;
        moveSpeed = setDefaultStateToRunning || wantsSprint ? runSpeed : walkSpeed;
        float alignment = Vector3.Dot(currentSpeed.Flat().Unit(), Transform.Forward);
        // The body must already move nearly the way it faces. With run 4.5, sprint 6.5 and an
        // alignment of 0.95, the speed becomes 6.4.
        if (wantsSprint && enableSprint && alignment > sprintDirectionThreshold)
            moveSpeed = Scalar.Mix(moveSpeed, sprintSpeed, alignment);
        // The exact comparison works because Balance writes only 0 or 1. A run of 4.5 becomes 2.7
        // on a beam, or 3.6 when strafing off it.
        moveSpeed *= crouchVal == 1f ? BalanceSpeedShare : StrafingShare;
    }
}
