namespace Downbeat.Content;

/// <summary>The frame that the pages on the road to a fight share: a veil over the stage, a heading and a way back.</summary>
public static class MenuPage
{
    public static readonly Place Corner = Place.TopLeft(44, 32, 60, 60);

    private static readonly TextStyle Heading = Theme.Title with { Glow = Theme.Purple.WithAlpha(0.5f) };
    private static readonly Box Veil = new(Gradient.Down(Theme.Night.WithAlpha(0.88f), Color.Hex(0x220E52).WithAlpha(0.8f)));

    /// <summary>Adds a hidden page. Its veil stands at once, so that the stage does not flash between two pages.</summary>
    public static Dialog Add(Canvas canvas, string name, int step, string title, Action onBack)
    {
        Image veil = canvas.AddPanel(name, Veil, fadesIn: false);
        Widget page = veil.AddGroup("Page").PoppingIn(fromScale: 1.04f);
        page.AddIconButton("Back", Corner, Icons.Back, onBack).AsBack();
        page.AddText($"STEP {step} OF 4", Place.MiddleRow(-270, 24), Theme.CaptionSize, Theme.Cyan, style: Theme.WideCaption);
        Text heading = page.AddText(title, Place.MiddleRow(-226, 60), 48, style: Heading);
        return new Dialog(veil.SceneObject, page, heading);
    }

    /// <summary>Adds two buttons under a strip that slide it either way.</summary>
    public static void AddArrows(Widget page, ScrollView strip, float x, float y)
    {
        const float stride = 500;
        page.AddIconButton("Scroll left", Place.Centre(-x, y, 52, 52), Icons.Back, () => strip.Glide(-stride))
            .SceneObject.Add(new StripArrow { Strip = strip, Way = -1 });
        page.AddIconButton("Scroll right", Place.Centre(x, y, 52, 52), Icons.Next, () => strip.Glide(stride))
            .SceneObject.Add(new StripArrow { Strip = strip, Way = 1 });
    }

    public static Button AddFightButton(Widget page, Action onClick) =>
        page.AddButton("Fight", Place.Centre(0, 270, 320, 80), onClick, ButtonLook.Primary.Round, Icons.Fist).FocusedFirst();

    /// <summary>The face of a large card that is lit in its own colour.</summary>
    public static Box Card(Color accent) => Theme.Panel with
    {
        Fill = Theme.Panel.Fill with { From = Color.Mix(Theme.Dusk, accent, 0.14f) },
        Outline = Gradient.Down(accent.WithAlpha(0.9f), accent.WithAlpha(0.35f)),
        Glow = accent.WithAlpha(0.22f),
        GlowSize = 26,
    };
}
