using System.Diagnostics;
using Downbeat.Content;
using Downbeat.Desktop;

namespace Downbeat.Workbench;

/// <summary>Times the pictures of a running world at 1280×720, against frames in which nothing is drawn.</summary>
public sealed class DrawingBench : IDisposable
{
    private const int Rounds = 12;
    private const int FramesPerRound = 10;

    private readonly Screen _screen = new(Window.ForTools(isShown: true));

    private DrawingBench()
    {
    }

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>Launches the game and times its first picture, so call it first. None without a display.</summary>
    public static DrawingBench? Start(Bench bench)
    {
        if (!HasDisplay)
            return null;

        var drawing = new DrawingBench();
        World world = bench.NewWorld();
        world.Workers.UseThreads();
        world.Scenes.Load(Game.FirstScene);
        new Host(world, drawing._screen).RunFrame();
        drawing._screen.Show();
        using var process = Process.GetCurrentProcess();
        Bench.Print("first_frame_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        return drawing;
    }

    /// <summary>Goes on from the title at which <see cref="Start"/> left the world.</summary>
    public void MeasureLoads() => LoadingBench.Run(World.Current, _screen);

    /// <summary>
    /// Prints the median frame times. The kinds of frame take turns, so that a busy machine slows them alike. A drawn frame
    /// shows the one before it, as the game's do, and an empty one clears the window and shows it.
    /// </summary>
    /// <param name="step">Moves the world on by a frame; it is not timed.</param>
    public void Measure(World world, Action step)
    {
        _screen.Fit(world);
        (List<double> empty, List<double> lowest, List<double> top) = ([], [], []);
        for (int round = 0; round < Rounds; round++)
        {
            _screen.Show();
            Time(empty, () => { }, ShowEmpty);
            Time(lowest, step, () => DrawAt(world, 0));
            Time(top, step, () => DrawAt(world, Graphics.TopQualityLevel));
        }

        Bench.Print("empty_frame_ms", Median(empty));
        Bench.Print("frame_ms_quality0", Median(lowest));
        Bench.Print("frame_ms_quality3", Median(top));
        Bench.Print("triangles", _screen.Triangles);
    }

    public void Dispose() => _screen.Dispose();

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private void ShowEmpty()
    {
        _screen.Window.Clear();
        _screen.Window.Present();
    }

    private void DrawAt(World world, int qualityLevel)
    {
        world.Graphics.QualityLevel = qualityLevel;
        _screen.Draw(world);
    }

    private void Time(List<double> times, Action step, Action draw)
    {
        for (int frame = 0; frame <= FramesPerRound; frame++)
        {
            step();
            long start = Stopwatch.GetTimestamp();
            draw();

            // The first frame of a kind pays for the change of resolution.
            if (frame > 0)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
