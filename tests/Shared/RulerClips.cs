namespace Downbeat.Testing;

/// <summary>Clips whose pose can be read off the hips: x is the clip's mark, and z the seconds played.</summary>
public static class RulerClips
{
    public static AnimationClip Make(float mark, float length = 1f, bool loops = false, RootMotion travel = default) =>
        new($"Ruler {mark}", length, [PoseAt(mark, 0f), PoseAt(mark, length)], [default, travel]) { IsLooping = loops };

    public static float ShownMark(this Animator animator) => animator.Bone(HumanBodyBone.Hips).LocalPosition.X;

    public static float ShownTime(this Animator animator) => animator.Bone(HumanBodyBone.Hips).LocalPosition.Z;

    private static Pose PoseAt(float mark, float time) => new() { HipsPosition = new Vector3(mark, 0.9f, time) };
}
