/*
 * Paints a full backdrop into a parent widget, with the sky and the floor meeting at one shared
 * horizon. Add lays down the two areas and hands each to helpers that fill it in a set order, so
 * later pieces lie over earlier ones. Both areas clip their children, which lets beams, towers and
 * grid lines overshoot their edges. The skyline's bars go to an Equaliser on the sky.
 */
namespace Downbeat.Content;

/// <summary>A night sky over a skyline of sound bars and a glowing dance floor.</summary>
public static class NeonBackdrop
{
    private const float Horizon = 0.74f;
    private const int Towers = 64;
    private const float TowerPitch = 41;
    private const int Stars = 70;

    public static void Add(Widget parent)
    {
        var sky = new Box(Gradient.Down(Color.Hex(0x07051C), Color.Hex(0x47157F)));
        parent.AddImage("Sky", Place.Span(0, 0, 1, Horizon), sky)
            .With(AddStars).With(AddBeams).With(AddSkyline).ClipsChildren = true;
        var floor = new Box(Gradient.Down(Color.Hex(0x1E0C4E), Color.Hex(0x060416)));
        parent.AddImage("Floor", Place.Span(0, Horizon, 1, 1), floor).With(AddGrid).ClipsChildren = true;

        var neon = Gradient.Across(Theme.Cyan, Theme.Pink);
        var line = new Box(neon) { Glow = neon.Tinted(Color.White.WithAlpha(0.4f)), GlowSize = 34 };
        // The line belongs to the parent and comes last, so neither area clips its glow and it
        // covers the join between them.
        parent.AddImage("Horizon", Place.Span(0, Horizon, 1, Horizon) with { Offset = new(0, -1), Size = new(0, 2.5f) }, line);
    }

    private static void AddStars(Widget sky)
    {
        var random = new RandomSource(7);
        for (int i = 0; i < Stars; i++)
        {
            (float x, float y) = (random.Fraction(), random.Between(0.02f, 0.75f));
            var star = new Box(Color.White.WithAlpha(random.Between(0.15f, 0.7f)), Box.Round);
            // Start and end of the span are the same point, so the place is a fraction of the sky
            // while the size stays fixed.
            sky.AddImage("Star", Place.Span(x, y, x, y) with { Size = new Vector2(random.Between(1.5f, 3.2f)) }, star);
        }
    }

    private static void AddBeams(Widget sky)
    {
        foreach ((float x, float lean) in new[] { (-520f, -28f), (-400f, -12f), (400f, 12f), (520f, 28f) })
        {
            var beam = new Box(Gradient.FadeDown((x < 0 ? Theme.Cyan : Theme.Pink).WithAlpha(0.24f))) { Softness = 55 };
            // The lamp is a pivot without size, 40 below the sky's lower edge. The beam stands on
            // it and leans with it, outwards on both sides.
            Widget lamp = sky.AddGroup("Lamp", Place.Bottom(x, 40, 0, 0)).Rolled(lean);
            lamp.AddImage("Beam", Place.Bottom(0, 0, 110, 720), beam);
        }
    }

    private static void AddSkyline(Widget sky)
    {
        var bars = new List<Image>();
        for (int i = 0; i < Towers; i++)
        {
            // Centres the row on zero: the first tower stands at -1291.5 and the last at 1291.5.
            float x = (i - (Towers - 1) / 2f) * TowerPitch;
            // The power keeps the middle low and lifts the sides: about 48 at the centre, 96 at
            // 360 out and 300 at 720 out.
            float height = Scalar.Mix(48, 300, MathF.Pow(MathF.Abs(x) / 720, 2.4f));
            // Beyond 550 either way this leaves the range 0 to 1, reaching about -0.67 and 1.67 at
            // the ends, so Theme.Spectrum has to cope with such values.
            Color color = Theme.Spectrum(0.5f + x / 1100);
            var glass = new Box(Gradient.Across(Theme.Purple.WithAlpha(0.12f), color.WithAlpha(0.8f)), 5);
            // Each bar is laid out sideways and turned upright by its foot. Its height is
            // therefore its width, as with the emblem's rays, which share the Equaliser.
            Widget foot = sky.AddGroup("Tower", Place.Bottom(x, 6, 0, 0)).Rolled(-90);
            bars.Add(foot.AddImage("Bar", Place.Left(0, 0, height, 30), glass));
        }

        sky.SceneObject.Add(new Equaliser { Bars = bars });
    }

    private static void AddGrid(Widget floor)
    {
        const float vanishingHeight = 70;
        var thread = new Box(Theme.Purple.WithAlpha(0.3f));
        for (int i = -26; i <= 26; i++)
        {
            // Lanes fan out from one point 70 above the floor. Since the lean is an arctangent,
            // they cross any row at equal distances: 50.4 at the floor's top edge, 194.4 at 200
            // below it.
            float lean = float.RadiansToDegrees(MathF.Atan(i * 0.72f));
            floor.AddGroup("Lane", Place.Top(0, -vanishingHeight, 0, 0)).Rolled(lean)
                .AddImage("Line", Place.Top(0, 0, 1.5f, 1800), thread);
        }

        // The growing gaps give depth. Rows fall at about 9, 21, 38, 61, 95, 143 and 211, and the
        // next, near 308, ends the loop.
        for (float y = 9; y < 260; y = y * 1.42f + 8)
            floor.AddImage("Row", Place.TopRow(y, 1.5f), thread);
        floor.AddImage("Shade", Place.Fill, new Box(Gradient.FadeDown(Theme.Night.WithAlpha(0.85f))));
    }
}
