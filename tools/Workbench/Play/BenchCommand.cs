using System.Diagnostics;

namespace Downbeat.Workbench;

/// <summary>Times the busiest fight: its simulation and, with a display, its pictures.</summary>
public static class BenchCommand
{
    /// <summary>Long enough for every path of the fight to have been compiled at its best.</summary>
    private const int WarmUpFrames = 7200;
    private const int TimedFrames = 7200;

    public static void Run(Bench bench)
    {
        using DrawingBench? drawing = DrawingBench.Start(bench);
        drawing?.MeasureLoads();
        World world = bench.NewWorld();
        var fight = new BusiestFight(world, bench.Option("--scene", "Disco"));
        Measure(fight, WarmUpFrames);
        (double[] times, long bytes) = Measure(fight, TimedFrames);
        Bench.Print("step_ms_mean", times.Average());
        Bench.Print("step_ms_p99", times.Order().ElementAt(TimedFrames * 99 / 100));
        Bench.Print("bytes_per_frame", bytes / TimedFrames);
        Bench.Print("fighters", 1 + GameManager.instance.EnemySpawner_Ref.aliveEnemies.Count);
        drawing?.Measure(world, () => Measure(fight, 1));
    }

    /// <summary>Only the world's own step counts, not the bot's thinking.</summary>
    private static (double[] Milliseconds, long Bytes) Measure(BusiestFight fight, int frames)
    {
        var times = new double[frames];
        long bytes = 0;
        Playthrough play = fight.Play;
        for (int frame = 0; frame < frames; frame++)
        {
            fight.KeepGoing();
            play.Bot.Act(play.FrameTime);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            play.World.Step(play.FrameTime);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (times, bytes);
    }
}
