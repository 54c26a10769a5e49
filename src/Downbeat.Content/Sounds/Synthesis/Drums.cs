using static Downbeat.Content.Wave;

namespace Downbeat.Content;

/// <summary>The drum voices. Tracks and blows share them, so a hit sounds like part of the kit.</summary>
public static class Drums
{
    // Ratios with no common fundamental, which is what makes a cluster of square waves sound like metal.
    private static readonly float[] CymbalPartials = [1f, 1.483f, 1.8f, 2.546f, 2.63f, 3.897f];

    public static float[] Kick(float hertz, float seconds, float click = 0.3f, float drive = 1.6f)
    {
        var head = new Oscillator();
        var body = Render(seconds, time =>
        {
            var pitch = hertz + 150f * Decay(time, 0.024f) + 500f * Decay(time, 0.003f);
            return Saturate(head.Sine(pitch) * Decay(time, seconds * 0.36f), drive);
        });
        return Layer((body, 1f), (Burst(3200f, 0.006f), click));
    }

    public static float[] Tom(float hertz, float seconds)
    {
        var (head, overtone) = (new Oscillator(), new Oscillator());
        var body = Render(seconds, time =>
        {
            var pitch = hertz * (1f + 0.7f * Decay(time, seconds * 0.14f));
            return head.Sine(pitch) * Decay(time, seconds * 0.26f) + 0.4f * overtone.Sine(pitch * 1.59f) * Decay(time, 0.035f);
        });
        return Layer((body, 1f), (Burst(2200f, 0.012f), 0.4f)).Driven(1.4f);
    }

    public static float[] Snare(float hertz, float seconds, float brightness = 3800f) =>
        Layer((Tom(hertz, 0.14f), 0.75f), (Burst(brightness, seconds * 0.24f, 0.5f), 1f)).Driven(1.6f);

    /// <summary>Three hands a few milliseconds apart, and the room after the last.</summary>
    public static float[] Clap(float seconds, float hertz = 1300f) => Layer(
        (Burst(hertz * 0.9f, 0.004f, 1.4f), 0.9f),
        (Burst(hertz * 1.2f, 0.004f, 1.4f).After(0.009f), 0.8f),
        (Burst(hertz, seconds * 0.2f, 1.3f).After(0.019f), 1f),
        (Burst(hertz * 4f, seconds * 0.14f).After(0.019f), 0.35f)).Driven(1.5f);

    public static float[] Rim(float hertz = 480f) =>
        Layer((Ring(hertz, 0.07f, 1f, 3.47f, 4.9f), 1f), (Burst(3500f, 0.005f), 0.6f)).Driven(1.8f);

    public static float[] Hat(float seconds, float brightness = 7000f) => Cymbal(seconds, brightness, 317f);

    public static float[] Crash(float seconds) => Cymbal(seconds, 3600f, 263f);

    public static float[] Shaker(float seconds = 0.09f)
    {
        var (hiss, band) = (new Hiss(seconds * Rate), Filter.BandPass(6500f, 1.6f));
        return Render(seconds, time => band.Next(hiss.Next()) * Rise(time, 0.01f) * Decay(time, seconds * 0.25f));
    }

    /// <summary>A dying burst of noise around one frequency: a stick, a rattle, a scuff.</summary>
    public static float[] Burst(float hertz, float decay, float resonance = Filter.Flat)
    {
        var (hiss, band) = (new Hiss(hertz), Filter.BandPass(hertz, resonance));
        return Render(decay * 5f, time => band.Next(hiss.Next()) * Decay(time, decay));
    }

    /// <summary>A struck object that rings at the given multiples of a frequency, the higher ones dying sooner.</summary>
    public static float[] Ring(float hertz, float seconds, params float[] partials) => Render(seconds, time =>
    {
        var sum = 0f;
        for (var i = 0; i < partials.Length; i++)
        {
            sum += MathF.Sin(MathF.Tau * hertz * partials[i] * time) * Decay(time, seconds / (4f + 2f * i)) / (1f + 0.6f * i);
        }

        return sum;
    });

    private static float[] Cymbal(float seconds, float brightness, float hertz)
    {
        var plates = Array.ConvertAll(CymbalPartials, ratio => new Oscillator(ratio % 1f));
        var hiss = new Hiss(brightness);
        var (first, second, top) = (Filter.HighPass(brightness), Filter.HighPass(brightness * 0.7f), Filter.LowPass(12500f));
        return Render(seconds, time =>
        {
            var metal = hiss.Next();
            for (var i = 0; i < plates.Length; i++)
            {
                metal += 0.6f * plates[i].Pulse(hertz * CymbalPartials[i]);
            }

            return top.Next(second.Next(first.Next(metal))) * Decay(time, seconds * 0.25f);
        });
    }
}
