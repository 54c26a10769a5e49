/// <summary>A whole-number tempo from the gaps between flux peaks, folded into 60 to 180.</summary>
public static class BPMDetector
{
    private const int ValuesPerFrame = 50_000;
    private const float Slowest = 60f;
    private const float Fastest = 180f;

    public static IEnumerator<Wait> Analyze(AudioClip? clip, Action<float> onDone) =>
        FluxPeaks.MeanTempo(clip, ValuesPerFrame, bpm => onDone(MathF.Round(Tempo.Fold(bpm, Slowest, Fastest))));

    public static float[] FFT(float[] data) => FluxPeaks.Magnitudes(data);
}
