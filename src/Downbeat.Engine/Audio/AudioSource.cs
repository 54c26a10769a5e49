namespace Downbeat.Engine;

/// <summary>Plays clips into a mixer group. It falls silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Playback? _playback;
    private Spectrum? _spectrum;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Whether the next <see cref="Play"/> repeats until stopped.</summary>
    public bool Loops { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>When set, this source makes no sound of its own and answers with the other's playback.</summary>
    public AudioSource? InStepWith { get; set; }

    public bool IsPlaying => Current is { IsPlaying: true };

    /// <summary>The seconds into the clip that are being heard; 0 when stopped. Constant within a frame.</summary>
    public float PlaybackTime => Current?.Time ?? 0f;

    /// <summary>Holds what is playing, time and all, until let go. The next <see cref="Play"/> starts afresh.</summary>
    public bool IsPaused
    {
        get => Current is { IsPaused: true };
        set => _playback?.IsPaused = value;
    }

    private Playback? Current => (InStepWith ?? this)._playback;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        // The new playback takes hold of the samples before the old one lets go, so a restart decodes nothing again.
        Playback? previous = _playback;
        _playback = Start(Clip, 1f, Loops);
        previous?.Stop();
    }

    /// <summary>Plays a clip over whatever else is sounding, and leaves <see cref="Clip"/> and its playback alone.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1f) => Start(clip, volume, loops: false);

    public void Stop() => SceneObject.World.Audio.StopAll(this);

    /// <summary>Fills the bins, evenly spaced up to half the output's frequency, with the magnitudes now playing.</summary>
    public void ReadSpectrum(Span<float> bins, int channel, SpectrumWindow window)
    {
        if (Current is { IsPlaying: true } playback)
            (_spectrum ??= new Spectrum()).Read(playback, channel, window, bins);
        else
            bins.Clear();
    }

    protected override void OnDisabled() => Stop();

    private Playback? Start(AudioClip? clip, float volume, bool loops) =>
        clip is { IsAlive: true } && InStepWith is null && IsEnabled && SceneObject.IsActiveInScene
            ? SceneObject.World.Audio.Start(this, clip, volume, loops)
            : null;
}
