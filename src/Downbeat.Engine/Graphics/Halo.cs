namespace Downbeat.Engine;

/// <summary>A soft ball of light that always faces the camera: the haze about a lamp.</summary>
public sealed class Halo : Visual
{
    private static readonly Material Haze = new() { Shading = Shading.Additive, Texture = SoftDot.Texture };

    /// <summary>The colour's opacity is the halo's strength.</summary>
    public Color Color { get; set; } = Color.White;

    public float Radius { get; set; } = 1f;

    /// <summary>The share of the strength that comes and goes with <see cref="Atmosphere.Pulse"/>.</summary>
    public float Pulse { get; set; }

    protected internal override void Draw(DrawList list)
    {
        // Set forward, so that the wall on which the lamp hangs does not slice it.
        var centre = Vectors.Approach(Transform.Position, list.Eye, Radius * 0.7f);
        if (!list.Sees(centre, Radius * MathF.Sqrt(2f)))
            return;

        var color = Color with { A = Color.A * list.Atmosphere.Swell(Pulse) };
        list.Quads(Haze).Add(centre, list.Right * Radius, list.Up * Radius, color);
    }
}
