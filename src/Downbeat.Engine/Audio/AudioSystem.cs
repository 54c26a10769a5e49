namespace Downbeat.Engine;

/// <summary>Everything that a world is playing. With no output it only keeps time: nothing is decoded or mixed.</summary>
public sealed class AudioSystem
{
    private readonly List<Playback> _playing = [];
    private readonly List<(AudioSource Source, AudioClip Clip)> _begunThisFrame = [];

    /// <summary>Raised for every clip that a source starts.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    public AudioMixer Mixer { get; } = new();

    /// <summary>The host's speakers. Sounds that began before they were connected stay unheard.</summary>
    public AudioOutput? Output { get; set; }

    internal Playback Start(AudioSource source, AudioClip clip, float volume, bool loops)
    {
        var playback = new Playback(this, source, clip, !loops && IsDoubling(source, clip) ? 0f : volume, loops);
        _playing.Add(playback);
        _begunThisFrame.Add((source, clip));
        Started?.Invoke(source, clip);
        return playback;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (Playback playback in _playing)
        {
            if (playback.IsOf(source))
                playback.Stop();
        }
    }

    internal void SetPaused(bool isPaused) => Output?.IsPaused = isPaused;

    internal void Advance(float realSeconds)
    {
        _begunThisFrame.Clear();
        Output?.WatchForStall(realSeconds);
        foreach (Playback playback in _playing)
        {
            if (playback.IsPlaying)
                playback.Advance(realSeconds, Mixer);
        }

        _playing.RemoveAll(static playback => !playback.IsPlaying);
    }

    /// <summary>
    /// Copies of a sound that begin together add up sample for sample: one blow on four enemies would be 12 dB too loud.
    /// </summary>
    private bool IsDoubling(AudioSource source, AudioClip clip)
    {
        foreach ((AudioSource other, AudioClip begun) in _begunThisFrame)
        {
            if (begun == clip && other != source && other.Group == source.Group)
                return true;
        }

        return false;
    }
}
