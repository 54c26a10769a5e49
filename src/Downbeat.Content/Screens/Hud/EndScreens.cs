/*
 * Builds both end panels with one private method, so they differ only in name, title, emblem,
 * colour and restart caption, and stores their roots in the UIManager. Round and score stay blank
 * at build time and are written when a panel appears.
 */
namespace Downbeat.Content;

/// <summary>The two panels that end a run, with the round reached and the score.</summary>
public static class EndScreens
{
    public static void Add(Widget hud, UIManager ui)
    {
        ui.LevelFailPanel = Add(hud, ui, "FailPanel", "KNOCKED OUT", Icons.Skull, Theme.Red, "Restart");
        ui.LevelCompletePanel = Add(hud, ui, "CompletePanel", "SONG COMPLETE", Icons.Trophy, Theme.Gold, "Play again");
    }

    private static SceneObject Add(Widget hud, UIManager ui, string name, string title, Figure emblem, Color color, string again)
    {
        Dialog dialog = hud.AddDialog(name, title, 620, 480);
        Widget body = dialog.Body;
        var icon =
            new Icon(emblem) { Fill = Gradient.Down(Color.Mix(color, Color.White, 0.5f), color), Glow = color.WithAlpha(0.5f) };
        body.AddImage("Emblem", Place.Top(0, 10, 112, 112), icon).PoppingIn(fromScale: 0.3f);
        Text round = AddFigure(body, "ROUND", Place.TopLeft(0, 150, 270, 104));
        Text score = AddFigure(body, "SCORE", Place.TopRight(0, 150, 270, 104));
        body.AddButton("Main menu", Place.BottomLeft(0, 0, 270, 68), ui.MainMenu, icon: Icons.Home);
        body.AddButton(again, Place.BottomRight(0, 0, 270, 68), ui.ReStart, ButtonLook.Primary, Icons.Restart).FocusedFirst();
        // Both values are read inside the callback, because the level and score at build time are
        // not those of the finished run. N0 drops decimals and groups digits by the current
        // culture, so 12500 can read 12,500.
        dialog.Root.Add(
            new WhenShown(() => (round.Value, score.Value) = ($"{ui.CurrentLevel}", $"{HitsManager.instance.Score:N0}")));
        return dialog.Root;
    }

    private static Text AddFigure(Widget body, string caption, Place place)
    {
        Widget tile = body.AddImage(caption, place, Theme.Tile);
        tile.AddText(caption, Place.TopRow(12, 22), Theme.CaptionSize, Theme.Muted, style: Theme.Caption);
        // Returns the empty value text, not the tile, so that the caller can fill it later.
        return tile.AddText("", Place.TopRow(34, 60), 46, style: Theme.Title);
    }
}
