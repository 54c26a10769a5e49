namespace Downbeat.Workbench;

/// <summary>
/// A player and their strip on the desk. The level is how loud the channel is while it plays, in decibels against the others,
/// so a score states its balance directly and a change of instrument doesn't upset it.
/// </summary>
internal sealed class Channel(Instrument instrument, float level)
{
    public Instrument Instrument => instrument;
    public float Level => level;

    public float Pan { get; init; }
    public float LowCut { get; init; } = 28f;

    /// <summary>Seconds from one note of a chord to the next.</summary>
    public float Strum { get; init; }

    /// <summary>The share of its level that the channel gives up on every beat, to make room for the drum.</summary>
    public float Duck { get; init; }

    public float Chorus { get; init; }
    public float Echo { get; init; }
    public float Reverb { get; init; }

    /// <inheritdoc cref="Phrase.Rhythm"/>
    public Cue Hits(string rhythm) => new(this, Phrase.Rhythm, rhythm);

    /// <inheritdoc cref="Phrase.Figure"/>
    public Cue Plays(string figure) => new(this, Phrase.Figure, figure);

    /// <inheritdoc cref="Phrase.Melody"/>
    public Cue Sings(string melody) => new(this, Phrase.Melody, melody);
}
