using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Plays a world's sound on the default device. Without one, the world keeps time in silence.</summary>
public sealed class Speakers : IDisposable
{
    private const int BitsPerValue = 32;
    private const int UsualBufferMilliseconds = 30;

    // What the library's pan law leaves of each channel of a centred stream.
    private const float CentreGain = 0.6875f;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    // The device's callback carries no context.
    private static AudioOutput _output = null!;

    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _keeper;

    public Speakers(World world)
    {
        int bufferMilliseconds = OperatingSystem.IsLinux() ? LinuxSound.ChooseBufferMilliseconds() : UsualBufferMilliseconds;
        _output = new AudioOutput(bufferMilliseconds / 1000.0);

        // A sound server can be slow to answer, or never answer, and the game must not wait for it.
        _keeper = new Thread(() => KeepDevice(world)) { IsBackground = true, Name = nameof(Speakers) };
        _keeper.Start();
    }

    public void Dispose()
    {
        _closing.Set();
        _keeper.Join(ClosingPatience);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint samples) =>
        _output.Fill(new Span<float>(buffer, (int)samples * AudioOutput.Channels));

    private unsafe void KeepDevice(World world)
    {
        if (OperatingSystem.IsLinux())
            LinuxSound.SilenceProbing();

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        AudioStream stream = Raylib.LoadAudioStream(AudioOutput.Frequency, BitsPerValue, AudioOutput.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1f / CentreGain);
        Raylib.PlayAudioStream(stream);
        world.Post(() => world.Audio.Output = _output);

        _closing.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
