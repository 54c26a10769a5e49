namespace Zelk_ThirdPerson;

/// <summary>One playing of a clip on an <see cref="AnimGraph"/>. It tells its own progress, whatever plays over it.</summary>
public sealed class ClipPlayback
{
    private readonly bool[] _fired;

    internal ClipPlayback(AnimationNode content, AnimationClip clip, AnimGraphClipInfo? info)
    {
        Content = content;
        Node = new MixerNode(second: content);
        Info = info ?? new AnimGraphClipInfo { clip = clip };
        Length = (Info.clip ?? clip).Length;
        _fired = Info.events.Count > 0 ? new bool[Info.events.Count] : [];
        ShowTimer();
    }

    public AnimGraphClipInfo Info { get; }

    public float Length { get; }

    /// <summary>Seconds of the clip played; the pose of this frame is the clip's at exactly this time.</summary>
    public float Timer { get; private set; }

    public float NormalizedTime => Timer / Length;

    public float Speed { get; internal set; } = 1f;

    /// <summary>The clip has played out, or has been cut short by a newer one.</summary>
    public bool IsOver { get; internal set; }

    internal AnimationNode Content { get; }

    internal MixerNode Node { get; }

    internal float TransitionIn { get; init; }

    internal bool TransitionBack { get; init; }

    internal float TransitionOut { get; init; }

    internal Action<float, float>? OnUpdate { get; init; }

    internal float PreviousNormalizedTime { get; private set; }

    internal int Turn { get; set; }

    internal Routine Routine { get; set; } = null!;

    internal bool IsOnBeat { get; set; }

    internal string? OwnerKey { get; set; }

    /// <returns>The clip time that passed.</returns>
    internal float Advance(float frameTime)
    {
        PreviousNormalizedTime = NormalizedTime;
        Timer += frameTime * Speed;
        ShowTimer();
        return frameTime * Speed;
    }

    /// <summary>Fires, in list order, the events up to a point that have not fired yet.</summary>
    internal void FireEventsUpTo(float normalizedTime, SceneObject character)
    {
        for (int i = 0; i < _fired.Length; i++)
        {
            if (_fired[i] || Info.events[i].normalizedTime > normalizedTime)
                continue;

            _fired[i] = true;
            Info.events[i].InvokeCustomAnimationEvent(character);
        }
    }

    private void ShowTimer() => (Content as ClipNode)?.PlayTo(Timer);
}
