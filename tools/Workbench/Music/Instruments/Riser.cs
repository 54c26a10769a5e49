using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Wide noise that climbs and swells for the length of its note, to announce the next section.</summary>
internal sealed record Riser : Instrument
{
    private const float LowestHertz = 400f;
    private const float Octaves = 4.3f;

    public override Vector2[] Play(Note note)
    {
        var (hiss, band) = (new Hiss(note.Pitch), Filter.BandPass(LowestHertz, 2.2f));
        return new Envelope(note.Seconds, 1f, 1f, Release: note.Seconds * 0.2f).Shape(note, time =>
        {
            var climbed = time / note.Seconds;
            return band.At(LowestHertz * MathF.Pow(2f, Octaves * climbed)).Next(new Vector2(hiss.Next(), hiss.Next()));
        });
    }
}
