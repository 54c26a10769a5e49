using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The level of a note over time. The times are in seconds; the sustain is a share of the peak.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Samples a signal for as long as the note sounds, at the note's level.</summary>
    public Vector2[] Shape(Note note, Func<float, Vector2> signal)
    {
        var samples = new Vector2[Wave.Samples(note.Seconds + Release)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Wave.Rate;
            var held = Wave.Rise(time, Attack) * float.Lerp(Sustain, 1f, Wave.Decay(time, Decay));
            var released = 1f - Math.Clamp((time - note.Seconds) / Release, 0f, 1f);
            samples[i] = signal(time) * (note.Velocity * held * released * released * released);
        }

        return samples;
    }
}
