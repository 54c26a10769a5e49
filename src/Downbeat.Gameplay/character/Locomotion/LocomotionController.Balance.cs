/*
 * Decides in each physics step whether the body stands on a narrow beam, judging by ground probes,
 * by collider tags or by both. Each check ends in Balance, which sets crouchVal to exactly 0 or 1,
 * blends the animator's stance and shrinks the mover's body. The speed, ledge and turning code
 * then reads crouchVal or the damped idleType to slow the walk, shorten the ledge probes and hold
 * back quick turns.
 */
namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    private const float BalanceDamping = 0.2f;
    private const float BalanceHeightShare = 0.7f;
    private const float FootSpread = 0.3f;
    private const float FootProbeRadius = 0.1f;

    public bool enableBalanceWalk = true;
    public BalanceWalkDetectionType balanceWalkDetectionType;
    public float footOffset = 0.1f;
    public float footRayHeight = 0.8f;
    public float controllerDefaultHeight = 0.87f;
    public float controllerDefaultYOffset = 1.7f;

    /// <summary>1 while balancing on a narrow beam, else 0.</summary>
    public float crouchVal;
    /// <summary>
    /// Last answer of the ground probes in Both mode, kept apart from crouchVal so that
    /// BalanceByTagOrProbes can tell which check found the beam.
    /// </summary>
    public float DynamicCrouchVal;

    private readonly List<Collider> _underfoot = [];

    public enum BalanceWalkDetectionType
    {
        Dynamic = 0,
        Tagged = 1,
        Both = 2,
    }

    public bool IsCrouching => crouchVal > 0.5f;

    public override void HandleFixedUpdate()
    {
        if (!enableBalanceWalk)
            return;

        if (balanceWalkDetectionType == BalanceWalkDetectionType.Dynamic)
            HandleBalanceOnNarrowBeam();
        else if (balanceWalkDetectionType == BalanceWalkDetectionType.Tagged)
            HandleBalanceOnNarrowBeamWithTag();
        else
            BalanceByTagOrProbes();
    }

    public void HandleBalanceOnNarrowBeam()
    {
        Vector3 feet = Transform.Position;
        Vector3 reach = Vectors.Up * 0.2f;
        int GroundAt(Vector3 direction)
        {
            Vector3 point = feet + direction * FootSpread;
            return Physics.OverlapsCapsule(point - reach, point + reach, FootProbeRadius, groundLayer) ? 1 : 0;
        }

        int lengthwise = GroundAt(Transform.Forward) + GroundAt(-Transform.Forward);
        // Open floor gives four footholds. On a beam that runs ahead, front and back hold while
        // both sides miss, so the count is 2: balancing, and along the beam.
        int footholds = lengthwise + GroundAt(Transform.Right) + GroundAt(-Transform.Right);
        // A gap under the body's centre takes one foothold away, so three footholds around an
        // empty middle still read as a beam.
        if (lengthwise > 0 && !Physics.CastLine(feet + reach, feet - reach, groundLayer, out _))
            footholds--;
        Balance(onBeam: footholds < 3, alongIt: lengthwise == 2);
    }

    public void HandleBalanceOnNarrowBeamWithTag()
    {
        // With the default values the sphere starts 0.4 above the feet and travels 0.9, so its
        // centre ends 0.5 below them.
        bool HasGround(Vector3 direction) => Physics.CastSphere(
            Transform.Position + direction * FootSpread + Vectors.Up * footRayHeight / 2f,
            FootProbeRadius, Vectors.Down, footRayHeight + footOffset, groundLayer, out _);

        Physics.CollidersInSphere(Transform.PointToWorld(new Vector3(0f, 0.15f, 0.07f)), 0.2f, LayerMask.All, _underfoot, true);
        Balance(
            onBeam: _underfoot.Exists(static collider => collider.SceneObject.Tag is "NarrowBeam" or "SwingableLedge"),
            alongIt: HasGround(Transform.Forward) && HasGround(-Transform.Forward));
    }

    /// <summary>Whichever check found a beam keeps the say until the beam ends.</summary>
    private void BalanceByTagOrProbes()
    {
        // A tagged beam leaves DynamicCrouchVal at 0 and skips the probes. A probed beam sets it
        // to 1, which skips the tags until the probes answer 0.
        if (DynamicCrouchVal < 0.5f)
            HandleBalanceOnNarrowBeamWithTag();
        if (crouchVal < 0.5f || DynamicCrouchVal > 0.5f)
        {
            HandleBalanceOnNarrowBeam();
            DynamicCrouchVal = crouchVal;
        }
    }

    private void Balance(bool onBeam, bool alongIt)
    {
        crouchVal = onBeam ? 1f : 0f;
        Damp(AnimatorParameters.idleType, crouchVal, BalanceDamping);
        if (IdleType > UprightStance)
            Damp(AnimatorParameters.crouchType, alongIt ? 0f : 1f, BalanceDamping);

        // Both sizes are scaled from the stored defaults and not from the mover's present values,
        // so repeated steps do not shrink the body further.
        float share = onBeam ? BalanceHeightShare : 1f;
        characterController.Centre = characterController.Centre with { Y = controllerDefaultYOffset * share };
        characterController.Height = controllerDefaultHeight * share;
    }
}
