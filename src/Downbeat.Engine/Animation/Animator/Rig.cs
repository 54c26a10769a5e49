/*
 * Builds a scene object for each bone under a "Model" child, nested as the skeleton is, and copies
 * poses onto them.
 */
namespace Downbeat.Engine;

/// <summary>The scene objects that stand for a character's bones.</summary>
internal sealed class Rig
{
    public Rig(SceneObject character)
    {
        Root = character.AddChild("Model").Transform;
        // A parent must precede its children in the enum, or its entry is still null here.
        for (HumanBodyBone bone = 0; (int)bone < Bones.Length; bone++)
        {
            Transform parent = Skeleton.ParentOf(bone) is { } above ? Bones[(int)above] : Root;
            Bones[(int)bone] = parent.SceneObject.AddChild(bone.ToString(), Skeleton.Offset(bone)).Transform;
        }
    }

    public Transform Root { get; }

    public Transform[] Bones { get; } = new Transform[Skeleton.BoneCount];

    public void Show(Pose pose)
    {
        // The other bones keep their skeleton offsets, so limbs keep their length.
        Bones[(int)HumanBodyBone.Hips].LocalPosition = pose.HipsPosition;
        for (int i = 0; i < Bones.Length; i++)
            Bones[i].LocalRotation = pose.Rotations[i];
    }
}
