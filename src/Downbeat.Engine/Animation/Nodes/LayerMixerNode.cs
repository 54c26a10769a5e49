/*
 * Samples both inputs in full, then copies the layer over bone by bone, since the bones outside
 * the mask still need the first input even at weight 1.
 */
namespace Downbeat.Engine;

/// <summary>Lays its second input over the first, on the body parts of a mask only.</summary>
public sealed class LayerMixerNode(AnimationNode layer, BodyMask mask) : MixerNode(second: layer)
{
    private protected override void Blend(AnimationNode from, AnimationNode to, Pose into, float weight, AnimationPass pass)
    {
        // Root motion and curves go with the root: without it in the mask, the first input keeps
        // all of them and the layer adds only its pose.
        float rootWeight = mask.Has(BodyParts.Root) ? Weight : 0f;
        from.Sample(into, weight * (1f - rootWeight), pass);
        Pose layered = pass.BorrowPose();
        to.Sample(layered, weight * rootWeight, pass);

        into.HipsPosition = Vector3.Lerp(into.HipsPosition, layered.HipsPosition, rootWeight);
        for (HumanBodyBone bone = 0; (int)bone < Skeleton.BoneCount; bone++)
        {
            if (mask.Covers(bone))
                into[bone] = Quaternion.Lerp(into[bone], layered[bone], Weight);
        }

        pass.ReturnPose();
    }
}
