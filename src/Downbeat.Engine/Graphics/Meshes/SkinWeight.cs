namespace Downbeat.Engine;

/// <summary>The two bones that carry a vertex, as indices into its renderer's bones.</summary>
public readonly record struct SkinWeight(int BoneA, int BoneB, float ShareOfB)
{
    public SkinWeight(int bone)
        : this(bone, bone, 0f)
    {
    }
}
