namespace Downbeat.Engine;

/// <summary>A widget that shows a sprite, tinted and perhaps only in part.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMode FillMode { get; set; }

    /// <summary>The share of the sprite that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    internal override void Paint(IPainter painter)
    {
        if (FillAmount == 0)
            return;

        Color tint = Color * (Control?.Brightness ?? 1);
        if (FillMode == FillMode.Radial)
            Sprite?.Paint(painter, Area, tint, 1 - FillAmount);
        else
            Sprite?.Paint(painter, Area with { Max = Area.At(new Vector2(FillAmount, 1)) }, tint, gap: 0);
    }
}
