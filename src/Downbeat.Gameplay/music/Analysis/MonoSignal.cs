/// <summary>The signal arithmetic that the tempo detectors share.</summary>
internal static class MonoSignal
{
    /// <summary>The mean of the channels of one sample.</summary>
    public static float At(float[] interleaved, int channels, int sample)
    {
        float sum = 0f;
        for (int channel = 0; channel < channels; channel++)
            sum += interleaved[sample * channels + channel];

        return sum / channels;
    }

    public static float[] ToMono(float[] interleaved, int channels)
    {
        float[] mono = new float[interleaved.Length / channels];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = At(interleaved, channels, i);

        return mono;
    }

    /// <summary>Scales the values in place to a peak of 1, unless they are all 0.</summary>
    public static float[] Normalize(float[] values)
    {
        float peak = 0f;
        foreach (float value in values)
            peak = MathF.Max(peak, MathF.Abs(value));

        for (int i = 0; i < values.Length && peak > 0f; i++)
            values[i] /= peak;

        return values;
    }

    /// <summary>How much louder a spectrum has become, counting only the bins that rose.</summary>
    public static float Flux(float[] previous, float[] current)
    {
        float flux = 0f;
        for (int bin = 0; bin < Math.Min(previous.Length, current.Length); bin++)
            flux += MathF.Max(current[bin] - previous[bin], 0f);

        return flux;
    }
}
