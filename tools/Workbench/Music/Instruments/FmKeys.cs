using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>One sine bent by another at a multiple of its pitch: electric pianos, bells, mallets and flutes.</summary>
internal sealed record FmKeys(Envelope Envelope, float Ratio, float Depth, float DepthDecay) : Instrument
{
    private const float LastingDepth = 0.25f;
    private const float StrikeSeconds = 0.035f;
    private const float PanPerSemitone = 0.025f;

    /// <summary>The brief high partial of the hammer or mallet: its multiple of the pitch, and its level.</summary>
    public (float Ratio, float Level) Strike { get; init; }

    public float Vibrato { get; init; }
    public float Breath { get; init; }

    public override Vector2[] Play(Note note)
    {
        var (carrier, modulator, strike) = (new Oscillator(), new Oscillator(), new Oscillator());
        var (hiss, mouth) = (new Hiss(note.Pitch), Filter.BandPass(2f * Wave.Hertz(note.Pitch), 2f));
        var pan = Stereo.Pan((note.Pitch - Pitch.MiddleC - Pitch.Octave / 2) * PanPerSemitone);
        return Envelope.Shape(note, time =>
        {
            var hertz = note.HertzAt(time, Vibrato);
            var depth = Depth * note.Velocity * float.Lerp(LastingDepth, 1f, Wave.Decay(time, DepthDecay));
            var tone = carrier.Sine(hertz, depth * modulator.Sine(hertz * Ratio));
            var struck = Strike.Level * strike.Sine(hertz * Strike.Ratio) * Wave.Decay(time, StrikeSeconds);
            return pan * (tone + struck + Breath * mouth.Next(hiss.Next()));
        });
    }
}
