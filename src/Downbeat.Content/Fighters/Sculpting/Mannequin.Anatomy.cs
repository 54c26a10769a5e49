/*
 * Gives the body its measurements: a loft for each part, built from sections that the physique
 * scales. Multiplying a section scales its reach and not its distance, so a body can be thick or
 * thin while its joints stay where the skeleton has them. Limbs are described on the right only
 * and marked as paired, which makes Lay add the mirrored left. Cover, Pad and Print work on these
 * lofts, and OnArm and OnLeg let clothes share a limb's origin and axis.
 */
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

// Distances along the torso and the head are heights; along a limb they run from the shoulder or the hip.
internal sealed partial class Mannequin
{
    /// <summary>
    /// Also picks the dye of the ball that Arms puts in the joint, so it has to agree with where
    /// the skeleton has RightLowerArm.
    /// </summary>
    public const float Elbow = 0.29f;
    public const float Wrist = 0.566f;
    public const float Knee = 0.43f;

    public static readonly Vector3 Shoulder = Skeleton.RestPosition(RightUpperArm);
    /// <summary>
    /// Static initialisers run in the order they are written, so Shoulder must stay above this
    /// line, or a zero vector would be subtracted here.
    /// </summary>
    public static readonly Vector3 ArmAxis = (Skeleton.RestPosition(RightHand) - Shoulder).Unit();

    /// <summary>
    /// Where two parts meet, a section takes the mean of their girths: with Hips 1.2 and Waist 1,
    /// the one at 1.04 reaches 0.15 * 1.1 = 0.165 to either side.
    /// </summary>
    public Loft Torso { get; } = new(
        new Skinning(Vectors.Up, Hips, (Spine, 0.08f), (Chest, 0.09f)),
        new Section(0.84f, 0f),
        new Section(0.875f, 0.06f, 0.055f, 0.045f) * physique.Hips,
        new Section(0.97f, 0.15f, 0.096f, 0.098f) * physique.Hips,
        new Section(1.04f, 0.15f, 0.102f, 0.102f) * ((physique.Hips + physique.Waist) / 2f),
        new Section(1.12f, 0.138f, 0.1f, 0.09f) * physique.Waist,
        new Section(1.21f, 0.155f, 0.112f, 0.098f) * ((physique.Waist + physique.Chest) / 2f),
        new Section(1.3f, 0.183f, 0.132f, 0.114f) * physique.Chest,
        new Section(1.39f, 0.198f, 0.13f, 0.122f) * physique.Chest,
        new Section(1.47f, 0.195f, 0.098f, 0.108f) * physique.Chest,
        new Section(1.515f, 0.15f, 0.066f, 0.082f) * physique.Chest,
        new Section(1.56f, 0.045f, 0.035f, 0.05f) * physique.Neck) { Sides = 16, Squareness = 2.3f, JoinsPelvis = true };

    /// <summary>
    /// A tube open at both ends, which overlap their neighbours: 1.5 is below the torso's top at
    /// 1.56, and 1.65 is above the skull's lowest point at 1.565.
    /// </summary>
    public Loft Throat { get; } = new(Neck, new Section(1.5f, 0.06f) * physique.Neck, new Section(1.65f, 0.05f) * physique.Neck)
    {
        Sides = 8,
    };

    public Loft Skull { get; } = new(
        Head,
        new Section(1.565f, 0f, 0f, 0f, 0.07f),
        new Section(1.574f, 0.04f, 0.042f, 0.05f, 0.065f),
        new Section(1.615f, 0.078f, 0.1f, 0.07f, 0.02f),
        new Section(1.665f, 0.094f, 0.11f, 0.098f, 0.012f),
        new Section(1.73f, 0.1f, 0.108f, 0.116f, 0.01f),
        new Section(1.785f, 0.086f, 0.09f, 0.1f, 0.008f),
        new Section(1.82f, 0.05f, 0.054f, 0.06f, 0.005f),
        new Section(1.83f, 0f)) { Sides = 14 };

    public Loft Arm { get; } = OnArm(
        new Skinning(ArmAxis, RightShoulder, (RightUpperArm, 0.075f), (RightLowerArm, 0.05f)),
        new Section(-0.085f, 0f),
        new Section(-0.05f, 0.048f, 0.062f, 0.066f) * physique.Arms,
        new Section(0.01f, 0.074f, 0.082f, 0.082f) * physique.Arms,
        new Section(0.075f, 0.074f, 0.078f, 0.078f) * physique.Arms,
        new Section(0.16f, 0.063f, 0.07f, 0.066f) * physique.Arms,
        new Section(Elbow - 0.05f, 0.056f) * physique.Arms,
        new Section(Elbow, 0.054f) * ((physique.Arms + physique.Forearms) / 2f),
        new Section(Elbow + 0.05f, 0.058f) * physique.Forearms,
        new Section(0.41f, 0.057f) * physique.Forearms,
        new Section(Wrist, 0.036f) * physique.Forearms);

    /// <summary>
    /// The outer distances are scaled too, so a bigger fist is also longer. It starts 0.025 short
    /// of Wrist to overlap the open end of the arm.
    /// </summary>
    public Loft Fist { get; } = new(
        RightHand,
        new Section(Wrist - 0.025f, 0.03f) * physique.Fists,
        new Section(Wrist + 0.02f, 0.047f, 0.055f, 0.053f) * physique.Fists,
        new Section(Wrist + 0.085f * physique.Fists, 0.054f, 0.062f, 0.06f) * physique.Fists,
        new Section(Wrist + 0.118f * physique.Fists, 0.044f, 0.053f, 0.05f) * physique.Fists,
        new Section(Wrist + 0.126f * physique.Fists, 0f))
    {
        Origin = Shoulder, Axis = ArmAxis, Sides = 12, Squareness = 3f, IsPaired = true,
    };

    /// <summary>
    /// A point 0.05 below the hip is within that joint's reach of 0.1, so it is (0.05 + 0.1) / 0.2
    /// = 0.75 of the way from Hips to RightUpperLeg.
    /// </summary>
    public Loft Leg { get; } = OnLeg(
        new Skinning(Vectors.Down, Hips, (RightUpperLeg, 0.1f), (RightLowerLeg, 0.06f)),
        new Section(-0.11f, 0.04f, 0.06f, 0.065f) * physique.Hips,
        new Section(0f, 0.086f, 0.096f, 0.114f) * ((physique.Hips + physique.Thighs) / 2f),
        new Section(0.1f, 0.095f, 0.104f, 0.108f) * physique.Thighs,
        new Section(0.24f, 0.092f, 0.102f, 0.094f) * physique.Thighs,
        new Section(Knee - 0.06f, 0.078f, 0.083f, 0.077f) * physique.Thighs,
        new Section(Knee, 0.075f) * ((physique.Thighs + physique.Shins) / 2f),
        new Section(Knee + 0.06f, 0.074f, 0.071f, 0.08f) * physique.Shins,
        new Section(0.58f, 0.075f, 0.068f, 0.09f) * physique.Shins,
        new Section(0.7f, 0.062f, 0.06f, 0.068f) * physique.Shins,
        new Section(0.8f, 0.04f));

    public static Loft OnArm(Skinning skinning, params Section[] sections) =>
        new(skinning, sections) { Origin = Shoulder, Axis = ArmAxis, Sides = 8, IsPaired = true };

    /// <summary>
    /// The torso sets JoinsPelvis as well, so around the hips both bend their normals towards the
    /// same ellipsoid.
    /// </summary>
    public static Loft OnLeg(Skinning skinning, params Section[] sections) =>
        new(skinning, sections)
        {
            Origin = Skeleton.RestPosition(RightUpperLeg), Axis = Vectors.Down, Sides = 10, IsPaired = true, JoinsPelvis = true,
        };
}
