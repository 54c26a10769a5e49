/*
 * Plays the game with a bot for a given time and prints the figures as named values. The time is
 * played in steps of one second, and with --shots a picture is saved after each step. Options are
 * checked before the world is made, so a bad one ends the command early.
 */
using Downbeat.Desktop;

namespace Downbeat.Workbench;

/// <summary>Lets the bot play, and prints how it went.</summary>
public static class PlayCommand
{
    private const float UsualSeconds = 120f;

    public static void Run(Bench bench)
    {
        var options = PlayOptions.From(bench);
        float seconds = bench.Option("--seconds", UsualSeconds);
        string folder = bench.Option("--shots", "");
        using Screen? screen = bench.Has("--shots") ? new Screen(Window.ForTools()) : null;
        World world = bench.NewWorld();
        screen?.Fit(world);
        var play = new Playthrough(world, options);
        // A remainder is played as a shorter last step: 2.5 seconds give steps of 1, 1 and 0.5,
        // and three pictures.
        for (int second = 0; second < seconds; second++)
        {
            play.Run(MathF.Min(1f, seconds - second));
            // Without a screen the arguments are not evaluated either, so the folder is created
            // only when pictures are wanted.
            screen?.Save(world, Path.Combine(Directory.CreateDirectory(folder).FullName, $"{second + 1:0000}.png"));
        }

        Print(play.Record, play.DeadEnds, bench.Errors);
    }

    private static void Print(FightRecord record, DeadEndWatch deadEnds, int errors)
    {
        Bench.Print("levels_completed", record.LevelsCompleted);
        Bench.Print("deaths", record.Deaths);
        Bench.Print("kills", record.Kills);
        Bench.Print("hits_taken", record.HitsTaken);
        Bench.Print("strikes", record.Strikes.Count);
        Bench.Print("strikes_landed", record.Strikes.Count(strike => strike.HasLanded));
        Bench.Print("standing_target_connect_share", record.ShareConnecting);
        Bench.Print("beat_error_ms_median", record.BeatErrorMs(0.5f));
        Bench.Print("beat_error_ms_p95", record.BeatErrorMs(0.95f));
        Bench.Print("longest_stall_s", record.LongestStall);
        Bench.Print("longest_action_s", record.LongestAction);
        Bench.Print("longest_dead_end_s", deadEnds.Longest);
        Bench.Print("errors", errors);
        // Padded to sixteen hex digits, so the hashes of two runs can be compared as text.
        Bench.Print("state_hash", $"{record.StateHash:x16}");
    }
}
