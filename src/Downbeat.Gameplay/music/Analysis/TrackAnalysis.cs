/// <summary>
/// The passes that fill a track's analysis. Each pauses after a frame's worth of work and yields its progress, 0 to 1.
/// </summary>
public sealed class TrackAnalysis(AudioAnalysisData data)
{
    public const float DefaultFrameLength = 0.1f;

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
        var samples = clip.ReadSamples();
        _ = analysis.MeasureFrames(samples, clip, DefaultFrameLength).Count();
        _ = analysis.DetectTempo(DetectorFor(samples, clip)).Count();
        _ = analysis.DeriveThresholds().Count();
        return data;
    }

    public IEnumerable<float> MeasureFrames(float[] samples, AudioClip clip, float frameLength)
    {
        var frameSampleCount = Math.Max(1, (int)(frameLength * clip.Frequency)) * clip.Channels;
        var numFrames = (samples.Length + frameSampleCount - 1) / frameSampleCount;
        var budget = ValuesPerPause;
        for (var frame = 0; frame < numFrames; frame++)
        {
            var start = frame * frameSampleCount;
            var end = Math.Min(start + frameSampleCount, samples.Length);
            var energy = 0f;
            for (var next = start; next < end;)
            {
                var count = Math.Min(budget, end - next);
                energy = AddSquares(energy, samples.AsSpan(next, count));
                next += count;
                budget -= count;
                if (budget == 0)
                {
                    budget = ValuesPerPause;
                    yield return Math.Max(frame - 1, 0) / (float)numFrames;
                }
            }

            data.frames.Add(AudioFrameData.Of(frameLength * frame, energy / (end - start)));
        }
    }

    public static BPMDetector_ByQ DetectorFor(float[] samples, AudioClip clip)
    {
        var detector = new BPMDetector_ByQ { hopSize = TempoHopSize };
        detector.Init(samples, clip.Frequency, clip.Channels);
        return detector;
    }

    public IEnumerable<float> DetectTempo(BPMDetector_ByQ detector)
    {
        for (var progress = detector.ProcessChunk(); progress < 1f; progress = detector.ProcessChunk())
        {
            yield return progress;
        }

        detector.Finish();
        data.BeatTimes = detector.beatTimes;
        data.BPM = detector.detectedBPM;
    }

    public IEnumerable<float> DeriveThresholds()
    {
        var count = data.frames.Count;
        TotalEnergy = 0f;
        for (var i = 0; i < count; i++)
        {
            TotalEnergy += data.frames[i].Energy;
            if ((i + 1) % FramesPerPause == 0)
            {
                Log.Info("counter : 0");
                yield return (float)i / count;
            }
        }

        var mean = count > 0 ? TotalEnergy / count : 0f;
        data.lowThreshHold = LowShare * mean;
        data.mediumThreshHold = mean;
        data.highThreshHold = HighShare * mean;
    }

    private static float AddSquares(float sum, ReadOnlySpan<float> values)
    {
        foreach (var value in values)
        {
            sum += value * value;
        }

        return sum;
    }
}
