namespace Downbeat.Content;

/// <summary>Makes and combines short mono sounds.</summary>
public static class Wave
{
    public const int Rate = 44100;

    private const float FadeOutShare = 0.15f;

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>The frequency of a note, where 60 is middle C and a step is a semitone.</summary>
    public static float Hertz(float pitch) => 440f * MathF.Pow(2f, (pitch - 69f) / 12f);

    /// <summary>Falls from 1, to a little over a third after <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Climbs from 0 and stays at 1 after <paramref name="seconds"/>.</summary>
    public static float Rise(float time, float seconds) => MathF.Min(1f, time / seconds);

    /// <summary>Rounds the peaks off, which makes a sound denser without making it taller.</summary>
    public static float Saturate(float sample, float drive) => MathF.Tanh(sample * drive);

    /// <summary>Samples a function of time, fades its end so that it can't click, and scales it to a peak of 1.</summary>
    public static float[] Render(float seconds, Func<float, float> signal)
    {
        var wave = new float[Samples(seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = signal((float)i / Rate) * Rise(wave.Length - 1 - i, wave.Length * FadeOutShare);
        }

        return wave.PeakingAt(1f);
    }

    /// <summary>Adds waves together, each at its own gain, and scales the sum to a peak of 1.</summary>
    public static float[] Layer(params (float[] Wave, float Gain)[] layers)
    {
        var sum = new float[layers.Max(layer => layer.Wave.Length)];
        foreach (var (wave, gain) in layers)
        {
            for (var i = 0; i < wave.Length; i++)
            {
                sum[i] += wave[i] * gain;
            }
        }

        return sum.PeakingAt(1f);
    }

    public static float[] After(this float[] wave, float seconds) => [.. new float[Samples(seconds)], .. wave];

    public static float[] Driven(this float[] wave, float drive) =>
        Array.ConvertAll(wave, sample => Saturate(sample, drive)).PeakingAt(1f);

    public static float[] PeakingAt(this float[] wave, float peak)
    {
        var highest = float.Epsilon;
        foreach (var sample in wave)
        {
            highest = MathF.Max(highest, MathF.Abs(sample));
        }

        return Array.ConvertAll(wave, sample => sample / highest * peak);
    }
}
