using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Loudness as the ear has it, in decibels below full scale; close to what a broadcast meter reads.</summary>
internal static class Loudness
{
    private const int BlockSamples = Wave.Rate * 2 / 5;
    private const float PresenceBoost = 0.58f;
    private const double Silence = 1e-9;
    private const double Gate = 0.1;

    /// <summary>Measures the stretches in which something plays; rests and tails don't count.</summary>
    public static float Of(ReadOnlySpan<Vector2> samples)
    {
        var (rumble, presence) = (Filter.HighPass(38f, 0.5f), Filter.HighPass(1500f, 0.6f));
        var powers = new double[samples.Length / BlockSamples + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = rumble.Next(samples[i]);
            var boost = PresenceBoost * (2f + PresenceBoost) * presence.Next(heard).LengthSquared();
            powers[i / BlockSamples] += (heard.LengthSquared() + boost) / BlockSamples;
        }

        var mean = powers.Where(power => power > Silence).Average();
        return (float)(10.0 * Math.Log10(powers.Where(power => power > mean * Gate).Average()) - 0.7);
    }
}
