using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Downbeat.Desktop;

/// <summary>
/// Keeps the display from blanking while the game wants it awake. The desktop counts only the keyboard and the mouse as
/// use, so a player on a gamepad would otherwise lose the picture in the middle of a song.
/// </summary>
internal sealed unsafe class DisplayKeeper : IDisposable
{
    private const uint StaysSet = 0x80000000;
    private const uint DisplayRequired = 0x2;

    /// <summary>Within the shortest delay that a screen saver can be given; each nudge is one request, with no answer.</summary>
    private static readonly TimeSpan NudgeEvery = TimeSpan.FromSeconds(1);

    private readonly X11? _x11 = OperatingSystem.IsLinux() ? X11.Open() : null;
    private long _lastNudge;
    private bool _isHeld;

    public void Hold(bool isWanted)
    {
        if (isWanted != _isHeld && OperatingSystem.IsWindows())
            SetThreadExecutionState(isWanted ? StaysSet | DisplayRequired : StaysSet);
        _isHeld = isWanted;
        if (!isWanted || _x11 is not { } x11 || Stopwatch.GetElapsedTime(_lastNudge) < NudgeEvery)
            return;

        x11.Nudge();
        _lastNudge = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        Hold(false);
        _x11?.Dispose();
    }

    [DllImport("kernel32")]
    private static extern uint SetThreadExecutionState(uint flags);

    /// <summary>A connection of its own to the X server, which tells it that the screen saver's clock starts again.</summary>
    private sealed class X11(
        nint library,
        nint display,
        delegate* unmanaged<nint, int> resetScreenSaver,
        delegate* unmanaged<nint, int> flush) : IDisposable
    {
        public static X11? Open()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out nint library))
                return null;

            nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay"))(0);
            if (display == 0)
            {
                NativeLibrary.Free(library);
                return null;
            }

            return new X11(
                library,
                display,
                (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XResetScreenSaver"),
                (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XFlush"));
        }

        public void Nudge()
        {
            resetScreenSaver(display);
            flush(display);
        }

        public void Dispose()
        {
            ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay"))(display);
            NativeLibrary.Free(library);
        }
    }
}
