using System.Diagnostics;

namespace Downbeat.Desktop;

/// <summary>Runs a world on the desktop in real time: devices in, one step, one picture.</summary>
public sealed class Host(World world, Screen screen)
{
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(50);

    private readonly DeviceReader _devices = new();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private bool _wasMinimised;

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!screen.Window.IsClosing && !world.IsQuitting)
            RunFrame();
    }

    public void RunFrame()
    {
        FollowWindow();
        _devices.Read(world.Input);
        world.Step(TakeElapsedSeconds());
        if (_wasMinimised)
            Thread.Sleep(MinimisedFrame);
        else
            screen.Draw(world);
        screen.Window.Present();
    }

    private void FollowWindow()
    {
        if (screen.Window.IsMinimised != _wasMinimised)
            world.SetPaused(_wasMinimised = !_wasMinimised);
        if (!_wasMinimised)
            screen.Fit(world);
        world.SetFocus(screen.Window.HasFocus);
        screen.Window.KeepAwake(world.KeepsScreenAwake && !_wasMinimised);
    }

    private float TakeElapsedSeconds()
    {
        long previous = _lastFrame;
        _lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _lastFrame).TotalSeconds;
    }
}
