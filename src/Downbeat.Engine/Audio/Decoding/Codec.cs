/*
 * Pairs each decoder with a content test and ranks them for a hint. A test moves the stream's
 * position, so AudioFile opens a fresh stream for each codec and rewinds it before decoding.
 */
namespace Downbeat.Engine;

/// <summary>One way of decoding, with the test that tells its files by their content.</summary>
internal sealed record Codec(AudioTypeHint Type, Func<Stream, bool> Recognises, Func<FileStream, IAudioDecoder> Open)
{
    private static readonly Codec[] BuiltIn =
    [
        new(AudioTypeHint.Wav, file => StartsWith(file, "RIFF"u8), PcmDecoder.OpenWav),
        new(AudioTypeHint.Aiff, file => StartsWith(file, "FORM"u8), PcmDecoder.OpenAiff),
        new(AudioTypeHint.OggVorbis, file => StartsWith(file, "OggS"u8), file => new VorbisDecoder(file)),
        new(AudioTypeHint.Mpeg, MpegDecoder.Recognises, file => new MpegDecoder(file)),
    ];

    private static readonly Codec External = new(AudioTypeHint.Unknown, _ => true, file => new FfmpegDecoder(file.Name));

    /// <summary>
    /// False sorts before true and the sort is stable: Mpeg gives Mpeg, Wav, Aiff, OggVorbis.
    /// External accepts everything, so it must stay last.
    /// </summary>
    public static IEnumerable<Codec> InOrderFor(AudioTypeHint hint) =>
        BuiltIn.OrderBy(codec => codec.Type != hint).Append(External);

    private static bool StartsWith(Stream file, ReadOnlySpan<byte> signature)
    {
        // A file shorter than the signature does not throw here; it fails to match.
        Span<byte> head = stackalloc byte[signature.Length];
        file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        return head.SequenceEqual(signature);
    }
}
