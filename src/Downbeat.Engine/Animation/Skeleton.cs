using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Engine;

/// <summary>
/// The one humanoid that every clip and fighter shares: 1.8 m tall, facing forward, arms half raised with the palms
/// inwards. At rest no bone is rotated, so every bone's axes are the character's.
/// </summary>
public static class Skeleton
{
    public const int BoneCount = (int)RightToes + 1;

    private static readonly (HumanBodyBone? Parent, Vector3 Position)[] Joints =
    [
        (null, new(0f, 0.98f, 0f)),
        (Hips, new(0f, 1.09f, 0f)),
        (Spine, new(0f, 1.27f, 0f)),
        (Chest, new(0f, 1.51f, 0f)),
        (Neck, new(0f, 1.59f, 0.01f)),
        .. Arm(-1f, LeftShoulder),
        .. Arm(1f, RightShoulder),
        .. Leg(-1f, LeftUpperLeg),
        .. Leg(1f, RightUpperLeg),
    ];

    public static HumanBodyBone? ParentOf(HumanBodyBone bone) => Joints[(int)bone].Parent;

    /// <summary>Where a bone's joint is at rest, relative to the ground between the feet.</summary>
    public static Vector3 RestPosition(HumanBodyBone bone) => Joints[(int)bone].Position;

    /// <summary>Where a bone's joint is relative to its parent's.</summary>
    public static Vector3 Offset(HumanBodyBone bone) =>
        RestPosition(bone) - (ParentOf(bone) is { } parent ? RestPosition(parent) : Vector3.Zero);

    /// <summary>The same bone on the other side of the body.</summary>
    public static HumanBodyBone Opposite(HumanBodyBone bone) => bone switch
    {
        (>= LeftShoulder and <= LeftHand) or (>= LeftUpperLeg and <= LeftToes) => bone + 4,
        (>= RightShoulder and <= RightHand) or >= RightUpperLeg => bone - 4,
        _ => bone,
    };

    private static (HumanBodyBone?, Vector3)[] Arm(float side, HumanBodyBone shoulder) =>
    [
        (Chest, new(0.05f * side, 1.45f, 0f)),
        (shoulder, new(0.20f * side, 1.45f, 0f)),
        (shoulder + 1, new(0.40f * side, 1.24f, 0f)),
        (shoulder + 2, new(0.59f * side, 1.04f, 0f)),
    ];

    private static (HumanBodyBone?, Vector3)[] Leg(float side, HumanBodyBone thigh) =>
    [
        (Hips, new(0.10f * side, 0.94f, 0f)),
        (thigh, new(0.10f * side, 0.51f, 0f)),
        (thigh + 1, new(0.10f * side, 0.09f, 0f)),
        (thigh + 2, new(0.10f * side, 0.03f, 0.14f)),
    ];
}
