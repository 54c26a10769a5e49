/*
 * Pipes raw samples into an ffmpeg process and waits for it to finish the file.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Encodes Ogg Vorbis through the ffmpeg on the PATH. The same samples give the same bytes.</summary>
internal static class VorbisFile
{
    private const string Quality = "4.5";

    public static void Write(string path, Vector2[] samples)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Must match the memory layout of Vector2: two 32-bit floats per sample, one for each
        // channel.
        string[] input = ["-v", "error", "-f", "f32le", "-ar", $"{Wave.Rate}", "-ac", "2", "-i", "pipe:0"];
        // The file: prefix keeps ffmpeg from taking a colon in the path, as in C:, for a protocol.
        string[] output = ["-c:a", "libvorbis", "-q:a", Quality, "-bitexact", "-y", "file:" + path];
        using var encoder = Start([.. input, .. output]);
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        // Closing the pipe marks the end of the sound; without it ffmpeg would wait for more and
        // WaitForExit would not return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"ffmpeg could not write {path}.");
        }
    }

    private static Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            throw new UsageException("Rendering the tracks needs ffmpeg on the PATH.");
        }
    }
}
