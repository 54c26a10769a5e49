namespace Downbeat.Engine;

/// <summary>A rounded rectangle with an optional outline and glow.</summary>
public sealed record Box(Gradient Fill, float Radius = 0) : Sprite
{
    /// <summary>The radius of a disc or a pill of any size.</summary>
    public const float Round = 10_000;

    public Gradient Outline { get; init; }
    public float OutlineWidth { get; init; } = 2;
    public Gradient Glow { get; init; }
    public float GlowSize { get; init; } = 18;

    /// <summary>Blurs the fill inwards from the edge, for washes of light and shade.</summary>
    public float Softness { get; init; }

    internal override void Paint(IPainter painter, Rect area, Color tint, float gap)
    {
        if (Glow.IsVisible)
            painter.DrawBox(area, Radius, new Ink(Glow.Tinted(tint)) { Halo = GlowSize, Gap = gap });
        if (Fill.IsVisible)
            painter.DrawBox(area, Radius, new Ink(Fill.Tinted(tint)) { Softness = Softness, Gap = gap });
        if (Outline.IsVisible)
            painter.DrawBox(area, Radius, new Ink(Outline.Tinted(tint)) { Stroke = OutlineWidth, Gap = gap });
    }
}
