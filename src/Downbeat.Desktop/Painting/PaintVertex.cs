namespace Downbeat.Desktop;

/// <summary>A corner of a painted quad, laid out as <see cref="PainterShader"/> reads it. Lengths are in pixels.</summary>
/// <param name="Form">Half the size, the corner radius (for a shape, its scale), and the <see cref="QuadKind"/>.</param>
/// <param name="Edge">Grow, stroke, halo and softness.</param>
internal readonly record struct PaintVertex(
    Vector2 Position, Vector2 Local, Vector2 Texel, Vector4 Color, Vector4 Form, Vector4 Edge, float Gap)
{
    public static ReadOnlySpan<int> FloatsPerAttribute => [4, 2, 4, 4, 4, 1];
}
