/// <summary>Tells the end of a track from its playback time alone, so that slow motion and freezes can't delay it.</summary>
internal sealed class SongEndWatch
{
    // Playback may gain a little on the frame clock while it follows the sound device.
    private const float Slack = 0.25f;

    private AudioClip? _clip;
    private float _time;

    /// <summary>Call once a frame. A track that is started over or swapped before its end has not ended.</summary>
    public bool HasEnded(AudioSource source)
    {
        bool wasAboutToEnd = _clip is not null && _clip == source.Clip && _clip.Length - _time <= Clock.RealFrameTime + Slack;
        bool hasRunOut = source.PlaybackTime < _time || !source.IsPlaying;
        (_clip, _time) = (source.Clip, source.PlaybackTime);
        return wasAboutToEnd && hasRunOut;
    }
}
