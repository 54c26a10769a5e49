namespace Downbeat.Workbench;

/// <summary>Whole bars of notes, read from one of three notations. Bars are divided by "|" and must be full.</summary>
internal sealed record Phrase(int Steps, IReadOnlyList<WrittenNote> Notes)
{
    public const int StepsPerBar = 16;

    private const float Accent = 1f;
    private const float Plain = 0.78f;
    private const float Ghost = 0.36f;

    /// <summary>A character to a sixteenth: "X" accent, "x" plain, "o" ghost note, "-" hold, "." rest.</summary>
    public static Phrase Rhythm(string text) => Grid(text, symbol => "Xxo".Contains(symbol)
        ? (_, _) => [Pitch.MiddleC]
        : throw new FormatException($"'{symbol}' is not a stroke."));

    /// <summary>
    /// A rhythm that follows the chords: strokes play the whole voicing and "1" to "9" one voice of it. For the bass, "R" is
    /// the root, "T" the third, "F" the fifth, "S" the seventh, "U" the upper octave and "A" the approach to the next root.
    /// </summary>
    public static Phrase Figure(string text) => Grid(text, symbol => symbol switch
    {
        'X' or 'x' or 'o' => (chord, _) => chord.Voicing,
        >= '1' and <= '9' => (chord, _) => [chord.Voice(symbol - '1')],
        'R' => (chord, _) => [chord.Bass],
        'T' => (chord, _) => [chord.AboveBass(3, 4, 5)],
        'F' => (chord, _) => [chord.Bass + 7],
        'S' => (chord, _) => [chord.AboveBass(10, 9)],
        'U' => (chord, _) => [chord.Bass + Pitch.Octave],
        'A' => (_, next) => [next.Bass - 1],
        _ => throw new FormatException($"'{symbol}' is not part of a figure."),
    });

    /// <summary>Notes with their lengths in sixteenths: "a4:3", a rest "r:2", a slide from the note before "~c5:4".</summary>
    public static Phrase Melody(string text) => Read(text, (bar, step, notes) =>
    {
        foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.TrimStart('~').Split(':');
            var length = int.Parse(halves[1]);
            if (halves[0] != "r")
            {
                var pitch = Pitch.Parse(halves[0]);
                notes.Add(new WrittenNote(step, length, length > 1 ? Accent : Plain, (_, _) => [pitch], word[0] == '~'));
            }

            step += length;
        }

        return step;
    });

    private static Phrase Grid(string text, Func<char, Func<Chord, Chord, int[]>> pitchesOf) => Read(text, (bar, step, notes) =>
    {
        foreach (var symbol in bar.Replace(" ", ""))
        {
            if (symbol == '-')
            {
                notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
            }
            else if (symbol != '.')
            {
                notes.Add(new WrittenNote(step, 1, symbol switch { 'x' => Plain, 'o' => Ghost, _ => Accent }, pitchesOf(symbol)));
            }

            step++;
        }

        return step;
    });

    private static Phrase Read(string text, Func<string, int, List<WrittenNote>, int> readBar)
    {
        var notes = new List<WrittenNote>();
        var steps = 0;
        foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var length = readBar(bar, steps, notes) - steps;
            if (length != StepsPerBar)
            {
                throw new FormatException($"The bar '{bar}' is {length} sixteenths long.");
            }

            steps += length;
        }

        return new Phrase(steps, notes);
    }
}
