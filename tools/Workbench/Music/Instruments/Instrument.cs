namespace Downbeat.Workbench;

/// <summary>Turns a note into stereo samples (x is left, y is right), its tail included.</summary>
internal abstract record Instrument
{
    public abstract Vector2[] Play(Note note);
}
