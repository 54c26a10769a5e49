public sealed partial class BeatAudioAnalyzer
{
    private const float LowBelowHertz = 200f;
    private const float MidBelowHertz = 2_000f;
    private const float TempoSmoothing = 0.25f;

    /// <summary>
    /// The two calls are guarded separately, so an exception in the callback does not keep the
    /// wired event from being raised.
    /// </summary>
    private static void Notify(Action<float>? callback, FloatEvent? wired, float value)
    {
        Try(() => callback?.Invoke(value));
        Try(() => wired?.Invoke(value));
    }

    /// <summary>
    /// Keeps a listener's exception from ending OnFrame before the remaining detectors have run.
    /// Listeners joined in one delegate still share a fate: those after the one that throws are not
    /// called.
    /// </summary>
    private static void Try(Action? listeners)
    {
        try
        {
            listeners?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Warning($"A beat listener failed: {failure.Message}");
        }
    }

    private void MeasureBands()
    {
        Vector3 sums = Vector3.Zero;
        for (int bin = 0; bin < spectrum.Length; bin++)
        {
            // The bins are spread evenly from 0 up to half the output frequency. At 48,000 Hz with
            // 512 bins each is 46.875 Hz wide, so bins 0 to 4 count as low, 5 to 42 as mid and the
            // rest as high.
            float hertz = AudioOutput.Frequency * 0.5f / spectrum.Length * bin;
            sums[hertz < LowBelowHertz ? 0 : hertz < MidBelowHertz ? 1 : 2] += spectrum[bin];
        }

        low = lowSmooth = Scalar.Mix(lowSmooth, sums.X * lowMul, bandSmooth);
        mid = midSmooth = Scalar.Mix(midSmooth, sums.Y * midMul, bandSmooth);
        high = highSmooth = Scalar.Mix(highSmooth, sums.Z * highMul, bandSmooth);
    }

    private void MeasureEnergy()
    {
        int length = Math.Max(energyHistorySize, ShortestHistory);
        // A changed energyHistorySize takes effect here, at the price of the old history. The new
        // slots hold 0, so the average starts low and climbs as they fill.
        if (energyHistory.Length != length)
            (energyHistory, histIndex) = (new float[length], 0);

        // The current frame is stored before the average is taken, so it is part of the average it
        // is compared with.
        energyHistory[histIndex] = totalEnergy = spectrum.Sum();
        histIndex = (histIndex + 1) % length;
        rollingAvg = energyHistory.Average();
    }

    private void DetectBeat()
    {
        if (totalEnergy <= rollingAvg * peakSensitivity)
            return;

        // The gap runs from the last loud frame, whether or not that one was reported, because
        // lastBeatTime is set below in either case. Loud frames at 1.0, 1.1 and 1.6 seconds give
        // gaps of 0.1, which is too short, and 0.5, which stands for 120 beats per minute.
        float gap = (float)(Clock.Now - lastBeatTime);
        bool isInTime = gap >= beatCooldown && gap >= minBeatGap && gap <= maxBeatGap;
        if (isInTime)
            estimatedBpm = Scalar.Mix(estimatedBpm, 60f / gap, TempoSmoothing);
        // A time of 0 means that no loud frame has come yet. The first one is reported although it
        // has no gap to measure, with the estimate left as it stands.
        if (isInTime || lastBeatTime <= 0)
            Notify(OnBeatAction, OnBeatEvent, estimatedBpm);
        lastBeatTime = Clock.Now;
    }

    private void DetectDrop()
    {
        // A drop is a fall below a share of the average. In full silence both sides are 0, so
        // nothing is reported.
        if (totalEnergy >= rollingAvg * dropThreshold || Clock.Now - lastDropTime < dropCooldown)
            return;

        lastDropTime = Clock.Now;
        Try(OnDropAction);
        Try(OnDropEvent);
    }

    /// <summary>
    /// The band's own level, multiplier included, is held against the average of the whole
    /// spectrum. Passing lastHit by reference gives the three bands separate cooldowns.
    /// </summary>
    private void DetectHit(float level, float threshold, ref double lastHit, Action<float>? callback, FloatEvent? wired)
    {
        if (level <= rollingAvg * threshold || Clock.Now - lastHit < bandHitCooldown)
            return;

        lastHit = Clock.Now;
        Notify(callback, wired, level);
    }
}
