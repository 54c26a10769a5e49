/*
 * Renders the chosen scores one after another and checks each result as the game would hear it.
 * The sound file is written first because Analyse opens it again from the folder, so the checks
 * cover the encoding as well as the mix.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>
/// <c>tracks [NAME...] [--out DIR]</c>: renders the scores to Music/ and writes what the game's own analysis makes of
/// each file to Analysis/, both in the repository's data folder unless another is given.
/// </summary>
internal static class TracksCommand
{
    private const float TempoTolerance = 0.01f;

    public static void Run(Bench bench)
    {
        var folder = bench.OutputFolder;
        var world = bench.NewWorld();
        // ToList looks up all names before the first rendering, so a misspelt one fails before any
        // file is written.
        foreach (var score in bench.Words.Count == 0 ? Scores.All : bench.Words.Select(ScoreNamed).ToList())
        {
            VorbisFile.Write(Path.Combine(folder, score.Track.File), new Mixdown(score).Render());
            world.Guard(() => Analyse(score.Track, folder));
        }
    }

    private static void Analyse(Track track, string folder)
    {
        var clip = track.Open(folder);
        var analysis = TrackAnalysis.Of(clip);
        var peak = clip.ReadSamples().Max(MathF.Abs);
        // Printed ahead of the checks, so the figures are there to explain a failure.
        Bench.Print("track", track.Title);
        Bench.Print("seconds", clip.Length);
        Bench.Print("peak", peak);
        Bench.Print("bpm", analysis.BPM);

        Require(clip.SampleCount == track.Samples, $"decodes to {clip.SampleCount} samples instead of {track.Samples}");
        Require(peak < 1f, "clips");
        // For a track at 90, a detected 90.005 passes and 90.02 throws.
        Require(MathF.Abs(analysis.BPM - track.Bpm) < TempoTolerance, $"is not heard at its tempo of {track.Bpm:0.##}");
        var path = Path.Combine(folder, AnalysisFile.PackagedFolder, AnalysisFile.NameFor(clip.Name));
        // Reached only when all checks hold, so a failed track leaves any earlier analysis file as
        // it was.
        WholeFile.Write(path, AnalysisFile.ToJson(analysis));

        void Require(bool holds, string fault)
        {
            if (!holds)
            {
                throw new InvalidDataException($"{track.Title} {fault}.");
            }
        }
    }

    private static Score ScoreNamed(string name) => Scores.All.FirstOrDefault(score => score.Track.Name == name)
        ?? throw new UsageException($"The tracks are: {string.Join(", ", Tracks.All.Select(track => track.Name))}.");
}
