namespace Downbeat.Content;

/// <summary>A running phase that is read as one of the basic waveforms, a sample a call, at any frequency.</summary>
public sealed class Oscillator(float phase = 0f)
{
    private float _phase = phase;

    /// <summary>A sine; <paramref name="bend"/> shifts its phase in radians, which is how one sine modulates another.</summary>
    public float Sine(float hertz, float bend = 0f) => MathF.Sin(Advance(hertz) * MathF.Tau + bend);

    public float Saw(float hertz) => Ramp(Advance(hertz), hertz / Wave.Rate);

    public float Pulse(float hertz, float width = 0.5f)
    {
        var at = Advance(hertz);
        var step = hertz / Wave.Rate;
        return Ramp(at, step) - Ramp(Wrap(at + width), step);
    }

    private float Advance(float hertz)
    {
        var at = _phase;
        _phase = Wrap(at + hertz / Wave.Rate);
        return at;
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // The jump is spread over the two samples around it; a sharp one would fold back as out-of-tune partials.
    private static float Ramp(float at, float step)
    {
        var after = MathF.Max(0f, 1f - at / step);
        var before = MathF.Max(0f, 1f - (1f - at) / step);
        return 2f * at - 1f + after * after - before * before;
    }
}
