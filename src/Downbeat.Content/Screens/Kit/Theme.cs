namespace Downbeat.Content;

/// <summary>The colours, letter styles and surfaces that all screens share.</summary>
public static class Theme
{
    public const float LabelSize = 24;
    public const float BodySize = 20;
    public const float CaptionSize = 16;
    public const float PanelRadius = 26;
    public const float ButtonRadius = 16;

    public static readonly Color Cyan = Color.Hex(0x2EE8FF);
    public static readonly Color Purple = Color.Hex(0xB052FF);
    public static readonly Color Blue = Color.Hex(0x3F74FF);
    public static readonly Color Pink = Color.Hex(0xFF3D9A);
    public static readonly Color Gold = Color.Hex(0xFFCB45);
    public static readonly Color Green = Color.Hex(0x46F0A0);
    public static readonly Color Red = Color.Hex(0xFF4560);
    public static readonly Color Night = Color.Hex(0x0B0722);
    public static readonly Color Dusk = Color.Hex(0x21174D);
    public static readonly Color Muted = Color.Hex(0xB1ABDB);

    public static readonly TextStyle Body = new() { IsBold = false, LineHeight = 1.4f };
    public static readonly TextStyle Label = new();

    /// <summary>For small capitals.</summary>
    public static readonly TextStyle Caption = new() { Spacing = 0.14f };

    public static readonly TextStyle WideCaption = new() { Spacing = 0.4f };
    public static readonly TextStyle Title = new() { Slant = 0.18f, Heft = 0.014f, Spacing = 0.02f };

    /// <summary>A title that stays legible over any scenery.</summary>
    public static readonly TextStyle Headline = Title with { Outline = Night.WithAlpha(0.9f), Glow = Night.WithAlpha(0.6f) };

    public static readonly Box Scrim = new(Night.WithAlpha(0.78f));

    public static readonly Box Panel = new(Gradient.Down(Dusk, Color.Hex(0x110B30)), PanelRadius)
    {
        Outline = Gradient.Across(Cyan.WithAlpha(0.75f), Purple.WithAlpha(0.85f)),
        Glow = Gradient.Across(Blue.WithAlpha(0.3f), Purple.WithAlpha(0.3f)),
        GlowSize = 40,
    };

    /// <summary>A see-through plate for what lies over the scenery.</summary>
    public static readonly Box Glass = new(Night.WithAlpha(0.78f), ButtonRadius)
    {
        Outline = Color.White.WithAlpha(0.16f),
        OutlineWidth = 1.5f,
    };

    /// <summary>A row or a tile on a panel.</summary>
    public static readonly Box Tile = new(Color.Hex(0x8F80FF).WithAlpha(0.13f), ButtonRadius);

    /// <summary>The empty part of a bar or a slider.</summary>
    public static readonly Box Groove = new(Color.Hex(0x05030F).WithAlpha(0.7f), Box.Round)
    {
        Outline = Color.White.WithAlpha(0.14f),
        OutlineWidth = 1,
    };

    /// <summary>From cyan at 0 to pink at 1, by way of purple: the straight way between them is grey.</summary>
    public static Color Spectrum(float share) =>
        share < 0.5f ? Color.Mix(Cyan, Purple, 2 * share) : Color.Mix(Purple, Pink, 2 * share - 1);

    /// <summary>A glowing pill, for the full part of a bar.</summary>
    public static Box Neon(Color from, Color to) => new(Gradient.Across(from, to), Box.Round)
    {
        Glow = Gradient.Across(from.WithAlpha(0.45f), to.WithAlpha(0.45f)),
        GlowSize = 12,
    };

    /// <summary>A soft round patch of light or shade.</summary>
    public static Box Haze(Color color, float softness) => new(color, Box.Round) { Softness = softness };

    public static Box FocusRing(float radius) => new(Color.Clear, radius + 6)
    {
        Outline = Color.White,
        OutlineWidth = 3,
        Glow = Cyan.WithAlpha(0.5f),
        GlowSize = 10,
    };
}
