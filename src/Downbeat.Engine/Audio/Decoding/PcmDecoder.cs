/*
 * Reads WAV and AIFF through one path: the NAudio reader parses the container, and a sample
 * provider over it turns the stored integers or floats into float values.
 */
using NAudio.Wave;

namespace Downbeat.Engine;

/// <summary>Uncompressed WAV and AIFF.</summary>
internal sealed class PcmDecoder : IAudioDecoder
{
    private readonly WaveStream _reader;
    private readonly ISampleProvider _samples;
    private readonly long _fileLength;

    private PcmDecoder(WaveStream reader, long fileLength)
    {
        _reader = reader;
        _fileLength = fileLength;
        // An extensible header is restated as plain PCM or float, the encodings that
        // ToSampleProvider can convert.
        _samples = new RawSourceWaveStream(reader, reader.WaveFormat.AsStandardWaveFormat()).ToSampleProvider();
    }

    public static IAudioDecoder OpenWav(Stream file) => new PcmDecoder(new WaveFileReader(file), file.Length);

    public static IAudioDecoder OpenAiff(Stream file) => new PcmDecoder(new AiffFileReader(file), file.Length);

    public AudioFormat ReadFormat()
    {
        WaveFormat format = _reader.WaveFormat;
        // A header may claim more data than exists, so the file's size caps it. In 16-bit stereo a
        // sample takes 4 bytes, so 400,000 bytes give 100,000 samples.
        var bytes = Math.Min(_reader.Length, _fileLength);
        return new AudioFormat(format.Channels, format.SampleRate, bytes / (format.Channels * format.BitsPerSample / 8));
    }

    public int Read(Span<float> values) => _samples.Read(values);

    public void Dispose() => _reader.Dispose();
}
