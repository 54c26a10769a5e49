namespace Downbeat.Engine;

/// <summary>The look of a surface. Its colour and texture multiply the colours of the mesh.</summary>
public sealed class Material : Asset
{
    /// <summary>The float that dissolves a fighter: whole at 0, gone at 1.</summary>
    public const string Cutoff = "_Cutoff";

    /// <summary>The name under which the texture's offset is set.</summary>
    public const string MainTexture = "_MainTex";

    public Shading Shading { get; init; }

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; init; }

    public Vector2 TextureOffset { get; private set; }

    /// <summary>Leaves holes where the texture is less than half opaque.</summary>
    public bool CutOut { get; init; }

    /// <summary>Draws the backs of a solid surface too; see-through ones always show both sides.</summary>
    public bool TwoSided { get; init; }

    /// <summary>Light that the whole surface gives off, whatever its colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Glow added to that of every vertex. With any, a transparent surface blooms.</summary>
    public float Glow { get; set; }

    /// <summary>The share of the glow, or of an additive surface, that follows <see cref="Atmosphere.Pulse"/>.</summary>
    public float Pulse { get; init; }

    /// <summary>0 is matt; towards 1 a lit surface shows the lamps. From a half, a floor also mirrors what glows.</summary>
    public float Gloss { get; init; }

    /// <summary>The light along a fighter's silhouette, and of the edge where it dissolves.</summary>
    public Color Rim { get; set; } = new(0.55f, 0.75f, 1f);

    /// <summary>From 0 to 1: widens a fighter's rim and makes it glow.</summary>
    public float Highlight { get; set; }

    /// <summary>A fighter's surface that shows as a faint outline through whatever stands between it and the lens.</summary>
    public bool ShowsThrough { get; init; }

    /// <summary>
    /// Left out in a growing share of its pixels as it comes near the lens, so that the onlookers and barriers that a
    /// camera backs into at the edge of a fight do not wall off the picture. Solid surfaces only.
    /// </summary>
    public bool ThinsNearLens { get; init; }

    /// <summary>
    /// Glass tiles set in dark grout, of a lit surface whose texture coordinates run from 0 to 1 across each tile: the grout
    /// is drawn about the edges of each, and costs no triangles.
    /// </summary>
    public bool Tiled { get; init; }

    /// <summary>Fades a see-through surface where it turns away from the camera.</summary>
    public bool SoftEdges { get; init; }

    /// <summary>How much of the fog reaches the surface; less for a far skyline or a moon.</summary>
    public float FogShare { get; init; } = 1f;

    public bool IsMirror => Gloss >= 0.5f;

    /// <summary>A material for shafts of light.</summary>
    public static Material Beam(float pulse = 0f) => new() { Shading = Shading.Additive, SoftEdges = true, Pulse = pulse };

    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (name == MainTexture)
            TextureOffset = offset;
    }
}
