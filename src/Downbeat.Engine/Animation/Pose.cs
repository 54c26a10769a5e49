namespace Downbeat.Engine;

/// <summary>One posture of the skeleton: where the hips are, and how each bone is turned relative to its parent.</summary>
public sealed class Pose
{
    public Pose() => Array.Fill(Rotations, Quaternion.Identity);

    public Vector3 HipsPosition { get; set; } = Skeleton.RestPosition(HumanBodyBone.Hips);

    public Quaternion[] Rotations { get; } = new Quaternion[Skeleton.BoneCount];

    public ref Quaternion this[HumanBodyBone bone] => ref Rotations[(int)bone];

    /// <summary>Becomes a blend of two poses, either of which may be this one.</summary>
    public void Blend(Pose from, Pose to, float weight)
    {
        HipsPosition = Vector3.Lerp(from.HipsPosition, to.HipsPosition, weight);
        for (int i = 0; i < Rotations.Length; i++)
            Rotations[i] = Quaternion.Lerp(from.Rotations[i], to.Rotations[i], weight);
    }

    /// <summary>Swaps left and right.</summary>
    public void Mirror()
    {
        HipsPosition = HipsPosition with { X = -HipsPosition.X };
        for (HumanBodyBone bone = 0; (int)bone < Rotations.Length; bone++)
        {
            HumanBodyBone opposite = Skeleton.Opposite(bone);
            if (bone <= opposite)
                (this[bone], this[opposite]) = (Reflected(this[opposite]), Reflected(this[bone]));
        }

        static Quaternion Reflected(Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };
    }

    /// <summary>A bone's joint and rotation in the character's own space.</summary>
    public (Vector3 Position, Quaternion Rotation) Locate(HumanBodyBone bone)
    {
        if (Skeleton.ParentOf(bone) is not { } parent)
            return (HipsPosition, this[bone]);

        (Vector3 position, Quaternion rotation) = Locate(parent);
        return (position + rotation.Turn(Skeleton.Offset(bone)), rotation * this[bone]);
    }
}
