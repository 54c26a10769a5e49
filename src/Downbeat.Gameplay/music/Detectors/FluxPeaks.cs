using Complex = BPMDetector_ByQ.Complex;

/// <summary>The mean tempo of the gaps between a clip's peaks of spectral flux.</summary>
internal static class FluxPeaks
{
    private const int BlockSize = 1024;

    /// <summary>The magnitudes of all bins; the length is a power of two.</summary>
    public static float[] Magnitudes(float[] block)
    {
        Complex[] bins = Array.ConvertAll(block, value => new Complex(value, 0));
        BPMDetector_ByQ.FFT.Radix2FFT(bins);
        return Array.ConvertAll(bins, bin => (float)bin.Magnitude());
    }

    /// <summary>Reports 0 when there is no clip or it has fewer than two peaks.</summary>
    public static IEnumerator<Wait> MeanTempo(AudioClip? clip, int valuesPerFrame, Action<float> onDone)
    {
        if (clip is null)
        {
            onDone(0f);
            yield break;
        }

        using ClipSamples samples = clip.HoldSamples();
        yield return Wait.Until(() => samples.IsComplete);

        var flux = new List<float>();
        var block = new float[BlockSize];
        var previous = new float[BlockSize];
        for (int start = 0; start < samples.Values.Length / clip.Channels - BlockSize; start += BlockSize)
        {
            for (int i = 0; i < BlockSize; i++)
                block[i] = MonoSignal.At(samples.Values, clip.Channels, start + i);
            float[] spectrum = Magnitudes(block);
            flux.Add(MonoSignal.Flux(previous, spectrum));
            previous = spectrum;
            if ((start + BlockSize) / valuesPerFrame > start / valuesPerFrame)
                yield return Wait.NextFrame;
        }

        onDone(MeanTempoOf(flux, (float)BlockSize / clip.Frequency));
    }

    private static float MeanTempoOf(List<float> flux, float blockSeconds)
    {
        int[] peaks =
            [.. Enumerable.Range(1, Math.Max(flux.Count - 2, 0)).Where(k => flux[k] > flux[k - 1] && flux[k] > flux[k + 1])];
        return peaks.Length < 2 ? 0f : peaks.Zip(peaks.Skip(1), (from, to) => 60f / (blockSeconds * (to - from))).Average();
    }
}
