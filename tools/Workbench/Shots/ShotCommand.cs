/*
 * Runs the bench's shot command: with no words it prints the known names, and with a name and a
 * file it stages that shot and saves it. The name and the size are checked before a window is
 * opened, so a mistake in either ends early with a UsageException.
 */
using Downbeat.Desktop;

namespace Downbeat.Workbench;

/// <summary>Draws one of the named shots to a file, or lists their names.</summary>
public static class ShotCommand
{
    public static void Run(Bench bench)
    {
        if (bench.Words.Count == 0)
        {
            foreach (string each in ShotTable.All.Keys)
                Bench.Print("shot", each);
            return;
        }

        if (bench.Words is not [string name, string file])
            throw new UsageException("Usage: shot NAME FILE.png [--size WxH] [--quality 0-3] [--after SECONDS]");

        Action<World> stage = ShotTable.Find(name);
        using var screen = new Screen(OpenWindow(bench.Option("--size", $"{Window.DefaultWidth}x{Window.DefaultHeight}")));
        World world = bench.NewWorld();
        // The world is fitted to the screen before staging, since shots click buttons at their
        // positions on it.
        screen.Fit(world);
        stage(world);
        world.Run(bench.Option("--after", 0f));
        // Set after staging, just before the picture is saved.
        world.Graphics.QualityLevel = bench.Option("--quality", Graphics.TopQualityLevel);
        screen.Save(world, file);
        Bench.Print("file", file);
    }

    /// <summary>
    /// "1280x720" splits into two positive numbers and passes; "1280", "0x720" and "axb" are
    /// refused.
    /// </summary>
    private static Window OpenWindow(string size) =>
        size.Split('x') is [string x, string y] && int.TryParse(x, out int width) && int.TryParse(y, out int height)
        && width > 0 && height > 0
            ? Window.ForTools(width, height)
            : throw new UsageException($"'{size}' is not a size such as 1280x720.");
}
