namespace Downbeat.Workbench;

/// <summary>A progression that repeats, written a bar at a time; the chords of one bar share it evenly.</summary>
internal sealed class Harmony(params Chord[][] bars)
{
    /// <summary>One chord to a bar.</summary>
    public static Harmony Of(params Chord[] chords) => new(Array.ConvertAll(chords, chord => new[] { chord }));

    public Chord At(int step)
    {
        var bar = bars[step / Phrase.StepsPerBar % bars.Length];
        return bar[step % Phrase.StepsPerBar * bar.Length / Phrase.StepsPerBar];
    }
}
