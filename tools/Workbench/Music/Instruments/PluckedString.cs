/*
 * Feeds one period of pulse and noise into a delay line, then keeps adding back what was written a
 * period ago, a little weaker and duller, until the envelope ends the note.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>A string: one period of a pluck that goes round a delay line, losing its highs on each trip.</summary>
internal sealed record PluckedString(float Brightness, float RingSeconds, float Release) : Instrument
{
    private const float PickPosition = 0.18f;
    private const float PickNoise = 0.5f;

    public override Vector2[] Play(Note note)
    {
        var hertz = Wave.Hertz(note.Pitch);
        var period = Wave.Rate / hertz;
        var loss = Wave.Decay(1f / hertz, RingSeconds);
        // Reading at period + 1 also touches the sample after it, hence the 2.
        var line = new DelayLine((int)period + 2);
        var (pluck, hiss, pick) = (new Oscillator(), new Hiss(note.Pitch), Filter.LowPass(Brightness * note.Velocity));
        return new Envelope(0.001f, 1f, 1f, Release).Shape(note, time =>
        {
            var push = time < 1f / hertz ? pluck.Pulse(hertz, PickPosition) + PickNoise * hiss.Next() : 0f;
            // The weights add up to 1, so lows pass whole and only the loss shortens their ring.
            var returned = 0.8f * line.Read(period) + 0.1f * (line.Read(period - 1f) + line.Read(period + 1f));
            var sample = pick.Next(push) + loss * returned;
            line.Write(sample);
            return new Vector2(sample);
        });
    }
}
