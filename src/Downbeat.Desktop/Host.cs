using System.Diagnostics;

namespace Downbeat.Desktop;

/// <summary>Runs a world on the desktop in real time: devices in, one step, one picture.</summary>
public sealed class Host(World world, Screen screen)
{
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(50);

    /// <summary>A scene that has no camera of its own is shown after this.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(0.5);

    private readonly DeviceReader _devices = new();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private bool _wasMinimised;
    private Scene? _scene;
    private long _sceneSince;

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
        {
            Thread.Sleep(MinimisedFrame);
            screen.Show();
        }
        else if (HoldsLastPicture())
        {
            screen.Show();
        }
        else
        {
            screen.Draw(world);
        }
    }

    private void FollowWindow()
    {
        if (screen.Window.IsMinimised != _wasMinimised)
            world.SetMinimised(_wasMinimised = !_wasMinimised);
        if (!_wasMinimised)
            screen.Fit(world);
        world.SetFocus(screen.Window.HasFocus);
        world.IsInternetReachable = NetworkWatch.IsReachable;
        screen.Window.KeepAwake(world.KeepsScreenAwake && !_wasMinimised);
    }

    /// <summary>
    /// Until its camera wakes, a newly loaded scene would show its interface over black, so the picture before it stays up,
    /// which is the loading screen's. The window goes on taking in events meanwhile.
    /// </summary>
    private bool HoldsLastPicture()
    {
        bool isFirst = _scene is null;
        if (world.Scenes.Active != _scene)
            (_scene, _sceneSince) = (world.Scenes.Active, Stopwatch.GetTimestamp());
        return !isFirst && world.Graphics.ShownCamera is null && Stopwatch.GetElapsedTime(_sceneSince) < LongestHold;
    }

    private float TakeElapsedSeconds()
    {
        long previous = _lastFrame;
        _lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _lastFrame).TotalSeconds;
    }
}
