namespace Downbeat.Engine;

/// <summary>A motion of the skeleton, as evenly spaced poses with the path of the character's root.</summary>
public sealed class AnimationClip : Asset
{
    private readonly Pose[] _poses;
    private readonly RootMotion[] _rootPath;
    private (ParameterId, Curve)[]? _curveTracks;

    /// <summary>The first pose is at time 0 and the last at <paramref name="length"/>; the path has a point for each.</summary>
    public AnimationClip(string name, float length, Pose[] poses, RootMotion[]? rootPath = null)
    {
        Name = name;
        Length = length;
        _poses = poses;
        _rootPath = rootPath ?? new RootMotion[poses.Length];
    }

    public float Length { get; }

    public bool IsLooping { get; init; }

    public float FrameRate => (_poses.Length - 1) / Length;

    /// <summary>Values over normalized time that drive the animator's float parameters of the same names.</summary>
    public IReadOnlyDictionary<string, Curve> Curves { get; init; } = new Dictionary<string, Curve>();

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    internal (ParameterId Id, Curve Curve)[] CurveTracks =>
        _curveTracks ??= [.. Curves.Select(pair => ((ParameterId)pair.Key, pair.Value))];

    /// <summary>The same motion with events of its own.</summary>
    public AnimationClip WithEvents(params ClipEvent[] events) =>
        new(Name, Length, _poses, _rootPath) { IsLooping = IsLooping, Curves = Curves, Events = events };

    /// <summary>Writes the pose at a time in seconds; past its end a clip loops or holds its last pose.</summary>
    public void Sample(float time, Pose into)
    {
        (int from, int to, float fraction) = FramesAt(time);
        into.Blend(_poses[from], _poses[to], fraction);
    }

    /// <summary>Where the root is at a time, relative to its start; the laps of a looping clip add up.</summary>
    public RootMotion RootAt(float time)
    {
        (int from, int to, float fraction) = FramesAt(time);
        float laps = IsLooping ? MathF.Round((time - Scalar.Wrap(time, Length)) / Length) : 0f;
        return new RootMotion(
            Vector3.Lerp(_rootPath[from].Move, _rootPath[to].Move, fraction) + _rootPath[^1].Move * laps,
            Scalar.Mix(_rootPath[from].Yaw, _rootPath[to].Yaw, fraction));
    }

    /// <summary>The root's motion between two times, as the character sees it at the first.</summary>
    public RootMotion RootMotionBetween(float start, float end)
    {
        RootMotion from = RootAt(start);
        RootMotion to = RootAt(end);
        return new RootMotion(Rotations.Yaw(-from.Yaw).Turn(to.Move - from.Move), to.Yaw - from.Yaw);
    }

    private (int From, int To, float Fraction) FramesAt(float time)
    {
        float within = IsLooping ? Scalar.Wrap(time, Length) : time;
        float frame = Scalar.FractionBetween(0f, Length, within) * (_poses.Length - 1);
        int from = (int)frame;
        return (from, Math.Min(from + 1, _poses.Length - 1), frame - from);
    }
}
