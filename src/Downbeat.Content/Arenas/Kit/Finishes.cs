namespace Downbeat.Content;

/// <summary>The materials that most scenery is drawn with. Each call gives a new one, which a place is free to change.</summary>
public static class Finishes
{
    /// <summary>Lit scenery, whose glowing trim breathes a little.</summary>
    public static Material Matt => new() { Pulse = 0.25f };

    /// <summary>
    /// Lit like <see cref="Matt"/>, and thinned out near the lens: for the onlookers, barriers and parked things about the
    /// fight, which a camera backed up to the edge would look through.
    /// </summary>
    public static Material Ringside => new() { Pulse = 0.25f, ThinsNearLens = true };

    /// <summary>Like <see cref="Steady"/>, and thinned out near the lens as <see cref="Ringside"/> is.</summary>
    public static Material SteadyRingside => new() { Shading = Shading.Unlit, ThinsNearLens = true };

    /// <summary>Unlit, with a glow that breathes with the beat.</summary>
    public static Material Neon => new() { Shading = Shading.Unlit, Pulse = 0.4f };

    /// <summary>Unlit and still; the cheapest to draw.</summary>
    public static Material Steady => new() { Shading = Shading.Unlit };

    /// <summary>For <see cref="MeshBuilder.Beam"/>.</summary>
    public static Material Beam => Material.Beam(pulse: 0.4f);

    /// <summary>For <see cref="MeshBuilder.Pool"/>, and other light that is laid over a surface.</summary>
    public static Material Pool => new() { Shading = Shading.Additive, Pulse = 0.3f };
}
