using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Downbeat.Engine;

/// <summary>Every other format, through an ffmpeg on the PATH.</summary>
internal sealed class FfmpegDecoder(string path) : IAudioDecoder
{
    private const int Channels = 2;
    private const int Frequency = 44_100;
    private const string TimeKey = "out_time_us=";

    // The reported time can be that of the last packet's start.
    private const int LastPacketSamples = 8_192;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private Process? _decoding;

    public AudioFormat ReadFormat()
    {
        // Copying the packets measures them without decoding, also where the header only guesses the length.
        using Process probe = Start("-c:a", "copy", "-progress", "pipe:1", "-f", "null", "-");
        using var deadline = new CancellationTokenSource(Patience);
        using CancellationTokenRegistration stopWhenLate = deadline.Token.Register(probe.Kill);
        var report = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        var time = report.LastOrDefault(line => line.StartsWith(TimeKey, StringComparison.Ordinal));
        if (time is null || !long.TryParse(time.AsSpan(TimeKey.Length), out var microseconds))
            throw new InvalidDataException("The file holds no audio that can be decoded.");

        return new AudioFormat(Channels, Frequency, (long)(microseconds / 1e6 * Frequency) + LastPacketSamples);
    }

    public int Read(Span<float> values)
    {
        _decoding ??= Start("-ac", $"{Channels}", "-ar", $"{Frequency}", "-f", "f32le", "pipe:1");
        Span<byte> bytes = MemoryMarshal.AsBytes(values);
        return _decoding.StandardOutput.BaseStream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) / sizeof(float);
    }

    public void Dispose()
    {
        _decoding?.Kill();
        _decoding?.Dispose();
    }

    private Process Start(params string[] output)
    {
        // The "file:" prefix and the whitelist keep a song's name or content from being taken for an option or a URL.
        string[] input = ["-nostdin", "-v", "quiet", "-protocol_whitelist", "file", "-i", "file:" + path, "-map", "0:a:0"];
        var start =
            new ProcessStartInfo("ffmpeg", [.. input, .. output]) { RedirectStandardOutput = true, CreateNoWindow = true };
        return Process.Start(start) ?? throw new IOException("ffmpeg did not start.");
    }
}
