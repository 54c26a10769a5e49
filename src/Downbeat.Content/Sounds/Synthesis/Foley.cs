using static Downbeat.Content.Wave;

namespace Downbeat.Content;

/// <summary>The voices that are not drums: moving air, bodies, throats and chimes.</summary>
public static class Foley
{
    /// <summary>Air that rushes past: noise that swells and dies while its pitch slides.</summary>
    public static float[] Whoosh(float seconds, float fromHertz, float toHertz, float peakAt = 0.4f)
    {
        var (hiss, band, top) = (new Hiss(fromHertz), Filter.BandPass(fromHertz, 1.8f), Filter.LowPass(6000f));
        return Render(seconds, time =>
        {
            var gone = time / seconds;
            var swell = gone < peakAt ? float.Lerp(0.3f, 1f, gone / peakAt) : (1f - gone) / (1f - peakAt);
            return top.Next(band.At(fromHertz * MathF.Pow(toHertz / fromHertz, gone)).Next(hiss.Next())) * swell * swell;
        });
    }

    /// <summary>Something soft and heavy meeting something hard.</summary>
    public static float[] Thud(float hertz, float seconds) =>
        Layer((Drums.Tom(hertz, seconds), 1f), (Drums.Burst(hertz * 5f, seconds * 0.16f), 0.7f));

    /// <summary>A heel, and the toe a moment later.</summary>
    public static float[] Step(float[] heel, float[] toe) => Layer((heel, 1f), (toe.After(0.035f), 0.4f));

    /// <summary>A short "uh" whose pitch sags.</summary>
    public static float[] Grunt(float hertz, float seconds)
    {
        var (cords, breath) = (new Oscillator(), new Hiss(hertz));
        var (throat, mouth) = (Filter.BandPass(hertz * 2f + 340f, 5f), Filter.BandPass(hertz * 2f + 900f, 6f));
        return Render(seconds, time =>
        {
            var source = cords.Saw(hertz * (0.7f + 0.5f * Decay(time, seconds * 0.5f))) + 0.6f * breath.Next();
            return (throat.Next(source) + 0.7f * mouth.Next(source)) * Rise(time, 0.008f) * Decay(time, seconds * 0.4f);
        });
    }

    /// <summary>Small bells struck one after another.</summary>
    public static float[] Chime(float gap, float ring, params float[] pitches) =>
        Layer([.. pitches.Select((pitch, i) => (Drums.Ring(Hertz(pitch), ring, 1f, 2f, 4f).After(i * gap), 1f))]);

    /// <summary>A buzzing tone that slides from one pitch to another.</summary>
    public static float[] Zap(float seconds, float fromHertz, float toHertz)
    {
        var (tone, top) = (new Oscillator(), Filter.LowPass(3500f));
        return Render(seconds, time => top.Next(tone.Pulse(float.Lerp(fromHertz, toHertz, time / seconds), 0.3f)));
    }

    /// <summary>A wall of low brass on a root and its fifth, which opens and slowly closes.</summary>
    public static float[] Horn(float hertz, float seconds)
    {
        float[] ratios = [1f, 1.007f, 1.498f, 1.993f, 2.01f];
        var players = Array.ConvertAll(ratios, ratio => new Oscillator(ratio * 7.3f % 1f));
        var bell = Filter.LowPass(hertz, 1.5f);
        return Render(seconds, time =>
        {
            var sum = 0f;
            for (var i = 0; i < players.Length; i++)
            {
                sum += players[i].Saw(hertz * ratios[i]);
            }

            var breath = Rise(time, 0.08f) * Decay(time, seconds * 0.45f);
            return Saturate(bell.At(hertz * (3f + 40f * breath)).Next(sum), 0.8f) * breath;
        });
    }
}
