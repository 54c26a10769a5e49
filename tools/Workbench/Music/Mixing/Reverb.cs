/*
 * Sums the input to mono, cuts its lows, delays it and smears it through four diffusers before it
 * enters the eight lines. On each sample the lines are read, damped and mixed, and the result is
 * written back, so the state lives on between calls and one instance serves one signal, in order.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>A hall made of eight delay lines that all feed one another. Gives the reverberation alone.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Diffusion = 0.65f;
    private const float Brightness = 0.72f;
    private const int PreDelay = 700;

    // Primes, so that no two lines repeat together.
    private static readonly int[] Lengths = [1327, 1637, 1979, 2347, 2741, 3163, 3659, 4211];
    private static readonly int[] DiffuserLengths = [149, 233, 389, 601];

    private readonly DelayLine[] _lines = Array.ConvertAll(Lengths, length => new DelayLine(length));
    private readonly DelayLine[] _diffusers = Array.ConvertAll(DiffuserLengths, length => new DelayLine(length));
    /// <summary>
    /// Spreads a fall of 60 dB over the given seconds: a longer line makes fewer trips and loses
    /// more on each, so they fade together.
    /// </summary>
    private readonly float[] _losses = Array.ConvertAll(Lengths, length => Stereo.Gain(-60f * length / Wave.Rate / seconds));
    private readonly float[] _returns = new float[Lengths.Length];
    private readonly DelayLine _preDelay = new(PreDelay);
    private readonly Filter _lowCut = Filter.HighPass(240f);

    public Vector2 Next(Vector2 sample)
    {
        _preDelay.Write(_lowCut.Next((sample.X + sample.Y) / 2f));
        var input = Diffuse(_preDelay.Read(PreDelay));
        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
        {
            // Keeps 0.28 of the previous return, which dulls the highs a little more on each trip.
            _returns[i] = float.Lerp(_returns[i], _lines[i].Read(Lengths[i]) * _losses[i], Brightness);
            sum += _returns[i];
        }

        for (var i = 0; i < _lines.Length; i++)
        {
            // Mixes without gaining or losing energy: a lone return of 1 becomes 0.75 in one line
            // and -0.25 in the other seven, whose squares add up to 1.
            _lines[i].Write(_returns[(i + 3) % _lines.Length] - 2f * sum / _lines.Length + (i % 3 == 0 ? -input : input));
        }

        var left = _returns[0] - _returns[2] + _returns[5] - _returns[7];
        var right = _returns[1] - _returns[3] + _returns[4] - _returns[6];
        return new Vector2(left, right) / 3f;
    }

    private float Diffuse(float sample)
    {
        for (var i = 0; i < _diffusers.Length; i++)
        {
            var delayed = _diffusers[i].Read(DiffuserLengths[i]);
            var fed = sample + Diffusion * delayed;
            _diffusers[i].Write(fed);
            sample = delayed - Diffusion * fed;
        }

        return sample;
    }
}
