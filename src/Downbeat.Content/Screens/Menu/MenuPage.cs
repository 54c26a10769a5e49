namespace Downbeat.Content;

/// <summary>The frame that the pages on the road to a fight share: a veil over the stage, a heading and a way back.</summary>
public static class MenuPage
{
    private static readonly Box Veil = new(Gradient.Down(Theme.Night.WithAlpha(0.9f), Color.Hex(0x220E52).WithAlpha(0.88f)));

    public static Image Add(Canvas canvas, string name, string caption, string title, Action onBack)
    {
        Image page = canvas.AddPanel(name, Veil);
        page.AddIconButton("Back", Place.TopLeft(44, 32, 60, 60), Icons.Back, onBack).AsBack();
        page.AddText(caption, Place.MiddleRow(-270, 24), Theme.CaptionSize, Theme.Cyan, style: Theme.Caption with { Spacing = 0.3f });
        page.AddText(title, Place.MiddleRow(-226, 60), 48, style: Theme.Title with { Glow = Theme.Purple.WithAlpha(0.5f) });
        return page;
    }

    public static Button AddFightButton(Widget page, Action onClick) =>
        page.AddButton("Fight", Place.Centre(0, 270, 320, 80), onClick, ButtonLook.Primary.Round, Icons.Fist).FocusedFirst();

    /// <summary>The face of a large card that is lit in its own colour.</summary>
    public static Box Card(Color accent) => new(Gradient.Down(Color.Mix(Theme.Dusk, accent, 0.14f), Color.Hex(0x120B33)), Theme.PanelRadius)
    {
        Outline = Gradient.Down(accent.WithAlpha(0.9f), accent.WithAlpha(0.35f)),
        Glow = accent.WithAlpha(0.22f),
        GlowSize = 26,
    };
}
