namespace Downbeat.Workbench;

/// <summary>What one player does in a section: a phrase, repeated to the end unless the cue says otherwise.</summary>
internal sealed record Cue(Channel Channel, Func<string, Phrase> Notation, string Text)
{
    public int Transposition { get; private init; }
    public bool IsHarmonised { get; private init; }
    public (float From, float To) Gain { get; private init; } = (1f, 1f);
    public (float From, float To)? Cutoff { get; private init; }

    private string Ending { get; init; } = "";
    private int FirstBar { get; init; }
    private bool Repeats { get; init; } = true;

    /// <summary>Plays something else in the last bars of the section.</summary>
    public Cue Fill(string ending) => this with { Ending = ending };

    public Cue From(int bar) => this with { FirstBar = bar };

    public Cue Once() => this with { Repeats = false };

    /// <summary>Plays once, so as to finish with the section.</summary>
    public Cue Last() => this with { Ending = Text, Text = "" };

    public Cue OctaveUp() => this with { Transposition = Pitch.Octave };

    public Cue OctaveDown() => this with { Transposition = -Pitch.Octave };

    /// <summary>Plays the second voice under the melody instead of the melody.</summary>
    public Cue Harmonised() => this with { IsHarmonised = true };

    public Cue Softly(float gain = 0.6f) => this with { Gain = (gain, gain) };

    public Cue Loudly(float gain = 1.45f) => this with { Gain = (gain, gain) };

    public Cue Swelling(float from = 0.25f) => this with { Gain = (from, 1f) };

    /// <summary>Sweeps a low-pass filter on the channel over the section.</summary>
    public Cue Filtered(float fromHertz, float toHertz) => this with { Cutoff = (fromHertz, toHertz) };

    /// <summary>The notes of a section of the given length, with steps counted from its start.</summary>
    public IEnumerable<WrittenNote> Notes(int steps)
    {
        var (phrase, ending) = (Notation(Text), Notation(Ending));
        var endingStart = steps - ending.Steps;
        var notes = new List<WrittenNote>();
        for (var start = FirstBar * Phrase.StepsPerBar; start < endingStart && phrase.Steps > 0; start += phrase.Steps)
        {
            notes.AddRange(Moved(phrase, start).Where(note => note.Step < endingStart));
            if (!Repeats)
            {
                break;
            }
        }

        return notes.Concat(Moved(ending, endingStart));
    }

    private static IEnumerable<WrittenNote> Moved(Phrase phrase, int steps) =>
        phrase.Notes.Select(note => note with { Step = note.Step + steps });
}
