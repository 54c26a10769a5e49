public sealed partial class BPMDetector_ByQ
{
    private const int CoarsePhases = 64;
    private const int FinePhases = 256;
    /// <summary>
    /// One coarse step equals 256 / 64 = 4 fine steps, so this reach extends to the neighbouring
    /// coarse phases on both sides.
    /// </summary>
    private const int FineReach = 4;
    private const int RefinementPasses = 3;

    /// <summary>
    /// Picks the lag at which the envelope best matches a shifted copy of itself and turns it into
    /// a tempo. Fewer than two frames allow no shift and give 0, which Finish takes as no beats.
    /// </summary>
    private static float EstimateBPMFromOnsetEnvelope(float[] envelope, int sampleRate, int hopSize, float minBPM, float maxBPM)
    {
        if (envelope.Length < 2)
            return 0f;

        float mean = envelope.Average();
        // Without centring, the constant part would favour short lags, whose sums have more terms.
        float[] centred = Array.ConvertAll(envelope, value => value - mean);
        float secondsPerFrame = (float)hopSize / sampleRate;
        // The slowest tempo sets the longest lag. At 11025 Hz with a hop of 512 a frame lasts
        // about 0.0464 s, so 60 to 200 BPM means lags 21 down to 6.
        int maxLag = Math.Clamp((int)(60f / minBPM / secondsPerFrame), 1, envelope.Length - 1);
        int minLag = Math.Clamp((int)(60f / maxBPM / secondsPerFrame), 1, maxLag);

        int bestLag = minLag;
        float bestValue = -1f;
        for (int lag = minLag; lag <= maxLag; lag++)
        {
            float value = Autocorrelation(centred, lag);
            if (value > bestValue)
                (bestLag, bestValue) = (lag, value);
        }

        // Truncated lags can land just outside the range: lag 6 above is 215.3 BPM, which is
        // halved to 107.7.
        return Tempo.Fold(60f / (secondsPerFrame * bestLag), minBPM, maxBPM);
    }

    private static float Autocorrelation(float[] values, int lag)
    {
        double sum = 0.0;
        for (int k = 0; k + lag < values.Length; k++)
            sum += values[k] * values[k + lag];

        return (float)sum;
    }

    private double[] BeatGrid(double period)
    {
        var beats = new List<double>();
        // Refinement can make the phase negative, so beats before the start are dropped. The grid
        // runs on for up to one period past the last frame.
        for (double time = FindBestBeatPhase(period); time < frameTimes[^1] + period; time += period)
        {
            if (time >= 0)
                beats.Add(time);
        }

        return [.. beats];
    }

    private double FindBestBeatPhase(double period)
    {
        double best = 0.0;
        double bestScore = double.NegativeInfinity;
        for (int i = 0; i < CoarsePhases; i++)
            Improves((double)i / CoarsePhases * period);

        double step = period / FinePhases;
        bool improved = true;
        for (int pass = 0; pass < RefinementPasses && improved; pass++)
        {
            improved = false;
            // Improves moves best at once, so later offsets count from the new phase. The operator
            // |= still calls it after a success, where || would skip the remaining offsets.
            for (double offset = -FineReach * step; offset <= FineReach * step; offset += step)
                improved |= Improves(best + offset);
        }

        return best;

        bool Improves(double phase)
        {
            double score = PhaseScore(phase, period);
            if (score <= bestScore)
                return false;

            (best, bestScore) = (phase, score);
            return true;
        }
    }

    private double PhaseScore(double phase, double period)
    {
        double score = 0.0;
        for (double time = phase; time < frameTimes[^1]; time += period)
        {
            // A miss returns the complement of the next larger entry's index, so the score takes
            // the first frame at or after the beat. The loop stops before the last frame time,
            // which keeps that index in range.
            int found = frameTimes.BinarySearch(time);
            score += env[found < 0 ? ~found : found];
        }

        return score;
    }
}
