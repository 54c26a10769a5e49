/*
 * Takes the block of samples that ends at the playback time, weights it with a window, transforms
 * it and picks one magnitude for each bin. The block is kept between calls and replaced only when
 * its size changes.
 */
using NAudio.Dsp;
using Complex = NAudio.Dsp.Complex;

namespace Downbeat.Engine;

/// <summary>The magnitudes of the samples that a playback has just passed, in bins up to half the output's rate.</summary>
internal sealed class Spectrum
{
    private Complex[] _block = [];

    public void Read(Playback playback, int channel, SpectrumWindow window, Span<float> bins)
    {
        // The transform needs a power of two and yields half as many usable bins: 300 bins ask for
        // 600 and get 1,024.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)bins.Length * 2);
        if (_block.Length != size)
            _block = new Complex[size];

        AudioClip clip = playback.Clip;
        ReadOnlySpan<float> values = playback.Samples.Buffer.Ready;
        // Stepping at the output's rate keeps the bins' range the same for any clip frequency.
        var step = (double)clip.Frequency / AudioOutput.Frequency;
        var first = (double)playback.Time * clip.Frequency - size * step;
        for (var i = 0; i < size; i++)
        {
            // The channel wraps, so channel 1 of a mono clip reads channel 0.
            var index = (long)Math.Floor(first + i * step) * clip.Channels + channel % clip.Channels;
            // Places before the clip's start or not yet decoded count as silence.
            var value = index >= 0 && index < values.Length ? values[(int)index] : 0f;
            _block[i] = new Complex { X = value * (float)Weight(window, i, size) };
        }

        FastFourierTransform.FFT(forward: true, BitOperations.Log2((uint)size), _block);
        for (var i = 0; i < bins.Length; i++)
        {
            // With 300 bins and a size of 1,024, the last bin reads entry 510 of the lower 512.
            Complex bin = _block[(int)((long)i * size / 2 / bins.Length)];
            bins[i] = 2f * MathF.Sqrt(bin.X * bin.X + bin.Y * bin.Y);
        }
    }

    private static double Weight(SpectrumWindow window, int index, int size) => window == SpectrumWindow.Hann
        ? FastFourierTransform.HannWindow(index, size)
        : FastFourierTransform.BlackmanHarrisWindow(index, size);
}
