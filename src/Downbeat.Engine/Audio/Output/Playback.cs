namespace Downbeat.Engine;

/// <summary>One playing of a clip as the game sees it. It owns the playback time, which moves once a frame.</summary>
internal sealed class Playback
{
    // The device pulls in bursts, so the time runs on the frame clock and is only steered towards what is heard.
    private const double SteeringPerSecond = 3;
    private const double LargestSteeredError = 0.1;

    private readonly AudioSource _source;
    private readonly float _volume;
    private readonly bool _loops;
    private readonly AudioOutput? _output;
    private readonly Voice? _voice;
    private ClipSamples? _samples;
    private double _seconds;

    public Playback(AudioSystem audio, AudioSource source, AudioClip clip, float volume, bool loops)
    {
        _source = source;
        _volume = volume;
        _loops = loops;
        Clip = clip;
        _output = audio.Output;
        if (_output is not null)
        {
            _seconds = -_output.Latency;
            _voice = new Voice(Samples.Buffer, clip.Channels, clip.Frequency, loops, Gain(audio.Mixer));
            _output.Add(_voice);
        }
    }

    public AudioClip Clip { get; }

    public bool IsPlaying { get; private set; } = true;

    public float Time { get; private set; }

    /// <summary>A paused playback keeps its place and its time, and goes on from them.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (_output is null)
                return;

            lock (_output.Gate)
            {
                _voice!.IsHeld = value;
            }
        }
    }

    public ClipSamples Samples => _samples ??= Clip.HoldSamples();

    public bool IsOf(AudioSource source) => _source == source;

    public void Advance(float frameSeconds, AudioMixer mixer)
    {
        if (IsPaused)
            return;

        _seconds = _output is null ? _seconds + frameSeconds : FollowVoice(_output, _voice!, frameSeconds, Gain(mixer));
        var length = (double)Clip.SampleCount / Clip.Frequency;
        if (Clip.IsAlive && length > 0 && (_loops || _seconds < length))
            Time = _seconds > 0 ? (float)(_seconds % length) : 0f;
        else
            Stop();
    }

    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
        _samples?.Dispose();
        _samples = null;
        if (_output is not null)
        {
            lock (_output.Gate)
            {
                _voice!.IsStopping = true;
            }
        }
    }

    private float Gain(AudioMixer mixer) => _volume * _source.Volume * mixer.GainOf(_source.Group);

    private double FollowVoice(AudioOutput output, Voice voice, float frameSeconds, float gain)
    {
        lock (output.Gate)
        {
            voice.TargetGain = gain;
            var expected = _seconds + frameSeconds;
            if (output.IsStalled || voice.HasEnded)
            {
                // Should the device come back, it goes on from where the game has got to.
                voice.Seconds = expected + output.Latency;
                return expected;
            }

            if (voice.Seconds == 0)
                return _seconds;

            var error = voice.Seconds - output.Latency - expected;
            var steering = Math.Abs(error) > LargestSteeredError ? 1 : Math.Min(1, frameSeconds * SteeringPerSecond);
            return Math.Max(_seconds, expected + error * steering);
        }
    }
}
