namespace Downbeat.Engine;

/// <summary>One visit to a state. Its clips share one phase, so that blended walks and runs step together.</summary>
internal sealed class StatePlayback(AnimatorController controller, AnimatorParameterSet parameters)
{
    private readonly List<WeightedClip> _clips = [];
    private double _previousPhase;
    private float _lapsPerSecond;
    private float _fade;
    private float _age;

    public ControllerState State { get; private set; } = null!;

    public double Phase { get; private set; }

    /// <summary>How far the state has faded in over those before it.</summary>
    public float Weight => _age >= _fade ? 1f : _age / _fade;

    public StateInfo Info => new(State.Name, 1f / _lapsPerSecond, (float)Phase);

    public void Begin(ControllerState state, float fade)
    {
        (State, _fade, _age, Phase, _previousPhase) = (state, fade, 0f, 0.0, 0.0);
        Weigh();
    }

    public void Advance(float seconds)
    {
        Weigh();
        _age += seconds;
        _previousPhase = Phase;
        Phase += seconds * _lapsPerSecond;
    }

    /// <summary>Only the strongest clip speaks, or a blend of two walks would report every step twice.</summary>
    public void PassEvents(AnimationPass pass)
    {
        WeightedClip strongest = _clips[0];
        foreach (WeightedClip each in _clips)
            strongest = each.Weight > strongest.Weight ? each : strongest;
        pass.PassEvents(strongest.Clip, _previousPhase, Phase);
    }

    public void Sample(Pose into, float weight, AnimationPass pass)
    {
        bool isMirrored = State.IsMirrored(parameters);
        Pose scratch = pass.BorrowPose();
        float blended = 0f;
        foreach ((AnimationClip clip, _, float share) in _clips)
        {
            pass.Sample(clip, _previousPhase, Phase, blended == 0f ? into : scratch, weight * share, isMirrored);
            if (blended > 0f)
                into.Blend(into, scratch, share / (blended + share));
            blended += share;
        }

        pass.ReturnPose();
    }

    private void Weigh()
    {
        _clips.Clear();
        State.Tree.Collect(controller, parameters, 1f, _clips);
        _lapsPerSecond = 0f;
        foreach ((AnimationClip clip, float speed, float weight) in _clips)
            _lapsPerSecond += weight * speed / clip.Length;
    }
}
