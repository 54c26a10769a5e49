/*
 * Supplies the complex numbers and the in-place Fourier transform behind the detector's spectra.
 * FFTMagnitude fills a buffer with windowed samples, Radix2FFT overwrites it with the spectrum,
 * and Magnitude turns the bins it keeps into loudness. The transform relies on a power of two
 * length, which Reset provides by rounding the buffer size up.
 */
using System.Runtime.CompilerServices;

public sealed partial class BPMDetector_ByQ
{
    public readonly record struct Complex(double r, double i)
    {
        public double Magnitude() => Math.Sqrt(r * r + i * i);

        public static Complex operator +(Complex a, Complex b) => new(a.r + b.r, a.i + b.i);

        public static Complex operator -(Complex a, Complex b) => new(a.r - b.r, a.i - b.i);

        public static Complex operator *(Complex a, Complex b) => FFT.Multiply(a, b);
    }

    public static class FFT
    {
        /// <summary>The forward transform, in place; the length is a power of two.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Unoptimised first calls would overrun their frames.
        public static void Radix2FFT(Complex[] buffer)
        {
            // The merging below expects bit-reversed order; it joins neighbouring blocks of 1, 2,
            // 4 and so on, and leaves the bins in natural order.
            ReverseBitOrder(buffer);
            for (int length = 2; length <= buffer.Length; length *= 2)
            {
                var turn = new Complex(Math.Cos(-2 * Math.PI / length), Math.Sin(-2 * Math.PI / length));
                int half = length / 2;
                for (int start = 0; start < buffer.Length; start += length)
                {
                    var twiddle = new Complex(1, 0);
                    for (int q = start; q < start + half; q++)
                    {
                        // Both inputs are read before either slot is overwritten, as the results
                        // go back into the same two places.
                        var even = buffer[q];
                        var odd = buffer[q + half] * twiddle;
                        buffer[q] = even + odd;
                        buffer[q + half] = even - odd;
                        twiddle *= turn;
                    }
                }
            }
        }

        public static Complex Multiply(Complex a, Complex b) => new(a.r * b.r - a.i * b.i, a.r * b.i + a.i * b.r);

        private static void ReverseBitOrder(Complex[] buffer)
        {
            // Counts upwards with the bits mirrored: leading ones are cleared and the next zero is
            // set. For a length of 8, reversed runs 4, 2, 6, 1, 5, 3, 7.
            for (int i = 1, reversed = 0; i < buffer.Length; i++)
            {
                int bit = buffer.Length >> 1;
                for (; (reversed & bit) != 0; bit >>= 1)
                    reversed ^= bit;

                reversed ^= bit;
                // Swaps each pair once; without the test the second visit would undo the first.
                if (i < reversed)
                    (buffer[i], buffer[reversed]) = (buffer[reversed], buffer[i]);
            }
        }
    }
}
