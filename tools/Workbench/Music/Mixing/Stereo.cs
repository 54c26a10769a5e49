using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Helpers for stereo samples (x is left, y is right) and for buffers of them that play as a loop.</summary>
internal static class Stereo
{
    private const float RunUpSeconds = 8f;

    /// <summary>The gains that place a sound between -1 (left) and 1 (right) at constant power.</summary>
    public static Vector2 Pan(float place)
    {
        var side = Math.Clamp(place, -1f, 1f);
        return new Vector2(MathF.Sqrt(1f - side), MathF.Sqrt(1f + side));
    }

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float Peak(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));

    /// <summary>Adds a sound to a loop; what runs past the end comes in at the start.</summary>
    public static void Add(this Vector2[] loop, Vector2[] sound, float gain, int start = 0)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            var at = start + i;
            loop[at < loop.Length ? at : at - loop.Length] += sound[i] * gain;
        }
    }

    /// <summary>Runs a loop through an effect in place. The effect hears the end first, so its tail crosses the seam.</summary>
    public static void Apply(this Vector2[] loop, Func<Vector2, int, Vector2> effect)
    {
        for (var i = Math.Max(0, loop.Length - Wave.Samples(RunUpSeconds)); i < loop.Length; i++)
        {
            effect(loop[i], i);
        }

        for (var i = 0; i < loop.Length; i++)
        {
            loop[i] = effect(loop[i], i);
        }
    }
}
