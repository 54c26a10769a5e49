namespace Downbeat.Engine;

/// <summary>The look of a text apart from its size and colour. Lengths are in ems.</summary>
public sealed record TextStyle
{
    public bool IsBold { get; init; } = true;

    /// <summary>Thickens every stroke, for weights beyond bold.</summary>
    public float Heft { get; init; }

    /// <summary>How far the letters lean to the right for each em of height.</summary>
    public float Slant { get; init; }

    public float Spacing { get; init; }
    public float LineHeight { get; init; } = 1.3f;
    public Gradient Fill { get; init; } = Color.White;
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; } = 0.06f;
    public Color Glow { get; init; }
    public float GlowSize { get; init; } = 0.2f;
}
