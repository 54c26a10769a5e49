namespace Downbeat.Desktop;

/// <summary>The switches of the surface shader; in it, SoftEdges is SOFT_EDGES.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1 << 0,
    Fighter = 1 << 1,
    Transparent = 1 << 2,
    Additive = 1 << 3,
    Mirrored = 1 << 4,
    Skinned = 1 << 5,
    Textured = 1 << 6,
    CutOut = 1 << 7,
    TwoSided = 1 << 8,
    Glossy = 1 << 9,
    Mirroring = 1 << 10,
    SoftEdges = 1 << 11,
    Dissolving = 1 << 12,
    ShadedAtCorners = 1 << 13,
    Faded = 1 << 14,
    ShownThrough = 1 << 15,
    NearLens = 1 << 16,
    FewLamps = 1 << 17,
    Tiled = 1 << 18,

    /// <summary>The soft dot's fade, worked out at each pixel: quicker than reading it from its picture.</summary>
    Spot = 1 << 19,
}
