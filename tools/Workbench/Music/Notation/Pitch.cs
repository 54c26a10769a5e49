namespace Downbeat.Workbench;

/// <summary>Pitches are semitones, with middle C ("c4") at 60.</summary>
internal static class Pitch
{
    public const int MiddleC = 60;
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";

    /// <summary>Reads a name such as "a4", "f#5" or "bb1".</summary>
    public static int Parse(string name)
    {
        var letter = Letters.IndexOf(name[0]);
        var octave = name[^1] - '0';
        return (letter, name[1..^1]) switch
        {
            ( >= 0, "") => (octave + 1) * Octave + letter,
            ( >= 0, "#") => (octave + 1) * Octave + letter + 1,
            ( >= 0, "b") => (octave + 1) * Octave + letter - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
    }
}
