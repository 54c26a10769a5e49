namespace Downbeat.Engine;

/// <summary>What the nodes gather besides the pose while an animator samples them. Times here are in laps of a clip.</summary>
internal sealed class AnimationPass(AnimatorParameterSet parameters)
{
    private readonly List<Pose> _scratch = [];
    private int _borrowed;

    public RootMotion RootMotion { get; private set; }

    public Queue<ClipEvent> DueEvents { get; } = [];

    public void Begin()
    {
        RootMotion = default;
        _borrowed = 0;
        parameters.ClearCurves();
    }

    public Pose BorrowPose()
    {
        if (_borrowed == _scratch.Count)
            _scratch.Add(new Pose());
        return _scratch[_borrowed++];
    }

    public void ReturnPose() => _borrowed--;

    /// <summary>Queues the events from one phase up to, but not at, another: consecutive spans never share one.</summary>
    public void PassEvents(AnimationClip clip, double from, double to)
    {
        double lastLap = clip.IsLooping ? Math.Floor(to) : 0.0;
        for (double lap = clip.IsLooping ? Math.Max(Math.Floor(from) - 1.0, 0.0) : 0.0; lap <= lastLap; lap++)
        {
            for (int i = 0; i < clip.Events.Count; i++)
            {
                double phase = lap + clip.Events[i].NormalizedTime;
                if (phase >= from && phase < to)
                    DueEvents.Enqueue(clip.Events[i]);
            }
        }
    }

    public void Sample(AnimationClip clip, double from, double to, Pose into, float weight, bool isMirrored)
    {
        // Whole laps are dropped first, so that an hour of idling costs no precision.
        double laps = clip.IsLooping ? Math.Floor(from) : 0.0;
        float end = (float)(to - laps);
        clip.Sample(end * clip.Length, into);
        if (isMirrored)
            into.Mirror();
        if (weight <= 0f)
            return;

        RootMotion step = clip.RootMotionBetween((float)(from - laps) * clip.Length, end * clip.Length);
        if (isMirrored)
            step = new RootMotion(step.Move with { X = -step.Move.X }, -step.Yaw);
        RootMotion = new RootMotion(RootMotion.Move + step.Move * weight, RootMotion.Yaw + step.Yaw * weight);

        foreach ((ParameterId id, Curve curve) in clip.CurveTracks)
            parameters.AddFromCurve(id, weight * curve.ValueAt(clip.IsLooping ? end % 1f : end));
    }
}
