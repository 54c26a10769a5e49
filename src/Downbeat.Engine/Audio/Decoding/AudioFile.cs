using System.Collections.Concurrent;

namespace Downbeat.Engine;

/// <summary>A file that has been found to decode, with its format. It keeps neither samples nor a handle.</summary>
internal sealed record AudioFile(string Path, Codec Codec, AudioFormat Format)
{
    private const int SamplesPerBlock = 4_096;
    private const float Headroom = 2f;

    // A list of songs is opened again with every scene, and some formats take a pass over the file to measure.
    private static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written), AudioFile> Known = new();

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">No decoder makes sense of it.</exception>
    public static AudioFile Open(string path, AudioTypeHint hint)
    {
        var file = new FileInfo(path);
        return Known.GetOrAdd((file.FullName, file.Length, file.LastWriteTimeUtc), key => Examine(key.Path, hint));
    }

    /// <summary>Decodes into the buffer block by block, until the file ends or the buffer is abandoned.</summary>
    public void DecodeInto(SampleBuffer buffer)
    {
        try
        {
            DecodeBlocks(buffer);
        }
        catch (Exception failure)
        {
            // A song that is damaged part of the way in ends there.
            Log.Warning($"Decoding {Path} stopped early: {failure.Message}");
        }
    }

    private void DecodeBlocks(SampleBuffer buffer)
    {
        using var file = OpenStream(Path);
        using var decoder = Codec.Open(file);
        var values = new float[Format.ValueCount];
        var filled = 0;
        while (filled < values.Length && !buffer.IsAbandoned)
        {
            var block = values.AsSpan(filled, Math.Min(SamplesPerBlock * Format.Channels, values.Length - filled));
            var read = decoder.Read(block);
            if (read <= 0)
            {
                return;
            }

            Tame(block[..read]);
            filled += read;
            buffer.Publish(values, filled);
        }
    }

    private static AudioFile Examine(string path, AudioTypeHint hint)
    {
        Exception? firstFailure = null;
        foreach (var codec in Codec.InOrderFor(hint))
        {
            using var file = OpenStream(path);
            try
            {
                if (codec.Recognises(file))
                {
                    file.Position = 0;
                    return new AudioFile(path, codec, Measure(codec, file));
                }
            }
            catch (Exception failure)
            {
                // Decoders answer damaged input with any exception at all, and the next one may still manage.
                firstFailure ??= failure;
            }
        }

        throw new InvalidDataException($"Cannot decode {path}: {firstFailure?.Message}", firstFailure);
    }

    private static AudioFormat Measure(Codec codec, FileStream file)
    {
        using var decoder = codec.Open(file);
        var format = decoder.ReadFormat().Validated();
        var hasSamples = decoder.Read(new float[format.Channels]) > 0;
        return hasSamples ? format : format with { SampleCount = 0 };
    }

    private static FileStream OpenStream(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    // Float formats can hold anything, and one NaN would spread through the mix and the analysis.
    private static void Tame(Span<float> values)
    {
        foreach (ref var value in values)
        {
            value = float.IsNaN(value) ? 0f : Math.Clamp(value, -Headroom, Headroom);
        }
    }
}
