using Complex = BPMDetector_ByQ.Complex;

/// <summary>The tempo at which a clip's raw signal best matches itself. It blocks for a second or two on a whole song.</summary>
public static class OfflineBPMAnalyzer
{
    private const float Slowest = 60f;
    private const float Fastest = 180f;
    private const float HalvedAbove = 160f;

    // The transform's rounding must not decide between lags that match equally well.
    private const double TieShare = 1e-9;

    public static float AnalyzeBPM(AudioClip? clip)
    {
        if (clip is null)
        {
            Log.Error("Clip is null!");
            return 0f;
        }

        float[] signal = MonoSignal.ToMono(clip.ReadSamples(), clip.Channels);
        Normalize(signal);
        int bestLag = (int)MathF.Round(clip.Frequency * 60f / Fastest);
        int longestLag = (int)MathF.Round(clip.Frequency * 60f / Slowest);
        double[] matches = Autocorrelation(signal, longestLag);
        for (int lag = bestLag + 1; lag <= longestLag; lag++)
        {
            if (matches[lag] > matches[bestLag] + TieShare * matches[0])
                bestLag = lag;
        }

        float bpm = 60f * clip.Frequency / bestLag;
        return Math.Clamp(bpm > HalvedAbove ? bpm / 2 : bpm, Slowest, Fastest);
    }

    public static void Normalize(float[] data) => MonoSignal.Normalize(data);

    /// <summary>Correlates each block with itself and what follows it, and sums the results as spectra. Unscaled.</summary>
    private static double[] Autocorrelation(float[] signal, int longestLag)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)longestLag * 2);
        int blockLength = size - longestLag;
        var block = new Complex[size];
        var reach = new Complex[size];
        var sum = new Complex[size];
        for (int start = 0; start < signal.Length; start += blockLength)
        {
            Transform(signal.AsSpan(start), blockLength, block);
            Transform(signal.AsSpan(start), size, reach);
            for (int bin = 0; bin < size; bin++)
                sum[bin] += block[bin] * (reach[bin] with { i = -reach[bin].i });
        }

        // The sum is the conjugate of the wanted spectrum, so a second forward transform leads back.
        BPMDetector_ByQ.FFT.Radix2FFT(sum);
        return Array.ConvertAll(sum, value => value.r);
    }

    private static void Transform(ReadOnlySpan<float> values, int most, Complex[] spectrum)
    {
        for (int i = 0; i < spectrum.Length; i++)
            spectrum[i] = new Complex(i < most && i < values.Length ? values[i] : 0, 0);
        BPMDetector_ByQ.FFT.Radix2FFT(spectrum);
    }
}
