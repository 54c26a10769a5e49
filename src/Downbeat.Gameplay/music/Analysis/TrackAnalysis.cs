/// <summary>
/// The passes that fill a track's analysis. Each pauses after a frame's worth of work and yields its progress, 0 to 1.
/// </summary>
public sealed class TrackAnalysis(AudioAnalysisData data)
{
    public const float DefaultFrameLength = 0.1f;

    /// <summary>
    /// Counts interleaved values, not moments of sound, so a stereo track pauses after half as many
    /// of those as a mono one.
    /// </summary>
    private const int ValuesPerPause = 25_001;
    private const int FramesPerPause = 5_000;
    private const int TempoHopSize = 512;
    private const float LowShare = 0.7f;
    private const float HighShare = 1.4f;

    public float TotalEnergy { get; private set; }

    /// <summary>Runs every pass to its end at once.</summary>
    public static AudioAnalysisData Of(AudioClip clip)
    {
        var data = new AudioAnalysisData { clipName = clip.Name };
        var analysis = new TrackAnalysis(data);
        float[] samples = clip.ReadSamples();
        // The passes are lazy iterators: nothing runs until they are enumerated, and Count drives
        // each to its end. Frames must be measured before thresholds are derived from them.
        _ = analysis.MeasureFrames(samples, clip, DefaultFrameLength).Count();
        _ = analysis.DetectTempo(DetectorFor(samples, clip)).Count();
        _ = analysis.DeriveThresholds().Count();
        return data;
    }

    /// <summary>
    /// Appends one entry to data.frames per slice, rounding the number of slices up so that a short
    /// tail is kept. At 44100 Hz in stereo a 0.1 s slice holds 4410 * 2 = 8820 values; 20000 values
    /// then give 3 slices, the last with 2360.
    /// </summary>
    public IEnumerable<float> MeasureFrames(float[] samples, AudioClip clip, float frameLength)
    {
        int frameSampleCount = Math.Max(1, (int)(frameLength * clip.Frequency)) * clip.Channels;
        int numFrames = (samples.Length + frameSampleCount - 1) / frameSampleCount;
        // The budget carries over from slice to slice, so a pause may fall in the middle of one;
        // energy keeps the partial sum meanwhile.
        int budget = ValuesPerPause;
        for (int frame = 0; frame < numFrames; frame++)
        {
            int start = frame * frameSampleCount;
            int end = Math.Min(start + frameSampleCount, samples.Length);
            float energy = 0f;
            for (int next = start; next < end;)
            {
                int count = Math.Min(budget, end - next);
                energy = AddSquares(energy, samples.AsSpan(next, count));
                next += count;
                budget -= count;
                if (budget == 0)
                {
                    budget = ValuesPerPause;
                    yield return Math.Max(frame - 1, 0) / (float)numFrames;
                }
            }

            // Divides by the slice's real length, so a short last slice is not made quieter.
            // Rounding numFrames up leaves at least one value in it, which rules out a division by
            // zero.
            data.frames.Add(AudioFrameData.Of(frameLength * frame, energy / (end - start)));
        }
    }

    public static BPMDetector_ByQ DetectorFor(float[] samples, AudioClip clip)
    {
        // The hop size has to be set before Init, which sizes the onset envelope by it.
        var detector = new BPMDetector_ByQ { hopSize = TempoHopSize };
        detector.Init(samples, clip.Frequency, clip.Channels);
        return detector;
    }

    /// <summary>
    /// Takes a detector that has been through Init. The tempo and beats reach the data only if the
    /// enumeration runs to its end, as Finish comes after the last pause.
    /// </summary>
    public IEnumerable<float> DetectTempo(BPMDetector_ByQ detector)
    {
        for (float progress = detector.ProcessChunk(); progress < 1f; progress = detector.ProcessChunk())
            yield return progress;

        detector.Finish();
        data.BeatTimes = detector.beatTimes;
        data.BPM = detector.detectedBPM;
    }

    public IEnumerable<float> DeriveThresholds()
    {
        int count = data.frames.Count;
        TotalEnergy = 0f;
        for (int i = 0; i < count; i++)
        {
            TotalEnergy += data.frames[i].Energy;
            if ((i + 1) % FramesPerPause == 0)
            {
                Log.Info("counter : 0");
                yield return (float)i / count;
            }
        }

        // A track without frames gets thresholds of 0. With a mean of 0.05 they are 0.035, 0.05
        // and 0.07.
        float mean = count > 0 ? TotalEnergy / count : 0f;
        data.lowThreshHold = LowShare * mean;
        data.mediumThreshHold = mean;
        data.highThreshHold = HighShare * mean;
    }

    private static float AddSquares(float sum, ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            sum += value * value;

        return sum;
    }
}
