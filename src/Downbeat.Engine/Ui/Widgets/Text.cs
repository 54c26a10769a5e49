/*
 * Paints words by laying them out in ems and scaling to FontSize only when positions are worked
 * out. Paint and NaturalWidth both go through LayOut, which replaces what the shared _layout
 * holds, so each lays out anew before it reads the result. Paint then calls PaintLetters for each
 * coat, from the glow at the back to the fill in front.
 */
namespace Downbeat.Engine;

/// <summary>A widget that shows words, centred in its height. What does not fit is cut with an ellipsis.</summary>
public sealed class Text : Widget
{
    private static readonly TextStyle PlainStyle = new();

    private readonly TextLayout _layout = new();

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 24;
    public Color Color { get; set; } = Color.White;
    public Alignment Alignment { get; set; } = Alignment.Centre;
    public TextStyle Style { get; set; } = PlainStyle;

    /// <summary>The width of the first line, given all the room it wants.</summary>
    public float NaturalWidth
    {
        get
        {
            LayOut(float.MaxValue, lines: 1);
            return _layout.LineWidths.FirstOrDefault() * FontSize;
        }
    }

    /// <summary>Sets the value, making a new string only when the characters differ.</summary>
    public void Set(ReadOnlySpan<char> characters)
    {
        if (!characters.SequenceEqual(Value))
            Value = characters.ToString();
    }

    internal override void Paint(IPainter painter)
    {
        // Whole lines that fit, but at least one: a height of 70 at size 24 and line height 1.3
        // gives 70 / 31.2, so 2 lines.
        LayOut(Area.Width, Math.Max(1, (int)(Area.Height / (FontSize * Style.LineHeight))));
        // With y down, letter tops have the smaller y, so a negative M21 moves them to the right.
        painter.Begin(Matrix3x2.Identity with { M21 = -Style.Slant } * ToScreen, Clip, ShownOpacity);

        float heft = Style.Heft * FontSize;
        float outline = Style.Outline.A > 0 ? Style.OutlineWidth * FontSize : 0;
        if (Style.Glow.A > 0)
            PaintLetters(painter, new Ink(Faded(Style.Glow)) { Grow = heft, Halo = Style.GlowSize * FontSize });
        if (outline > 0)
            PaintLetters(painter, new Ink(Faded(Style.Outline)) { Grow = heft + outline });
        PaintLetters(painter, new Ink(Style.Fill.Tinted(Color)) { Grow = heft });
    }

    private void LayOut(float width, int lines)
    {
        Font font = Style.IsBold ? Font.Bold : Font.Medium;
        _layout.Set(new TextLayout.Request(Value, font, Style.Spacing + Style.Heft, width / FontSize, lines));
    }

    /// <summary>
    /// Glow and outline keep their own hue but fade with the alpha of Color.
    /// </summary>
    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    private void PaintLetters(IPainter painter, in Ink ink)
    {
        // In ems from the widget's centre. A single line has its baseline half a cap height below
        // it; a second line at 1.3 lifts the first by 0.65.
        float firstBaseline = (Font.CapHeight - (_layout.LineWidths.Count - 1) * Style.LineHeight) / 2;
        foreach ((Glyph glyph, float x, int line) in _layout.Letters)
        {
            float slack = Area.Width - _layout.LineWidths[line] * FontSize;
            float left = Area.Min.X + Alignment switch { Alignment.Left => 0, Alignment.Centre => slack / 2, _ => slack };
            var pen = new Vector2(left + x * FontSize, (firstBaseline + line * Style.LineHeight) * FontSize);
            if (!glyph.Bounds.IsEmpty)
                painter.DrawShape(glyph, pen, FontSize, ink);
        }
    }
}
