namespace Downbeat.Workbench;

/// <summary>A bass note and the notes voiced above it, lowest first.</summary>
internal sealed record Chord(int Bass, int[] Voicing)
{
    /// <summary>Reads "a1: g3 b3 c4 e4".</summary>
    public static implicit operator Chord(string text)
    {
        var pitches = Array.ConvertAll(text.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries), Pitch.Parse);
        return new Chord(pitches[0], pitches[1..]);
    }

    /// <summary>Counts up the voicing from 0, going on into the next octave.</summary>
    public int Voice(int index) => Voicing[index % Voicing.Length] + index / Voicing.Length * Pitch.Octave;

    /// <summary>The first of the intervals above the bass that belongs to the chord; the octave when none does.</summary>
    public int AboveBass(params int[] intervals) => Bass + intervals.FirstOrDefault(step => Holds(Bass + step), Pitch.Octave);

    /// <summary>The nearest note of the chord that lies a third or more below a melody note.</summary>
    public int Under(int pitch) => Enumerable.Range(3, Pitch.Octave).Select(drop => pitch - drop).First(Holds);

    private bool Holds(int pitch) => Voicing.Append(Bass).Any(note => (note - pitch) % Pitch.Octave == 0);
}
