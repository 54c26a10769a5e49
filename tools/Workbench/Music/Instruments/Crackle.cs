/*
 * Gates noise with noise: a draw close enough to zero lets the next two through at full level,
 * otherwise they pass at 0.03 of it.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The dust and hiss of an old record.</summary>
internal sealed record Crackle : Instrument
{
    private const float TicksPerSecond = 22f;
    private const float HissLevel = 0.03f;

    public override Vector2[] Play(Note note)
    {
        var (hiss, band) = (new Hiss(note.Pitch), Filter.BandPass(2600f, 0.6f));
        // A note of 2 s gets a tail of 0.6 s.
        return new Envelope(0.05f, 1f, 1f, Release: note.Seconds * 0.3f).Shape(note, _ =>
        {
            var isTick = MathF.Abs(hiss.Next()) < TicksPerSecond / Wave.Rate;
            return band.Next(new Vector2(hiss.Next(), hiss.Next()) * (isTick ? 1f : HissLevel));
        });
    }
}
