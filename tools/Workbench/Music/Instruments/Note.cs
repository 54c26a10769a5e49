using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>A note as an instrument receives it. It slides up or down from <paramref name="FromPitch"/>.</summary>
internal readonly record struct Note(int Pitch, float Seconds, float Velocity, int FromPitch)
{
    private const float SlideSeconds = 0.045f;
    private const float VibratoHertz = 5.6f;
    private const float VibratoOnsetSeconds = 0.4f;

    /// <summary>The frequency at a moment of the note, with a vibrato of the given depth in semitones that creeps in.</summary>
    public float HertzAt(float time, float vibrato)
    {
        var slide = (FromPitch - Pitch) * Wave.Decay(time, SlideSeconds);
        var wobble = vibrato * Wave.Rise(time, VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return Wave.Hertz(Pitch + slide + wobble);
    }
}
