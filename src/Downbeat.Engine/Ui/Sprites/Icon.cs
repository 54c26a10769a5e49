/*
 * Centres a square on the area, as wide as its shorter side, and paints the glow before the fill
 * so that the fill lies on top; a 60 by 40 area gives a size of 40, starting 10 from the left.
 */
namespace Downbeat.Engine;

/// <summary>A figure drawn in the largest square that fits.</summary>
public sealed record Icon(Figure Figure) : Sprite
{
    private const float GlowShare = 0.2f;

    public Gradient Fill { get; init; } = Color.White;
    public Gradient Glow { get; init; }

    internal override void Paint(IPainter painter, Rect area, Color tint, float gap)
    {
        float size = MathF.Min(area.Width, area.Height);
        Vector2 origin = area.Centre - new Vector2(size / 2);
        if (Glow.IsVisible)
            painter.DrawShape(Figure, origin, size, new Ink(Glow.Tinted(tint)) { Halo = size * GlowShare, Gap = gap });
        painter.DrawShape(Figure, origin, size, new Ink(Fill.Tinted(tint)) { Gap = gap });
    }
}
