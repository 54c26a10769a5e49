/*
 * Builds the menu's opening panel and makes it active. Add connects the buttons to the menu
 * manager, stores the panel there as MainMenu and returns the transforms of the title and the
 * icons, which MenuStage hands on to be moved by the music.
 */
namespace Downbeat.Content;

/// <summary>The main panel: the title above the stage, and the buttons along its foot.</summary>
public static class HomePage
{
    private const float ButtonPitch = 116;

    public static PulsingWidgets Add(Canvas canvas, MainMenuManager menu)
    {
        Image panel = canvas.AddPanel("Main panel");
        Widget page = panel.AddGroup("Page");
        // Sits on the page group and not on the panel, because it looks for the panel above its
        // own widget.
        page.SceneObject.Add<FadeUnderDialogs>();
        page.AddImage("Shade", Place.BottomRow(0, 190), new Box(Gradient.FadeDown(Theme.Night.WithAlpha(0.92f))));
        Widget title = Logo.AddWordmark(page, Place.Top(0, 72, 0, 112));
        page.AddButton("Play", Place.Bottom(0, -36, 320, 88), menu.PlayClick, ButtonLook.Primary.Round, Icons.Play);
        page.AddIconButton("Exit", MenuPage.Corner, Icons.Power, menu.ExitGame, ButtonLook.Glass.Round).AsBack();

        // TrackSelection.instance is looked up at the click, since the track panel is built after
        // this page.
        Transform[] icons =
        [
            AddLabelled(page, -3, "Music", Icons.Note, () => TrackSelection.instance.OnTrackInMM()),
            AddLabelled(page, -2, "Settings", Icons.Gear, menu.SettinOn),
            AddLabelled(page, -1, "Video", Icons.Video, menu.WatchVideo),
            AddLabelled(page, 1, "Rate us", Icons.Star, menu.RateUsBtn),
            AddLabelled(page, 2, "More games", Icons.Grid, menu.MoreGames),
            AddLabelled(page, 3, "Privacy", Icons.Shield, menu.PrivacyPolicy),
        ];
        menu.MainMenu = panel.SceneObject;
        menu.MainMenu.IsActive = true;
        return new PulsingWidgets(title.Transform, icons);
    }

    /// <summary>Adds a round button some slots to the left or right of Play, and returns its icon.</summary>
    private static Transform AddLabelled(Widget page, int slot, string label, Figure icon, Action onClick)
    {
        // The sign term clears the wide Play button: slot 1 lands at 248, slot 3 at 480 and slot
        // -3 at -480. Slot 0 would fall on Play itself.
        float x = MathF.Sign(slot) * 132 + slot * ButtonPitch;
        Button button = page.AddIconButton(label, Place.Bottom(x, -56, 68, 68), icon, onClick);
        button.Widget.AddText(label, Place.Bottom(0, 34, 130, 24), Theme.CaptionSize, Theme.Muted);
        // Relies on the icon being the button's first child. The label is added afterwards and
        // stays out of the pulse.
        return button.Transform.Children[0];
    }
}
