/*
 * Loads the main menu, hands its song picker the files, and steps the world until the import has
 * settled, then prints the songs listed, the messages shown, the beat analysis and the memory
 * peak. Import lets the menu scene settle first, since it then works through the menu's and the
 * picker's instances. RunFrame asks the audio output for as many samples as the elapsed time needs
 * and ignores what it gets.
 */
using System.Diagnostics;
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary><c>import FILE...</c>: picks the files in the main menu, with real workers and a mixer that nobody hears.</summary>
public sealed class ImportCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly World _world;
    private readonly AudioOutput _output = new(bufferSeconds: 0);
    /// <summary>
    /// Holds one second of sound, the most that RunFrame asks for, since it caps a frame at 1 s.
    /// </summary>
    private readonly float[] _unheard = new float[AudioOutput.Frequency * AudioOutput.Channels];
    private long _lastFrame = Stopwatch.GetTimestamp();
    private int _mostDecoded;

    private ImportCommand(World world)
    {
        _world = world;
        world.Workers.UseThreads();
        world.Audio.Output = _output;
    }

    private static TrackSelection List => TrackSelection.instance;

    private static IEnumerable<AudioData> Imported => List.Tracks.Skip(TrackSelection.FirstImportedId);

    public static void Run(Bench bench)
    {
        if (bench.Words.Count == 0)
            throw new UsageException("Usage: import FILE...");

        new ImportCommand(bench.NewWorld()).Import([.. bench.Words.Select(Path.GetFullPath)]);
    }

    private void Import(string[] files)
    {
        _world.Scenes.Load(MainMenuScene.Name);
        RunUntilAtRest();

        MainMenuManager menu = MainMenuManager.instance;
        var messages = new List<string>();
        // Both watchers go on before the files are picked, so that messages raised during the
        // import are caught. Each reads its text when it is enabled, not when it is added.
        menu.MsgPanel.SceneObject.Add(new Watcher(() => messages.Add(menu.MsgPanel.MsgToConvey)));
        menu.DuplicateSongPanel.Add(new Watcher(() => messages.Add(menu.DuplicateSongText.Value)));
        MobileSongPicker.Instance.OnMultipleSongsPicked(files);
        RunUntilAtRest();

        foreach (AudioData song in Imported)
            Bench.Print("listed", song.Title);
        foreach (string message in messages)
            Bench.Print("message", message.Replace("\n", ""));
        Bench.Print("bpm", List.BeatDetectAnalyzer.BPM);
        Bench.Print("cache", List.BeatDetectAnalyzer.CachePath);
        Bench.Print("most_decoded", _mostDecoded);
        Bench.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    private void RunUntilAtRest()
    {
        long start = Stopwatch.GetTimestamp();
        // At least one frame runs before the flags are read, so that work just asked for has a
        // chance to raise them.
        do
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException("The import never came to rest.");

            RunFrame();
            // Sampled once a frame, so a clip that is decoded and released within a single step
            // goes uncounted.
            _mostDecoded = Math.Max(_mostDecoded, Imported.Count(song => song.audioClip is { IsDecoded: true }));
        }
        while (MobileSongPicker.Instance.IsImporting || List.IsRebuilding || List.BeatDetectAnalyzer.IsBusy);
    }

    // Time-outs are measured against the workers, so the frames carry real time, however fast they follow each other.
    private void RunFrame()
    {
        Thread.Sleep(1);
        float seconds = Math.Min((float)Stopwatch.GetElapsedTime(_lastFrame).TotalSeconds, 1f);
        _lastFrame = Stopwatch.GetTimestamp();
        _output.Fill(_unheard.AsSpan(0, (int)(seconds * AudioOutput.Frequency) * AudioOutput.Channels));
        _world.Step(seconds);
    }

    private sealed class Watcher(Action shown) : Component
    {
        protected override void OnEnabled() => shown();
    }
}
