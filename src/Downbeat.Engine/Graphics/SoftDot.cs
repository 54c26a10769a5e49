namespace Downbeat.Engine;

/// <summary>
/// A white spot that fades to nothing at its edge, for halos, shadows and motes. The desktop's surface shader works the same
/// fade out at each pixel rather than reading this picture, so a change to it belongs in both.
/// </summary>
public static class SoftDot
{
    public static Texture Texture { get; } = Texture.Paint("soft dot", 64, 64, uv =>
    {
        var inside = MathF.Max(0f, 1f - (uv * 2f - Vector2.One).LengthSquared());
        return new Color(1f, 1f, 1f, inside * inside * inside);
    });
}
