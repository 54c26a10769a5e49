public sealed partial class BPMDetector_ByQ
{
    private const int CoarsePhases = 64;
    private const int FinePhases = 256;
    private const int FineReach = 4;
    private const int RefinementPasses = 3;

    private static float EstimateBPMFromOnsetEnvelope(float[] envelope, int sampleRate, int hopSize, float minBPM, float maxBPM)
    {
        if (envelope.Length < 2)
        {
            return 0f;
        }

        var mean = envelope.Average();
        var centred = Array.ConvertAll(envelope, value => value - mean);
        var secondsPerFrame = (float)hopSize / sampleRate;
        var maxLag = Math.Clamp((int)(60f / minBPM / secondsPerFrame), 1, envelope.Length - 1);
        var minLag = Math.Clamp((int)(60f / maxBPM / secondsPerFrame), 1, maxLag);

        var bestLag = minLag;
        var bestValue = -1f;
        for (var lag = minLag; lag <= maxLag; lag++)
        {
            var value = Autocorrelation(centred, lag);
            if (value > bestValue)
            {
                (bestLag, bestValue) = (lag, value);
            }
        }

        return Tempo.Fold(60f / (secondsPerFrame * bestLag), minBPM, maxBPM);
    }

    private static float Autocorrelation(float[] values, int lag)
    {
        var sum = 0.0;
        for (var k = 0; k + lag < values.Length; k++)
        {
            sum += values[k] * values[k + lag];
        }

        return (float)sum;
    }

    private double[] BeatGrid(double period)
    {
        var beats = new List<double>();
        for (var time = FindBestBeatPhase(period); time < frameTimes[^1] + period; time += period)
        {
            if (time >= 0)
            {
                beats.Add(time);
            }
        }

        return [.. beats];
    }

    private double FindBestBeatPhase(double period)
    {
        var best = 0.0;
        var bestScore = double.NegativeInfinity;
        for (var i = 0; i < CoarsePhases; i++)
        {
            Improves((double)i / CoarsePhases * period);
        }

        var step = period / FinePhases;
        var improved = true;
        for (var pass = 0; pass < RefinementPasses && improved; pass++)
        {
            improved = false;
            for (var offset = -FineReach * step; offset <= FineReach * step; offset += step)
            {
                improved |= Improves(best + offset);
            }
        }

        return best;

        bool Improves(double phase)
        {
            var score = PhaseScore(phase, period);
            if (score <= bestScore)
            {
                return false;
            }

            (best, bestScore) = (phase, score);
            return true;
        }
    }

    private double PhaseScore(double phase, double period)
    {
        var score = 0.0;
        for (var time = phase; time < frameTimes[^1]; time += period)
        {
            var found = frameTimes.BinarySearch(time);
            score += env[found < 0 ? ~found : found];
        }

        return score;
    }
}
