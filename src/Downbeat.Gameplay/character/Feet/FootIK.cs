/*
 * Fits the feet to the ground during the animator's IK pass, in the locomotion state. With
 * IkEnabled on, PlantFeet probes under both feet, shifts the root towards the lower one, and then
 * sets each foot's goal and weights. With it off, the weights follow ikSmooth down to zero. Two
 * values carry over between passes: offs, the smoothed hip offset, and ikSmooth, which climbs
 * while the feet are planted and is where the fade-out starts.
 */
namespace Zelk_ThirdPerson;

/// <summary>Plants the feet on uneven ground and lowers the hips towards the lower foot.</summary>
public sealed class FootIK : Component, IIkListener
{
    private const float ProbeRadius = 0.1f;
    private const float RotationShare = 0.6f;
    private const float FadeOutRate = 0.2f;
    private const float FadeInRate = 0.1f;
    private const float UprightHipShare = 0.1f;
    private const float CrosswiseLift = 0.05f;

    private static readonly int LeftCurve = Animator.HashOf("leftFootIK");
    private static readonly int RightCurve = Animator.HashOf("rightFootIK");

    public bool enableFootIK = true;
    /// <summary>
    /// The local position is overwritten with zero or the hip offset, so a resting offset of its
    /// own would be lost.
    /// </summary>
    public Transform root = null!;
    public float hipIKSmooth = 5f;
    public float footOffset = 0.1f;
    public float footRayHeight = 0.8f;
    public float footAngleLimit = 30f;
    public LayerMask groundLayer = LayerMask.Of(Layers.Default);
    public float ikSmooth;
    public float offs;
    public Vector3 prevPos;

    private Animator animator = null!;
    private PlayerController playerController = null!;

    /// <summary>While off, the weights only fade out.</summary>
    public bool IkEnabled { get; set; }

    private bool IsLocomotion => playerController.FocusedSystemState == SystemState.Locomotion;

    public void OnIkPass()
    {
        if (!enableFootIK || !IsLocomotion)
            return;

        if (IkEnabled)
        {
            PlantFeet();
            return;
        }

        // At 0.2 a second a full fade takes 5 seconds. Planting adds 0.1 a second, so after 3
        // seconds of planting from zero the fade starts near 0.3.
        ikSmooth = Scalar.Clamp01(ikSmooth - FadeOutRate * Clock.FrameTime);
        animator.LeftFoot.RotationWeight = animator.RightFoot.RotationWeight = RotationShare * ikSmooth;
        animator.LeftFoot.PositionWeight = animator.RightFoot.PositionWeight = ikSmooth;
    }

    protected override void OnCreated()
    {
        animator = SceneObject.Require<Animator>();
        playerController = SceneObject.Require<PlayerController>();
        // Ledges count as ground whatever mask was configured.
        groundLayer |= LayerMask.Of(Layers.Ledge);
    }

    protected override void OnFrame()
    {
        // Clears the hip offset for the frame; PlantFeet applies it again from offs, so the
        // smoothing is not lost.
        if (IsLocomotion && IkEnabled)
            root.LocalPosition = Vector3.Zero;
    }

    private void PlantFeet()
    {
        Footing left = Probe(HumanBodyBone.LeftFoot, LeftCurve);
        Footing right = Probe(HumanBodyBone.RightFoot, RightCurve);
        bool isBalancing = animator.GetFloat(AnimatorParameters.idleType) >= 0.5f;
        bool isCrosswise = isBalancing && animator.GetFloat(AnimatorParameters.crouchType) > 0.5f;

        // The lower foot decides. With the character at height 0 and feet at 0 and -0.3, the drop
        // is -0.3 when balancing but -0.03 when upright.
        float drop = (MathF.Min(left.Height, right.Height) - Transform.Position.Y) * (isBalancing ? 1f : UprightHipShare);
        offs = Scalar.Mix(offs, drop, Clock.FrameTime * hipIKSmooth);
        root.LocalPosition = animator.Bone(HumanBodyBone.Hips).Up * offs;

        float lift = footOffset + (isCrosswise ? CrosswiseLift : 0f);
        // The goals subtract the root's offset, so the root must be moved before this.
        Place(animator.RightFoot, right.Ground, lift);
        Place(animator.LeftFoot, left.Ground, lift);
        ikSmooth = Scalar.Clamp01(ikSmooth + FadeInRate * Clock.FrameTime);

        // Fades the planting out with speed: 1 at rest, 0.5 at a moveAmount of 0.25, and 0 at 0.5.
        float stillness = 1f - 2f * animator.GetFloat(AnimatorParameters.moveAmount);
        // When crosswise, the rotation weights keep the values they had and the position weights
        // alone are updated.
        if (!isCrosswise)
        {
            animator.RightFoot.RotationWeight = left.Weight * RotationShare * stillness;
            animator.LeftFoot.RotationWeight = right.Weight * RotationShare * stillness;
        }

        animator.LeftFoot.PositionWeight = left.Weight * stillness;
        animator.RightFoot.PositionWeight = right.Weight * stillness;
        prevPos = Transform.Position;
    }

    /// <summary>
    /// Casts a sphere from half of footRayHeight above the ankle. By default it starts 0.4 above
    /// and travels 0.9, so its centre can get 0.5 below the ankle.
    /// </summary>
    private Footing Probe(HumanBodyBone foot, int curve)
    {
        Vector3 ankle = animator.Bone(foot).Position;
        float sole = ankle.Y - footOffset;
        Vector3 origin = ankle + Vectors.Up * footRayHeight / 2f;
        float length = footRayHeight + footOffset;
        // Ground above the sole forces full weight, or the foot would sink into it; otherwise the
        // animation's curve decides. With the ankle at 0.1 and an offset of 0.1 the sole is at 0:
        // a step at 0.15 gets weight 1, a dip at -0.2 gets the curve. On a miss the sole's own
        // height stands in for the ground's.
        return World.Current.Physics.CastSphere(origin, ProbeRadius, Vectors.Down, length, groundLayer, out HitRecord hit)
            ? new Footing(hit, hit.Point.Y, hit.Point.Y > sole ? 1f : animator.GetFloat(curve))
            : new Footing(null, sole, animator.GetFloat(curve));
    }

    private void Place(IkGoal goal, HitRecord? ground, float lift)
    {
        // Without ground under the foot, the goal's position and rotation are left as they were.
        if (ground is not { } hit)
            return;

        // Goals are solved as if the model had not been lowered.
        goal.Position = hit.Point + hit.Normal * lift - root.LocalPosition;
        // The tilt towards the slope stops at footAngleLimit: with 30, a slope of 45 degrees tilts
        // the foot by 30. It is applied to the character's rotation, not the foot bone's.
        Quaternion tilt = Rotations.Approach(Quaternion.Identity, Rotations.Between(Transform.Up, hit.Normal), footAngleLimit);
        goal.Rotation = tilt * Transform.Rotation;
    }

    /// <summary>
    /// Ground is null when the probe missed; Height and Weight are usable either way.
    /// </summary>
    private readonly record struct Footing(HitRecord? Ground, float Height, float Weight);
}
