namespace Downbeat.Engine;

/// <summary>The shape of a sound; the sample count is per channel.</summary>
internal readonly record struct AudioFormat(int Channels, int Frequency, long SampleCount)
{
    private const int MostChannels = 8;
    private const int LowestFrequency = 4_000;
    private const int HighestFrequency = 384_000;

    // Twenty minutes of stereo. A clip is decoded into one array, so no header may ask for more.
    private const long MostValues = 20L * 60 * 48_000 * 2;

    public int ValueCount => (int)(SampleCount * Channels);

    public AudioFormat Validated()
    {
        if (Channels is < 1 or > MostChannels || Frequency is < LowestFrequency or > HighestFrequency)
            throw new InvalidDataException($"{Channels} channels at {Frequency} Hz cannot be played.");

        if (SampleCount < 0 || SampleCount > MostValues / Channels)
            throw new InvalidDataException($"A length of {SampleCount} samples is too long to be played.");

        return this;
    }
}
