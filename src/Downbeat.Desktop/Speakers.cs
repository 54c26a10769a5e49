using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Plays a world's sound on the default device. Without one, the world keeps time in silence.</summary>
public sealed class Speakers : IDisposable
{
    // The device keeps about three periods of 10 ms queued.
    private const double DeviceBufferSeconds = 0.03;
    private const int BitsPerValue = 32;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    // The device's callback carries no context.
    private static readonly AudioOutput Output = new(DeviceBufferSeconds);

    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _keeper;

    public Speakers(World world)
    {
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
        Output.Fill(new Span<float>(buffer, (int)samples * AudioOutput.Channels));

    private unsafe void KeepDevice(World world)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        AudioStream stream = Raylib.LoadAudioStream(AudioOutput.Frequency, BitsPerValue, AudioOutput.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        world.Post(() => world.Audio.Output = Output);

        _closing.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
