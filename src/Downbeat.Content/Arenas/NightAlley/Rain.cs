namespace Downbeat.Content;

/// <summary>Streaks of rain about the camera, and rings on the road that spread in time with the music.</summary>
public sealed class Rain(Groove groove) : Visual
{
    private const int Drops = 480;
    private const int Rings = 90;
    private const float Spread = 11f;
    private const float Height = 7f;
    private const float FallsPerSecond = 1.5f;

    /// <summary>A drop nearer to the lens than this would be a bar across the picture.</summary>
    private const float Nearest = 2.5f;

    /// <summary>How far a streak reaches from its middle; those wholly out of the picture are left out.</summary>
    private const float StreakReach = 0.3f;

    private static readonly Vector3 Slant = new(0.12f, 1f, 0.05f);
    private static readonly Color Water = Color.Hex(0x9CCCF4);
    private static readonly Material Streaks = new() { Shading = Shading.Additive };
    private static readonly Material Ripples = new() { Shading = Shading.Additive, Texture = Specks.Ring.Texture };

    protected override void Draw(DrawList list)
    {
        if (World.Current.Graphics.ShownCamera is not { } camera)
            return;

        // At the lowest quality every other drop falls: a weak device pays for each streak, and half of them still read as rain.
        int step = World.Current.Graphics.QualityLevel == 0 ? 2 : 1;
        QuadBatch streaks = list.Quads(Streaks);
        for (int i = 0; i < Drops; i += step)
        {
            float fall = (float)Clock.Now * FallsPerSecond + (float)i / Drops;
            Vector3 at = Landing(i, fall) + Slant * Height * (1f - fall % 1f);
            float distance = Vector3.Distance(at, camera.Transform.Position);
            if (distance > Nearest && list.Sees(at, StreakReach))
                streaks.Add(at, camera.Transform.Right * distance * 0.0007f, Slant * 0.24f, Water.WithAlpha(0.26f));
        }

        QuadBatch ripples = list.Quads(Ripples);
        for (int i = 0; i < Rings; i++)
        {
            float life = MathF.Abs(groove.Beats) + i % 4 / 4f;
            float radius = 0.04f + 0.24f * (life % 1f);
            Color fading = Water.WithAlpha(0.4f * (1f - life % 1f));
            Vector3 landing = Landing(i, life);
            if (list.Sees(landing, radius))
                ripples.Add(landing, Vectors.Right * radius, Vectors.Forward * radius, fading);
        }
    }

    /// <summary>A scattered place on the road, another for each whole turn.</summary>
    private static Vector3 Landing(int drop, float turns)
    {
        uint bits = (uint)drop * 0x9E3779B1u + (uint)turns * 0x85EBCA6Bu;
        bits = (bits ^ bits >> 15) * 0xC2B2AE35u;
        return new Vector3(((bits >> 20) / 2048f - 1f) * Spread, 0.03f, ((bits >> 8 & 0xFFF) / 2048f - 1f) * Spread);
    }
}
