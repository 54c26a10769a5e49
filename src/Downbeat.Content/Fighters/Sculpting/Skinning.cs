namespace Downbeat.Content;

/// <summary>Hands a surface from bone to bone along a direction; each joint blends over a reach to either side of it.</summary>
internal sealed class Skinning(Vector3 direction, HumanBodyBone first, params (HumanBodyBone Bone, float Reach)[] joints)
{
    public static implicit operator Skinning(HumanBodyBone bone) => new(Vector3.Zero, bone);

    public SkinWeight WeightAt(Vector3 point, bool isMirrored)
    {
        HumanBodyBone before = first;
        foreach ((HumanBodyBone bone, float reach) in joints)
        {
            float past = Vector3.Dot(point - Skeleton.RestPosition(bone), direction);
            if (past < reach)
                return new SkinWeight(IndexOf(before), IndexOf(bone), Scalar.FractionBetween(-reach, reach, past));
            before = bone;
        }

        return new SkinWeight(IndexOf(before));

        int IndexOf(HumanBodyBone bone) => (int)(isMirrored ? Skeleton.Opposite(bone) : bone);
    }
}
