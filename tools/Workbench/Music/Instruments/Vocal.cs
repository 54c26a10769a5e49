/*
 * Renders the source instrument first, then adds three band-passed copies of it, whose centres
 * glide with time, to a faint copy of the plain sound.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Makes another instrument sing: each note opens from "oo" to "ah" over the given time.</summary>
internal sealed record Vocal(Instrument Source, float OpeningSeconds) : Instrument
{
    private const float Sharpness = 4.5f;
    private const float Unshaped = 0.12f;

    private static readonly (float Oo, float Ah, float Level)[] Formants =
        [(380f, 800f, 1f), (850f, 1250f, 0.8f), (2500f, 2850f, 0.6f)];

    public override Vector2[] Play(Note note)
    {
        var source = Source.Play(note);
        // A new array, so the filters below still hear the untouched source.
        var sung = Array.ConvertAll(source, sample => sample * Unshaped);
        foreach (var (oo, ah, level) in Formants)
        {
            var formant = Filter.BandPass(oo, Sharpness);
            for (var i = 0; i < sung.Length; i++)
            {
                // As the decay falls to 0 the centre nears "ah"; at 0.5 the first formant is at
                // 590 Hz.
                var hertz = float.Lerp(ah, oo, Wave.Decay((float)i / Wave.Rate, OpeningSeconds));
                sung[i] += level * formant.At(hertz).Next(source[i]);
            }
        }

        return sung;
    }
}
