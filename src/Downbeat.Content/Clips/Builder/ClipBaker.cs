namespace Downbeat.Content;

/// <summary>Samples a motion into the poses, root path and foot curves of a clip.</summary>
internal static class ClipBaker
{
    private const float FramesPerSecond = 60f;
    private const float PlantedHeight = 0.04f;
    private const float LiftedHeight = 0.08f;

    /// <summary>A looping clip from a stance for each phase, 0 to 1.</summary>
    public static AnimationClip Loop(string name, float length, Func<float, Stance> stanceAt) =>
        Bake(name, length, isLooping: true, time =>
        {
            Stance stance = stanceAt(time / length);
            return new Puppet(stance, stance, 0f, 0f);
        });

    public static AnimationClip Bake(string name, float length, bool isLooping, Func<float, Puppet> puppetAt)
    {
        int intervals = (int)MathF.Ceiling(length * FramesPerSecond);
        Puppet[] puppets = [.. Enumerable.Range(0, intervals + 1).Select(frame => puppetAt(length * frame / intervals))];
        Pose[] poses = [.. puppets.Select(puppet => puppet.Pose)];
        return new AnimationClip(name, length, poses, [.. puppets.Select(puppet => puppet.Root)])
        {
            IsLooping = isLooping,
            Curves = new Dictionary<string, Curve>
            {
                ["leftFootIK"] = Planting(poses, HumanBodyBone.LeftToes),
                ["rightFootIK"] = Planting(poses, HumanBodyBone.RightToes),
            },
        };
    }

    /// <summary>A sine over a loop's phase, for swaying and breathing.</summary>
    public static float Wave(float phase, float cycles = 1f, float delay = 0f) => MathF.Sin((phase * cycles - delay) * MathF.Tau);

    /// <summary>1 on each beat of a loop and 0 between beats, with a sharp landing.</summary>
    public static float Bounce(float phase, float beats, float delay = 0f) =>
        1f - MathF.Abs(MathF.Sin((phase * beats - delay) * MathF.PI));

    private static Curve Planting(Pose[] poses, HumanBodyBone toes) => new([.. poses.Select((pose, frame) =>
        (frame / (poses.Length - 1f), Scalar.FractionBetween(LiftedHeight, PlantedHeight, pose.Locate(toes).Position.Y)))]);
}
