using NAudio.Effects;
using NAudio.Wave;

namespace Downbeat.Engine;

/// <summary>The one stereo stream that a host's speakers pull: every voice, summed and limited.</summary>
public sealed class AudioOutput
{
    public const int Frequency = 44_100;
    public const int Channels = 2;

    private const float StalledAfterSeconds = 0.3f;

    private readonly List<Voice> _voices = [];
    private readonly LimiterEffect _limiter = new() { TruePeak = false, LookaheadMs = 2f };
    private bool _wasFilled;
    private float _secondsUnfilled;

    /// <param name="bufferSeconds">How long the device takes to sound what it has pulled.</param>
    public AudioOutput(double bufferSeconds)
    {
        _limiter.Configure(WaveFormat.CreateIeeeFloatWaveFormat(Frequency, Channels));
        Latency = bufferSeconds + (double)_limiter.LatencySamples / Frequency;
    }

    internal double Latency { get; }

    internal Lock Gate { get; } = new();

    internal bool IsPaused { get; set; }

    internal bool IsStalled => _secondsUnfilled > StalledAfterSeconds;

    /// <summary>Writes the next interleaved values. The device calls it on its own thread.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            _wasFilled = true;
            for (var i = _voices.Count - 1; i >= 0 && !IsPaused; i--)
            {
                _voices[i].AddTo(stereo);
                if (_voices[i].HasEnded)
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Process(stereo);
    }

    internal void Add(Voice voice)
    {
        lock (Gate)
        {
            _voices.Add(voice);
        }
    }

    internal void WatchForStall(float frameSeconds)
    {
        lock (Gate)
        {
            _secondsUnfilled = _wasFilled ? 0f : _secondsUnfilled + frameSeconds;
            _wasFilled = false;
            if (IsStalled)
                _voices.RemoveAll(voice => voice.IsStopping);
        }
    }
}
