using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>The native window and its OpenGL context. When there can be none, the process says why and ends.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const string Title = "Downbeat";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const int UsualRefreshRate = 60;

    /// <summary>The errors for no OpenGL, too old a one and no usable pixel format, and the library's last word.</summary>
    private static readonly string[] NoContextWarnings =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545 Description: GL", "Failed to initialize Window"];

    private DisplayKeeper? _keeper;

    private Window(int width, int height, ConfigFlags flags)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException)
        {
            GiveUp($"it has no graphics library for {RuntimeInformation.RuntimeIdentifier}");
        }

        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        SoftwareDriver.ShareCores();
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>In the units of the pointer and the interface.</summary>
    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    /// <summary>More than <see cref="Size"/> on a display that doubles its pixels.</summary>
    public Vector2 Pixels => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>A resizable window that keeps the display's pace.</summary>
    public static Window ForPlay()
    {
        var window = new Window(DefaultWidth, DefaultHeight, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);

        // The cap is for drivers that do not wait for the display; it lies above the display's rate, so as not to fight it.
        int refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(refreshRate > 0 ? refreshRate * 5 / 4 : UsualRefreshRate);
        return window;
    }

    /// <summary>A window of a fixed size that draws as fast as it can.</summary>
    public static Window ForTools(int width = DefaultWidth, int height = DefaultHeight, bool isShown = false) =>
        new(width, height, isShown ? 0 : ConfigFlags.HiddenWindow);

    /// <summary>Shows a square picture beside the window's name, from rows of RGBA bytes from the top.</summary>
    public void SetIcon(byte[] pixels, int size)
    {
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Whether the display may blank, as it would after a while with no key pressed or mouse moved.</summary>
    public void KeepAwake(bool isWanted)
    {
        if (isWanted || _keeper is not null)
            (_keeper ??= new DisplayKeeper()).Hold(isWanted);
    }

    public void Clear() => Raylib.ClearBackground(Raylib_cs.Color.Black);

    /// <summary>Shows what has been drawn since the last call, and takes in the window's events.</summary>
    public void Present()
    {
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    /// <summary>Takes in the window's events and leaves the picture as it is.</summary>
    public void TakeEvents() => Raylib.PollInputEvents();

    /// <summary>Writes what has been drawn and not yet presented to an image file.</summary>
    public void Save(string path, Vector2? size = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        if (size is { } wanted)
            Raylib.ImageResize(ref image, (int)wanted.X, (int)wanted.Y);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"The picture could not be written to {path}.");
    }

    public void Dispose()
    {
        _keeper?.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The library warns that it has no window and then crashes, so the warning is the last chance to leave.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW"))
            GiveUp("there is no display to open a window on");
        else if (NoContextWarnings.Any(text.Contains))
            GiveUp("it needs a graphics driver with OpenGL 3.3");
        else if (text.StartsWith("SHADER", StringComparison.Ordinal) && text.Contains("error"))
            Console.Error.WriteLine(text);
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot start: {reason}.");
        Environment.Exit(1);
    }
}
