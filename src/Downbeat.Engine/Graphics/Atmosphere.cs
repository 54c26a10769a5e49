namespace Downbeat.Engine;

/// <summary>The air of a place: its sky, fog, ambient light and sun.</summary>
public sealed class Atmosphere
{
    public Color SkyTop { get; set; } = new(0.04f, 0.03f, 0.13f);

    /// <summary>The band between the horizon and the top of the sky; without it the two just blend.</summary>
    public Color? SkyMiddle { get; set; }

    public Color Horizon { get; set; } = new(0.2f, 0.1f, 0.34f);

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The colour of the distance, and of the sky below the horizon.</summary>
    public Color Fog { get; set; } = new(0.13f, 0.07f, 0.25f);

    /// <summary>The distance at which the fog hides half of a surface.</summary>
    public float FogDistance { get; set; } = 45f;

    public Color AmbientAbove { get; set; } = new(0.46f, 0.44f, 0.66f);

    public Color AmbientBelow { get; set; } = new(0.26f, 0.18f, 0.34f);

    /// <summary>The one light that reaches everywhere: sun, moon, or the house lights indoors.</summary>
    public Color Sunlight { get; set; } = new(0.55f, 0.52f, 0.62f);

    public Vector3 TowardsSun { get; set; } = new(0.4f, 0.8f, -0.45f);

    /// <summary>The colour of the sun's disc and of the sky about it; black shows none.</summary>
    public Color SunGlow { get; set; } = Color.Black;

    /// <summary>The radius of the sun's disc in degrees.</summary>
    public float SunSize { get; set; } = 4f;

    /// <summary>The height of the floor in which glossy surfaces mirror what glows.</summary>
    public float MirrorHeight { get; set; }

    public float Bloom { get; set; } = 1f;

    /// <summary>The breath of the place, 1 on a beat and 0 at rest. Lights and materials follow it by a share.</summary>
    public float Pulse { get; set; } = 0.5f;

    /// <summary>The factor on something of which the given share follows the pulse; 1 at half pulse.</summary>
    public float Swell(float share) => 1f + share * (2f * Pulse - 1f);
}
