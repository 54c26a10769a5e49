namespace Downbeat.Engine;

/// <summary>One playing clip as the speakers' thread sees it. The output's lock guards every member.</summary>
internal sealed class Voice(SampleBuffer buffer, int channels, int frequency, bool loops, float gain)
{
    // A change of level, and a stop, glide over about 5 ms: a step would click.
    private const float GainGlide = 0.005f;
    private const float Inaudible = 1e-4f;

    private double _cursor;
    private float _gain = gain;

    public float TargetGain { get; set; } = gain;

    public bool IsStopping { get; set; }

    /// <summary>Fades out and stands still where it is, until let go.</summary>
    public bool IsHeld { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>How much has been mixed, counted on across loops.</summary>
    public double Seconds
    {
        get => _cursor / frequency;
        set => _cursor = value * frequency;
    }

    public void AddTo(Span<float> stereo)
    {
        var isComplete = buffer.IsComplete;
        ReadOnlySpan<float> values = buffer.Ready;
        var count = values.Length / channels;
        var step = (double)frequency / AudioOutput.Frequency;
        if (!isComplete && _cursor + step * stereo.Length >= count)
        {
            // The decoder is not this far yet; the sound, and its playback time, wait for it.
            HasEnded = IsStopping;
            return;
        }

        var target = IsStopping || IsHeld ? 0f : TargetGain;
        for (var i = 0; i < stereo.Length && count > 0 && (loops || _cursor < count); i += 2)
        {
            if (IsHeld && _gain == 0f)
                return;

            Vector2 sample = Interpolate(values, count) * _gain;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            _gain = MathF.Abs(target - _gain) < Inaudible ? target : _gain + (target - _gain) * GainGlide;
            _cursor += step;
        }

        HasEnded = count == 0 || (!loops && _cursor >= count) || (IsStopping && _gain == 0f);
    }

    private Vector2 Interpolate(ReadOnlySpan<float> values, int count)
    {
        var index = (long)_cursor;
        var t = (float)(_cursor - index);
        Vector2 b = StereoAt(values, count, index);
        if (t == 0f)
            return b;

        // A Catmull-Rom spline through the four nearest samples.
        Vector2 a = StereoAt(values, count, index - 1);
        Vector2 c = StereoAt(values, count, index + 1);
        Vector2 d = StereoAt(values, count, index + 2);
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private Vector2 StereoAt(ReadOnlySpan<float> values, int count, long index)
    {
        if (index < 0 || (index >= count && !loops))
            return Vector2.Zero;

        ReadOnlySpan<float> sample = values.Slice((int)(index % count) * channels, channels);
        if (channels == 2)
            return new Vector2(sample[0], sample[1]);

        // Formats disagree on the order of surround channels, so they all go to the middle.
        var sum = 0f;
        foreach (var value in sample)
            sum += value;

        return new Vector2(sum / MathF.Sqrt(channels));
    }
}
