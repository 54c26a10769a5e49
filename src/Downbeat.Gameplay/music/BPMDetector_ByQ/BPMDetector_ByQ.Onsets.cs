public sealed partial class BPMDetector_ByQ
{
    private float[] _window = [];
    /// <summary>
    /// Reused for every frame, so only one spectrum can be computed at a time.
    /// </summary>
    private Complex[] _transform = [];

    // Only the samples that are kept are mixed down: a pass over the whole song would stall the frame.
    private float[] Downsample(float[] samples)
    {
        // Init has already divided sampleRate by Decimation, so the cap is in reduced samples: a
        // 44100 Hz track runs at 11025 and keeps at most 330750. Both channels and sampleRate must
        // be set before this call.
        float[] reduced = new float[Math.Min(samples.Length / channels / Decimation, sampleRate * AnalysedSeconds)];
        for (int i = 0; i < reduced.Length; i++)
            reduced[i] = MonoSignal.At(samples, channels, i * Decimation);

        return reduced;
    }

    private static float[] HannWindow(int length)
    {
        float[] window = new float[length];
        for (int j = 0; j < length; j++)
            window[j] = (float)(0.5 * (1 - Math.Cos(2 * Math.PI * j / (length - 1))));

        return window;
    }

    /// <summary>
    /// Frames must come in ascending order from 0, since the lists are appended to and FluxAt looks
    /// spectra up by frame number.
    /// </summary>
    private void AddSpectrum(int frame)
    {
        int start = frame * hopSize;
        magFrames.Add(FFTMagnitude(mono.AsSpan(start, Math.Min(fftSize, mono.Length - start))));
        frameTimes.Add((double)start / sampleRate);
    }

    private float[] FFTMagnitude(ReadOnlySpan<float> frame)
    {
        // Zeros fill the buffer past the frame's end, when the signal is shorter than fftSize or
        // fftSize was rounded up.
        for (int j = 0; j < _transform.Length; j++)
            _transform[j] = new Complex(j < frame.Length ? frame[j] * _window[j] : 0, 0);

        FFT.Radix2FFT(_transform);
        // Real input gives a mirrored spectrum, so the lower half is enough. The array is new each
        // time because magFrames keeps it.
        float[] magnitudes = new float[_transform.Length / 2];
        for (int bin = 0; bin < magnitudes.Length; bin++)
            magnitudes[bin] = (float)_transform[bin].Magnitude();

        return magnitudes;
    }

    /// <summary>
    /// The first frame has no predecessor to rise from.
    /// </summary>
    private float FluxAt(int frame) => frame == 0 ? 0f : MonoSignal.Flux(magFrames[frame - 1], magFrames[frame]);

    private static float RectifiedMeanAround(float[] values, int index)
    {
        // The window narrows at the ends of the array: index 0 averages at most 5 values instead
        // of 9, and the divisor follows.
        int first = Math.Max(0, index - SmoothingHalfWidth);
        int last = Math.Min(values.Length - 1, index + SmoothingHalfWidth);
        float sum = 0f;
        for (int k = first; k <= last; k++)
            sum += values[k];

        return MathF.Max(0f, sum / (last - first + 1));
    }

    private void ComputeMagnitudeSTFT()
    {
        for (int frame = 0; frame < FrameCount; frame++)
            AddSpectrum(frame);
    }

    private float[] SpectralFlux() => MonoSignal.Normalize([.. Enumerable.Range(0, magFrames.Count).Select(FluxAt)]);

    /// <summary>
    /// Reads the untouched flux for every mean, unlike the in-place smoothing in ProcessChunk, so
    /// the two ways can give different envelopes.
    /// </summary>
    private static float[] SmoothAndRectify(float[] flux) =>
        MonoSignal.Normalize([.. Enumerable.Range(0, flux.Length).Select(k => RectifiedMeanAround(flux, k))]);
}
