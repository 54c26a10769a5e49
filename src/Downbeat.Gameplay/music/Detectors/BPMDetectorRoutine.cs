/// <summary>Like <see cref="BPMDetector"/> in smaller steps, but it moves the tempo by one octave at most.</summary>
public static class BPMDetectorRoutine
{
    private const int ValuesPerFrame = 20_000;
    private const float DoubledBelow = 60f;
    private const float HalvedAbove = 160f;

    public static IEnumerator<Wait> Analyze(AudioClip? clip, Action<float> onDone) => FluxPeaks.MeanTempo(
        clip, ValuesPerFrame, bpm => onDone(MathF.Round(bpm > HalvedAbove ? bpm / 2 : bpm < DoubledBelow ? bpm * 2 : bpm)));

    public static float[] FFT(float[] data) => FluxPeaks.Magnitudes(data);
}
