using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Plays a world's sound on the default device. Without one, the world keeps time in silence.</summary>
public sealed class Speakers : IDisposable
{
    private const int BitsPerValue = 32;
    private const int UsualBufferMilliseconds = 30;
    private const int SoundServerBufferMilliseconds = 70;
    private const string SoundServerBufferVariable = "PULSE_LATENCY_MSEC";

    // What the library's pan law leaves of each channel of a centred stream.
    private const float CentreGain = 0.6875f;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    // The device's callback carries no context.
    private static AudioOutput _output = null!;

    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _keeper;

    public Speakers(World world)
    {
        _output = new AudioOutput(ChooseBufferMilliseconds() / 1000.0);

        // A sound server can be slow to answer, or never answer, and the game must not wait for it.
        _keeper = new Thread(() => KeepDevice(world)) { IsBackground = true, Name = nameof(Speakers) };
        _keeper.Start();
    }

    public void Dispose()
    {
        _closing.Set();
        _keeper.Join(ClosingPatience);
    }

    /// <summary>Linux's sound server would grant a buffer so short that any busy moment is heard as a click.</summary>
    private static int ChooseBufferMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
            return UsualBufferMilliseconds;
        if (int.TryParse(Environment.GetEnvironmentVariable(SoundServerBufferVariable), out int chosen) && chosen > 0)
            return chosen;

        _ = SetNativeVariable(SoundServerBufferVariable, $"{SoundServerBufferMilliseconds}", overwrite: 1);
        return SoundServerBufferMilliseconds;
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint samples) =>
        _output.Fill(new Span<float>(buffer, (int)samples * AudioOutput.Channels));

    private unsafe void KeepDevice(World world)
    {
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
