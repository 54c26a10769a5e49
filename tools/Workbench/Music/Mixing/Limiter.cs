using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Keeps a loop under a ceiling by turning it down just ahead of each peak.</summary>
internal static class Limiter
{
    private const float AttackPerSample = 1f / (0.004f * Wave.Rate);
    private const float ReleasePerSample = 1f / (0.06f * Wave.Rate);

    public static void Apply(Vector2[] loop, float ceiling)
    {
        var gains = Array.ConvertAll(loop, sample => ceiling / MathF.Max(ceiling, Stereo.Peak(sample)));

        // Twice round, so that a peak at the very start is seen from the end.
        var gain = 1f;
        for (var i = 2 * loop.Length - 1; i >= 0; i--)
        {
            gain = MathF.Min(gains[i % loop.Length], gain + AttackPerSample);
            gains[i % loop.Length] = gain;
        }

        loop.Apply((sample, i) =>
        {
            gain = MathF.Min(gains[i], gain + (1f - gain) * ReleasePerSample);
            return sample * gain;
        });
    }
}
