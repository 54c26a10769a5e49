/*
 * Builds the two parts of the game's branding as widget trees under a parent the caller supplies.
 * Both methods take the height of the given place as their unit and derive the other measures from
 * it, so the place needs an explicit height. The wordmark is the same pair of texts stacked three
 * times, while the emblem is a disc ringed by rays that an Equaliser receives as its bars.
 */
namespace Downbeat.Content;

/// <summary>The game's name and its emblem, a glove in a ring of sound.</summary>
public static class Logo
{
    private const int Rays = 40;

    private static readonly Gradient Pearl = Gradient.Down(Color.White, Color.Hex(0xCFC4FF));
    private static readonly Gradient Ice = Gradient.Down(Color.Hex(0xB5FFFF), Color.Hex(0x12B4FF));
    private static readonly TextStyle Letters = new() { Slant = 0.22f, Heft = 0.028f, Spacing = 0.02f };

    /// <summary>The name, centred on its place, in letters as tall as that.</summary>
    public static Widget AddWordmark(Widget parent, Place place)
    {
        Widget mark = parent.AddGroup("Title", place);
        float size = place.Size.Y;
        var probe = new Text { Value = "DOWN", FontSize = size, Style = Letters };
        float downWidth = probe.NaturalWidth;
        probe.Value = "BEAT";
        // The seam is where the two words meet when the pair is centred. With widths of 300 and
        // 260 it lies at 20, so the name runs from -280 to 280.
        float seam = (downWidth - probe.NaturalWidth) / 2;

        // Layers go in from back to front: a dropped pink glow, a thicker dark edge, then the
        // bright face. Passing null gives both words the same fill.
        AddLayer(0.068f, Letters with { Fill = Theme.Pink, Glow = Theme.Purple.WithAlpha(0.55f), GlowSize = 0.21f }, null);
        AddLayer(0.018f, Letters with { Fill = Theme.Night, Heft = 0.046f, Spacing = 0.002f }, null);
        AddLayer(0, Letters with { Fill = Pearl }, Ice);
        return mark;

        void AddLayer(float drop, TextStyle style, Gradient? beatFill)
        {
            float reach = 2 * size;
            // The box is four sizes wide and its right edge falls on the seam, so right-aligned
            // text ends there whatever its width. Its partner starts 0.045 of a size further on.
            Place left = Place.Centre(seam - reach + drop * size * 0.4f, drop * size, 2 * reach, size);
            Place right = left with { Offset = left.Offset + new Vector2(2 * reach + 0.045f * size, 0) };
            mark.AddText("DOWN", left, size, alignment: Alignment.Right, style: style);
            mark.AddText("BEAT", right, size, alignment: Alignment.Left, style: style with { Fill = beatFill ?? style.Fill });
        }
    }

    public static Widget AddEmblem(Widget parent, Place place)
    {
        Widget emblem = parent.AddGroup("Emblem", place);
        float size = place.Size.Y;
        var rays = new List<Image>();
        for (int i = 0; i < Rays; i++)
        {
            // A spoke has no size and sits at the centre, so rolling it swings its ray round the
            // disc in steps of 9 degrees.
            Widget spoke = emblem.AddGroup("Spoke", Place.Centre(0, 0, 0, 0)).Rolled(360f * i / Rays);
            // The cosine runs from 1 at the first ray to 0 at the twentieth step and back, so the
            // colours close without a jump.
            Color color = Theme.Spectrum((1 + MathF.Cos(MathF.Tau * i / Rays)) / 2);
            var ray = new Box(Gradient.Across(color, color.WithAlpha(0.5f)), Box.Round);
            // Rays cover 0.56 to 0.80 of the size from the centre, clear of the disc's edge at
            // 0.5.
            rays.Add(spoke.AddImage("Ray", Place.Centre(size * 0.68f, 0, size * 0.24f, size * 0.042f), ray));
        }

        emblem.SceneObject.Add(new Equaliser { Bars = rays });
        var rim = Gradient.Across(Theme.Cyan, Theme.Spectrum(0.75f));
        emblem.AddImage("Disc", Place.Fill, new Box(Gradient.Down(Color.Hex(0x2A1670), Theme.Night), Box.Round)
        {
            Outline = rim,
            OutlineWidth = size * 0.04f,
            Glow = rim.Tinted(Color.White.WithAlpha(0.5f)),
            GlowSize = size * 0.3f,
        });
        var fist = new Icon(Icons.Fist) { Fill = Ice with { From = Color.White }, Glow = Theme.Blue.WithAlpha(0.6f) };
        emblem.AddImage("Fist", Place.Inset(size * 0.15f), fist).Rolled(-20f);
        return emblem;
    }
}
