namespace Downbeat.Content;

/// <summary>A two-pole state-variable filter, mono or stereo, that stays stable while its cutoff is swept.</summary>
public sealed class Filter
{
    public const float Flat = 0.707f;

    private const float HighestCutoff = Wave.Rate * 0.45f;

    // Keeps the state out of the denormal range in silence, where arithmetic is many times slower.
    private static readonly Vector2 Floor = new(1e-18f);

    private readonly float _damping;
    private readonly Vector3 _lowBandHigh;
    private float _gain;
    private float _scale;
    private Vector2 _band;
    private Vector2 _low;

    private Filter(float cutoff, float resonance, Vector3 lowBandHigh)
    {
        _damping = 1f / resonance;
        _lowBandHigh = lowBandHigh;
        At(cutoff);
    }

    public static Filter LowPass(float cutoff, float resonance = Flat) => new(cutoff, resonance, Vector3.UnitX);

    public static Filter BandPass(float centre, float resonance = Flat) => new(centre, resonance, Vector3.UnitY / resonance);

    public static Filter HighPass(float cutoff, float resonance = Flat) => new(cutoff, resonance, Vector3.UnitZ);

    /// <summary>Moves the cutoff, and returns the filter.</summary>
    public Filter At(float cutoff)
    {
        _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Wave.Rate);
        _scale = 1f / (1f + _gain * (_gain + _damping));
        return this;
    }

    public float Next(float sample) => Next(new Vector2(sample)).X;

    public Vector2 Next(Vector2 sample)
    {
        var high = (sample + Floor - (_gain + _damping) * _band - _low) * _scale;
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        _band = band + _gain * high;
        _low = low + _gain * band;
        return low * _lowBandHigh.X + band * _lowBandHigh.Y + high * _lowBandHigh.Z;
    }
}
