/*
 * Paints each particle picture from a formula that gives the opacity at a point, so no image files
 * are needed. Most shapes work out how deep a point lies inside their outline, and Edge turns that
 * depth into a smooth border. In these formulas Min keeps what two shapes share and Max joins
 * them. Glow and Smoke use one soft dot instead and differ only in shading.
 */
namespace Downbeat.Content;

/// <summary>The little pictures that particles are made of, each with its material.</summary>
internal static class Specks
{
    private const int Side = 96;
    /// <summary>
    /// Tied to Side so that borders stay equally soft at any size: the fade is 1/32 wide, and a
    /// pixel is 2/96, which makes one and a half pixels.
    /// </summary>
    private const float Sharp = Side / 3f;

    /// <summary>How far each point of the comic-book burst reaches.</summary>
    private static readonly float[] BurstPoints = [1f, 0.62f, 0.88f, 0.55f, 0.97f, 0.7f, 0.58f, 0.92f, 0.66f];

    public static Material Glow { get; } = new() { Shading = Shading.Additive, Texture = SoftDot.Texture };

    public static Material Smoke { get; } = new() { Shading = Shading.Transparent, Texture = SoftDot.Texture };

    public static Material Spark { get; } = Neon("spark", at => (1f - MathF.Abs(at.X) - at.Y * at.Y) * 2.5f);

    /// <summary>
    /// The power below 1 bends the sides inwards. At (0.5, 0) the value is about 3.2, well inside,
    /// but at (0.5, 0.5) it is negative, so only four thin points remain.
    /// </summary>
    public static Material Star { get; } =
        Neon("star", at => (1f - MathF.Pow(MathF.Abs(at.X), 0.45f) - MathF.Pow(MathF.Abs(at.Y), 0.45f)) * 12f);

    /// <summary>
    /// The high power empties the middle: opacity is 1 at radius 0.93, about 0.12 at 0.8 and almost
    /// nothing at 0.5.
    /// </summary>
    public static Material Ring { get; } = Neon("ring", at => Edge(0.97f - at.Length()) * MathF.Pow(at.Length() / 0.93f, 14f));

    public static Material Burst { get; } = Neon("burst", at => Edge(BurstReach(at) - at.Length()));

    /// <summary>
    /// A point is inside if both coordinates are within 0.9 and at least one is within 0.3. So
    /// (0.8, 0.1) is filled and (0.6, 0.6) is clear.
    /// </summary>
    public static Material Cross { get; } =
        Neon("cross", at => Edge(MathF.Min(
            0.9f - MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)),
            0.3f - MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Y)))));

    public static Material Shield { get; } = Neon("shield", at =>
    {
        // Reaches 1 on the outline and 0 at the centre. The fill grows from 0.15 to about 0.34 at
        // 0.8, and the last term adds a solid rim from 0.86 outwards.
        float hexagon = MathF.Max(MathF.Abs(at.X), MathF.Abs(at.X) * 0.5f + MathF.Abs(at.Y) * 0.866f) / 0.84f;
        return Edge(1f - hexagon) * (0.15f + 0.3f * hexagon * hexagon + Edge(hexagon - 0.86f));
    });

    public static Material Note { get; } = Neon("note", at =>
    {
        float head = 0.3f - ((at - new Vector2(-0.25f, -0.55f)) * new Vector2(0.8f, 1f)).Length();
        float stem = MathF.Min(0.08f - MathF.Abs(at.X - 0.04f), 0.7f - MathF.Abs(at.Y - 0.15f));
        float flag = MathF.Min(0.3f - MathF.Abs(at.X - 0.3f), 0.17f - MathF.Abs(at.Y - 0.7f + at.X * 0.6f));
        return Edge(MathF.Max(head, MathF.Max(stem, flag)));
    });

    /// <summary>Covers, and so keeps its colour where added light would turn white. Points run from -1 to 1.</summary>
    private static Material Neon(string name, Func<Vector2, float> opacityAt) => new()
    {
        Shading = Shading.Transparent,
        Glow = 1f,
        FogShare = 0f,
        Texture = Texture.Paint(name, Side, Side, uv => Color.White.WithAlpha(opacityAt(uv * 2f - Vector2.One))),
    };

    private static float Edge(float depthInside) => Scalar.Clamp01(depthInside * Sharp);

    private static float BurstReach(Vector2 at)
    {
        // Adding 1 keeps the turn positive, between 4.5 and 13.5, so that the remainder and the
        // index below are never negative. The whole part picks the point and the fraction the
        // place across it. At (0, 1) the turn is 11.25, which picks entry 2; towardsPoint is 0.5,
        // and the reach is 0.27 + 0.25 * 0.61, about 0.42.
        float turn = (MathF.Atan2(at.Y, at.X) / MathF.Tau + 1f) * BurstPoints.Length;
        float towardsPoint = 1f - MathF.Abs(turn % 1f - 0.5f) * 2f;
        return float.Lerp(0.27f, BurstPoints[(int)turn % BurstPoints.Length], towardsPoint * towardsPoint);
    }
}
