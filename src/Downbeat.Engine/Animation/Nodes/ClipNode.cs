namespace Downbeat.Engine;

/// <summary>Plays one clip from its start; past its end the clip loops or holds its last pose.</summary>
public sealed class ClipNode(AnimationClip clip) : AnimationNode
{
    private double _previousPhase;
    private double _phase;
    private float? _target;

    public AnimationClip Clip => clip;

    /// <summary>
    /// Makes the next frame end exactly at a time in seconds, whatever the speeds above this node, for a caller that
    /// keeps the clip's clock itself. The root motion and the events on the way are not lost.
    /// </summary>
    public void PlayTo(float time) => _target = time;

    internal override void Advance(float seconds, AnimationPass pass)
    {
        _previousPhase = _phase;
        _phase = _target / (double)clip.Length ?? _phase + seconds * Speed / clip.Length;
        _target = null;
        pass.PassEvents(clip, _previousPhase, _phase);
    }

    internal override void Sample(Pose into, float weight, AnimationPass pass) =>
        pass.Sample(clip, _previousPhase, _phase, into, weight, isMirrored: false);

    internal void PassRemainingEvents(AnimationPass pass)
    {
        if (!clip.IsLooping)
            pass.PassEvents(clip, _phase, double.PositiveInfinity);
    }
}
