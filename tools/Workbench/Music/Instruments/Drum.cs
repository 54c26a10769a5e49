using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Plays a ready-made wave to its end: as it is at middle C, faster or slower at other pitches.</summary>
internal sealed record Drum(float[] Sound) : Instrument
{
    public override Vector2[] Play(Note note)
    {
        var speed = Wave.Hertz(note.Pitch) / Wave.Hertz(Pitch.MiddleC);
        var samples = new Vector2[(int)((Sound.Length - 2) / speed)];
        for (var i = 0; i < samples.Length; i++)
        {
            var at = i * speed;
            samples[i] = new Vector2(note.Velocity * float.Lerp(Sound[(int)at], Sound[(int)at + 1], at % 1f));
        }

        return samples;
    }
}
