using System.Diagnostics;
using Downbeat.Content;
using Downbeat.Desktop;

namespace Downbeat.Workbench;

/// <summary>
/// Goes from the title through thirty scene loads in the window, and prints the worst frame and the memory kept.
/// </summary>
internal static class LoadingBench
{
    private const int Loads = 30;
    private const int EarlyLoad = 3;

    /// <summary>In a fight, long enough for the first enemies to appear.</summary>
    private const float SecondsPerScene = 4.5f;
    private const int DrawnPerScene = 6;

    /// <summary>Nine stops, so that the third load and the thirtieth are of the same scene.</summary>
    private static string[] Tour =>
        [MainMenuScene.Name, .. Arenas.All.Select(arena => arena.Name), MainMenuScene.Name, Disco.Arena.Name];

    /// <param name="world">A world on its title screen.</param>
    public static void Run(World world, Screen screen)
    {
        SavedGame.Choose(GameMode.Levels, level: 8);
        var host = new Host(world, screen);
        double longest = 0;
        while (world.Scenes.Active.Name == Game.FirstScene)
            TimeFrame();

        for (int load = 1; load <= Loads; load++)
        {
            for (int frame = 0; frame < DrawnPerScene; frame++)
            {
                TimeFrame();
                world.Run(SecondsPerScene / DrawnPerScene);
            }

            if (load is EarlyLoad or Loads)
                Bench.Print($"memory_mb_after_{load}_loads", MegabytesInUse());
            if (load == Loads)
                break;

            world.Scenes.Load(Tour[load % Tour.Length]);
            TimeFrame();
        }

        Bench.Print("longest_load_ms", longest);

        void TimeFrame()
        {
            long start = Stopwatch.GetTimestamp();
            host.RunFrame();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>A software driver keeps its buffers and textures in the process, so they are counted too.</summary>
    private static long MegabytesInUse()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet >> 20;
    }
}
