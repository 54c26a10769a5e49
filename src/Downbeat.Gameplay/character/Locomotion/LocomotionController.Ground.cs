/*
 * Tests for ground with a sphere at the feet, turns the change from air to ground into a soft or
 * hard landing, and starts the jump down from a ledge. HandleUpdate calls CheckGroundAndLand
 * before it resets ySpeed, because the fall speed left from the airborne frames is the measure of
 * the impact.
 */
namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    private const float HardLandingSpeed = 20f;
    private const float ShakePerSpeed = 0.0007f;
    private const float StrongestShake = 0.01f;
    private const float FallAmountPerSpeed = 0.06f;

    public float groundCheckRadius = 0.2f;
    public Vector3 groundCheckOffset = new(0f, 0.15f, 0.07f);
    public LayerMask groundLayer = LayerMask.Of(Layers.Default);
    public bool isGrounded;

    public bool IsGrounded
    {
        get => isGrounded;
        set => isGrounded = value;
    }

    public float GroundCheckRadius => groundCheckRadius;

    public Vector3 GroundCheckOffset
    {
        get => groundCheckOffset;
        set => groundCheckOffset = value;
    }

    private void CheckGround()
    {
        isGrounded = Physics.OverlapsSphere(Transform.PointToWorld(groundCheckOffset), groundCheckRadius, groundLayer);
        animator.SetBool(AnimatorParameters.IsGrounded, isGrounded);
    }

    private void CheckGroundAndLand()
    {
        bool wasGrounded = isGrounded;
        CheckGround();
        if (wasGrounded || !isGrounded)
            return;

        float impact = -ySpeed;
        if (impact <= HardLandingSpeed)
        {
            animator.SetFloat(AnimatorParameters.fallAmount, 0f);
            return;
        }

        // An impact of 25 gives a shake of 0.0175, cut to 0.01, and a fallAmount of 1.5, cut to 1.
        playerController.OnLand?.Invoke(MathF.Min(impact * ShakePerSpeed, StrongestShake), 1f);
        animator.SetFloat(AnimatorParameters.fallAmount, Math.Clamp(impact * FallAmountPerSpeed, 0.6f, 1f));
        Run(DoLocomotionAction("Landing", useRootmotionMovement: true));
    }

    private bool TryJumpDown()
    {
        // GuardLedges runs later in HandleUpdate, so isOnLedge is the answer of an earlier frame.
        if (!inputManager.Drop || desiredMoveDir.IsZero() || preventLocomotion || !isOnLedge)
            return false;

        if (environmentScanner.ObstacleCheck(performHeightCheck: false, forwardOriginOffset: 1f).forwardHitFound
            || Physics.CastRay(Ankles, Transform.Forward, 0.5f, environmentScanner.ObstacleLayer, out _))
            return false;

        Run(DoLocomotionAction("Jump Down", useRootmotionMovement: true, targetRotation: Rotations.LookingAlong(desiredMoveDir)));
        // With isGrounded cleared, the first ground check after the action that finds ground
        // counts as a landing.
        isOnLedge = isGrounded = false;
        animator.SetBool(AnimatorParameters.IsGrounded, false);
        return true;
    }
}
