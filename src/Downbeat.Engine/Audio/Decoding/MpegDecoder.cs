using NLayer;

namespace Downbeat.Engine;

/// <summary>MP3 and the older MPEG audio layers.</summary>
internal sealed class MpegDecoder(Stream file) : IAudioDecoder
{
    private const int TagHeaderLength = 10;
    private const int MostPadding = 1 << 16;
    private const int FewestBytesPerSecond = 1_000;

    private readonly long _fileLength = file.Length;
    private readonly MpegFile _reader = new(file);

    /// <summary>Whether a frame follows the tag. The decoder itself would find "frames" in any noise.</summary>
    public static bool Recognises(Stream file)
    {
        Span<byte> tag = stackalloc byte[TagHeaderLength];
        while (file.ReadAtLeast(tag, tag.Length, throwOnEndOfStream: false) == tag.Length)
        {
            if (!tag.StartsWith("ID3"u8))
            {
                file.Position -= tag.Length;
                return StartsWithFrame(file);
            }

            file.Position += (tag[6] << 21) | (tag[7] << 14) | (tag[8] << 7) | tag[9];
        }

        return false;
    }

    public AudioFormat ReadFormat()
    {
        long claimed = _reader.Length / sizeof(float) / _reader.Channels;
        long possible = _fileLength * _reader.SampleRate / FewestBytesPerSecond;
        return new AudioFormat(_reader.Channels, _reader.SampleRate, Math.Min(claimed, possible));
    }

    public int Read(Span<float> values) => _reader.ReadSamples(values);

    public void Dispose() => _reader.Dispose();

    private static bool StartsWithFrame(Stream file)
    {
        var first = 0;
        for (var skipped = 0; first == 0 && skipped < MostPadding; skipped++)
            first = file.ReadByte();

        // Eleven sync bits, then a layer other than 0, which would mark AAC.
        var second = file.ReadByte();
        return first == 0xFF && second >= 0xE0 && (second & 0b110) != 0;
    }
}
