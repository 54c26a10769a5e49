using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>A subtractive synthesiser: a stack of detuned saws or pulses through a swept four-pole low-pass filter.</summary>
internal sealed record Synth(Envelope Envelope, float Cutoff) : Instrument
{
    /// <summary>The width of a pulse wave; 0 plays saws.</summary>
    public float PulseWidth { get; init; }

    public int Voices { get; init; } = 1;

    /// <summary>How far the outermost voices lie from the pitch, in semitones.</summary>
    public float Detune { get; init; } = 0.1f;

    public float Width { get; init; } = 0.8f;

    /// <summary>The level of a plain sine at the note's pitch, which passes by the filter and the drive.</summary>
    public float Body { get; init; }

    /// <summary>How many octaves from its cutoff the filter starts, and how long it takes to get back.</summary>
    public (float Octaves, float Seconds) Sweep { get; init; } = (0f, 1f);

    public float Resonance { get; init; } = Filter.Flat;
    public float Drive { get; init; }
    public float Vibrato { get; init; }

    public override Vector2[] Play(Note note)
    {
        var stack = Stack(note);
        var body = new Oscillator();
        var (first, second) = (Filter.LowPass(Cutoff, Resonance), Filter.LowPass(Cutoff));
        return Envelope.Shape(note, time =>
        {
            var hertz = note.HertzAt(time, Vibrato);
            var sum = Vector2.Zero;
            foreach (var (oscillator, ratio, pan) in stack)
            {
                sum += pan * (PulseWidth > 0f ? oscillator.Pulse(hertz * ratio, PulseWidth) : oscillator.Saw(hertz * ratio));
            }

            var cutoff = Cutoff * MathF.Pow(2f, Sweep.Octaves * note.Velocity * Wave.Decay(time, Sweep.Seconds));
            var tone = second.At(cutoff).Next(Driven(first.At(cutoff).Next(sum)));

            // A rising saw's fundamental is an inverted sine, so subtracting this one reinforces it.
            return tone - new Vector2(Body * body.Sine(hertz));
        });
    }

    private Vector2 Driven(Vector2 sample) =>
        Drive > 0f ? new Vector2(Wave.Saturate(sample.X, Drive), Wave.Saturate(sample.Y, Drive)) : sample;

    private (Oscillator Oscillator, float Ratio, Vector2 Pan)[] Stack(Note note)
    {
        var scatter = new Hiss(note.Pitch);
        var stack = new (Oscillator, float, Vector2)[Voices];
        for (var voice = 0; voice < Voices; voice++)
        {
            var place = Voices == 1 ? 0f : 2f * voice / (Voices - 1) - 1f;
            var side = voice % 2 == 0 ? place : -place;
            var phase = place == 0f ? 0f : MathF.Abs(scatter.Next());
            var ratio = MathF.Pow(2f, Detune * place * (1f + 0.2f * scatter.Next()) / Pitch.Octave);
            stack[voice] = (new Oscillator(phase), ratio, Stereo.Pan(side * Width) / MathF.Sqrt(Voices));
        }

        return stack;
    }
}
