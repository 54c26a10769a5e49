/*
 * Passes NVorbis's format and samples through unchanged, and leaves the stream open on disposal
 * because whoever opened it disposes of it.
 */
using NVorbis;

namespace Downbeat.Engine;

/// <summary>Ogg Vorbis.</summary>
internal sealed class VorbisDecoder(Stream file) : IAudioDecoder
{
    private readonly VorbisReader _reader = new(file, closeOnDispose: false);

    public AudioFormat ReadFormat() => new(_reader.Channels, _reader.SampleRate, _reader.TotalSamples);

    public int Read(Span<float> values) => _reader.ReadSamples(values);

    public void Dispose() => _reader.Dispose();
}
