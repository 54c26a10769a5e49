/// <summary>A beat or a marker's event. The sender fills the same object again for the next one: copy what you keep.</summary>
public sealed partial class RhythmEventData
{
    public Rhythm parent = null!;

    /// <summary>None for a beat, like <see cref="markup"/> and <see cref="objects"/>.</summary>
    public Rhythm.MarkupLayer? layer;

    public Rhythm.Markup? markup;
    public RhythmDataType type;

    /// <summary>How much of the marker has passed, from 0 to 1.</summary>
    public float factor;

    /// <summary>The values of the marker's parameters.</summary>
    public List<object?>? objects;

    public enum RhythmDataType
    {
        Hit = 0,
        Begin = 1,
        Stay = 2,
        End = 3,
        BPM = 4,
    }

    /// <summary>The first parameter, when there is one and it is a number.</summary>
    public int? Note => objects switch
    {
        [int note, ..] => note,
        [float note, ..] => (int)note,
        _ => null,
    };
}
