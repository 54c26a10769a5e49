using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Widens a sound with a copy on each side whose delay drifts, the two in opposite directions.</summary>
internal sealed class ChorusEffect(float amount, int samplesPerCycle)
{
    private const float Delay = 0.012f * Wave.Rate;
    private const float Drift = 0.0024f * Wave.Rate;

    private readonly DelayLine _line = new((int)(Delay + Drift) + 1);

    public Vector2 Next(Vector2 sample, int index)
    {
        _line.Write((sample.X + sample.Y) / 2f);
        var drift = Drift * MathF.Sin(MathF.Tau * (index % samplesPerCycle) / samplesPerCycle);
        return sample + amount * new Vector2(_line.Read(Delay + drift), _line.Read(Delay - drift));
    }
}
