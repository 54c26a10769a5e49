/*
 * Draws the banners, the consent form and the backdrop of the full-screen ads, each on a canvas of
 * its own that is kept across scenes. The sorting orders stack them: banners at 100, the ad
 * service's panels at 110, covers at 120. Banner and ConsentForm return the canvas object, which
 * the caller must destroy to take them down, while Cover returns the panel one level below it.
 * Nothing here closes itself: buttons just report back through the callbacks passed in.
 */
namespace Downbeat.Content;

/// <summary>What the local ad provider draws, over every scene's own screens.</summary>
internal static class AdScreens
{
    /// <summary>The ad service's own panels lie between the banners and the full-screen ads.</summary>
    public const int PanelOrder = 110;

    private const int BannerOrder = 100;
    private const int CoverOrder = 120;
    private const float SecondsPerTip = 30f;

    /// <summary>An open panel on a canvas of its own, which outlasts scene loads.</summary>
    public static Image Cover(string name, Sprite backdrop)
    {
        Image panel = Lasting(name, CoverOrder).AddPanel(name, backdrop, fadesIn: false);
        // Opens the panel outright and without a fade, because its users cover the world straight
        // afterwards and game time then stands still.
        panel.SceneObject.IsActive = true;
        return panel;
    }

    public static void AddLabel(Widget parent, Place place) =>
        parent.AddImage("Label", place, new Box(Theme.Gold, 7)).AddText("Ad", Place.Fill, place.Size.Y * 0.62f, Theme.Night);

    /// <summary>
    /// Both buttons go through the same callback, which also has to remove the form. Decline is the
    /// back button, so backing out counts as a refusal and not as a missing answer.
    /// </summary>
    public static SceneObject ConsentForm(Action<bool> answer)
    {
        const string Terms = "Downbeat shows an ad after each round, when you pause and between the steps of the menu. Here, "
            + "the ads are tips about the game, and nothing about you leaves this computer, whichever you choose.";

        Image panel = Cover("Consent", Theme.Scrim);
        Image card = panel.AddImage("Card", Place.Centre(0, 0, 660, 420), Theme.Panel);
        card.AddIcon(Icons.Shield, Place.Top(0, 32, 56, 56), Theme.Cyan);
        card.AddText("ADS AND PRIVACY", Place.TopRow(98, 48), 34, style: Theme.Title);
        card.AddText(Terms, Place.TopRow(156, 134, 50), 21, Theme.Muted, style: Theme.Body);
        card.AddButton("Decline", Place.Bottom(-146, -36, 268, 62), () => answer(false)).AsBack();
        card.AddButton("Accept", Place.Bottom(146, -36, 268, 62), () => answer(true), ButtonLook.Primary, Icons.Check)
            .FocusedFirst();
        return panel.SceneObject.Parent!;
    }

    public static SceneObject Banner(BannerSize size, AdPosition position, Func<Tip> nextTip)
    {
        // An adaptive banner is a low strip with left-aligned text beside a small icon. Other
        // sizes give a 300 by 250 card with the icon above centred text. The conditionals below
        // pick between these two layouts.
        bool isStrip = size == BannerSize.Adaptive;
        (float width, float height) = isStrip ? (460, 48) : (300, 250);
        Canvas canvas = Lasting("Banner", BannerOrder);
        Image card = canvas.AddImage("Card", position switch
        {
            AdPosition.Top => Place.Top(0, 6, width, height),
            AdPosition.Bottom => Place.Bottom(0, -6, width, height),
            _ => Place.BottomLeft(12, -12, width, height),
        }, Theme.Glass with { Fill = Theme.Night.WithAlpha(0.85f), Radius = 12 });

        AddLabel(card, Place.TopRight(-12, 13, 34, 22));
        Alignment alignment = isStrip ? Alignment.Left : Alignment.Centre;
        Image icon = card.AddIcon(Icons.Note, isStrip ? Place.Left(12, 0, 28, 28) : Place.Top(0, 36, 76, 76));
        Text title = card.AddText(
            "", isStrip ? Place.TopRow(5, 20, 52) : Place.TopRow(126, 32, 12), isStrip ? 15 : 22, alignment: alignment);
        Text advice = card.AddText(
            "", isStrip ? Place.TopRow(24, 19, 52) : Place.TopRow(162, 64, 20), isStrip ? 14 : 17, Theme.Muted, alignment,
            Theme.Body);
        // The texts were made empty, so this first call must come before the banner is handed out.
        // It also starts the timer.
        ShowNextTip();
        return canvas.SceneObject;

        // Takes one tip and books the next call 30 seconds on, so the chain keeps itself going. A
        // second call from outside would start a second chain beside it.
        void ShowNextTip()
        {
            Tip tip = nextTip();
            (icon.Sprite, icon.Color, title.Value, advice.Value) = (new Icon(tip.Icon), tip.Color, tip.Title, tip.Advice);
            card.CallAfter(SecondsPerTip, ShowNextTip);
        }
    }

    private static Canvas Lasting(string name, int order) =>
        Kit.Canvas(name, order).With(canvas => canvas.SceneObject.KeepAcrossScenes());
}
