using System.Collections.Concurrent;

namespace Downbeat.Engine;

/// <summary>A file that has been found to decode. It keeps no handle, and of its samples only the opening ones.</summary>
internal sealed record AudioFile(string Path, Codec Codec, AudioFormat Format, float[] Opening)
{
    private const int SamplesPerBlock = 4_096;
    private const float Headroom = 2f;

    // Played while the decoder starts up, which for an external one takes longer than a player will wait.
    private const int OpeningSamples = 32_768;

    // A list of songs is opened again with every scene, and some formats take a pass over the file to measure.
    private static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written), AudioFile> Known = new();

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">No decoder makes sense of it.</exception>
    public static AudioFile Open(string path, AudioTypeHint hint)
    {
        FileInfo file = ForeignFile.WithContent(path);
        return Known.GetOrAdd((file.FullName, file.Length, file.LastWriteTimeUtc), key => Examine(key.Path, hint));
    }

    /// <summary>Decodes into the buffer block by block, until the file ends or the buffer is abandoned.</summary>
    public void DecodeInto(SampleBuffer buffer)
    {
        buffer.Publish(Opening, Opening.Length);
        try
        {
            using FileStream file = OpenStream(Path);
            using IAudioDecoder decoder = Codec.Open(file);

            // Clearing this much memory holds up the collector, and with it the speakers.
            float[] values = GC.AllocateUninitializedArray<float>(Format.ValueCount);
            for (int filled = 0, read = 1; read > 0 && filled < values.Length && !buffer.IsAbandoned;)
            {
                read = Read(decoder, values.AsSpan(filled, Math.Min(SamplesPerBlock * Format.Channels, values.Length - filled)));
                filled += read;
                if (filled >= Opening.Length)
                    buffer.Publish(values, filled);
            }
        }
        catch (Exception failure)
        {
            // A song that is damaged part of the way in ends there.
            Log.Warning($"Decoding {Path} stopped early: {failure.Message}");
        }
    }

    private static AudioFile Examine(string path, AudioTypeHint hint)
    {
        Exception? firstFailure = null;
        foreach (Codec codec in Codec.InOrderFor(hint))
        {
            using FileStream file = OpenStream(path);
            try
            {
                if (codec.Recognises(file))
                    return Measure(codec, file);
            }
            catch (Exception failure)
            {
                // Decoders answer damaged input with any exception at all, and the next one may still manage.
                firstFailure ??= failure;
            }
        }

        throw new InvalidDataException($"Cannot decode {path}: {firstFailure?.Message}", firstFailure);
    }

    private static AudioFile Measure(Codec codec, FileStream file)
    {
        file.Position = 0;
        using IAudioDecoder decoder = codec.Open(file);
        AudioFormat format = decoder.ReadFormat().Validated();
        var opening = new float[Math.Min(OpeningSamples * format.Channels, format.ValueCount)];
        int read = Read(decoder, opening);
        return new AudioFile(file.Name, codec, read > 0 ? format : format with { SampleCount = 0 }, opening[..read]);
    }

    private static FileStream OpenStream(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    private static int Read(IAudioDecoder decoder, Span<float> values)
    {
        int read = decoder.Read(values);

        // Float formats can hold anything, and one NaN would spread through the mix and the analysis.
        foreach (ref float value in values[..read])
            value = float.IsNaN(value) ? 0f : Math.Clamp(value, -Headroom, Headroom);
        return read;
    }
}
