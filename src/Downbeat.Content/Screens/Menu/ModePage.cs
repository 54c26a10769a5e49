/*
 * Builds the second step on the road to a fight, two large cards that differ in text, icon and
 * accent. Add makes each card a button that passes its game mode to the menu manager. It returns
 * the page's root, which the scene stores as ModeSelection and which EnvironmentPage activates
 * once an arena is chosen.
 */
namespace Downbeat.Content;

/// <summary>The choice between the level mode and the song mode.</summary>
public static class ModePage
{
    private const string LevelBlurb = "Clear round after round, from the first brawlers to the last boss.";
    private const string SongBlurb = "The waves keep coming. Stay on your feet until the song ends.";

    public static SceneObject Add(Canvas canvas, MainMenuManager menu)
    {
        (SceneObject root, Widget page, _) =
            MenuPage.Add(canvas, "Mode panel", step: 2, "CHOOSE YOUR MODE", menu.BackModeSelection);
        // Cards are 410 wide and centred 226 either side of the middle, so a gap of 42 remains
        // between them.
        AddCard(page, -226, "Level mode", Icons.Trophy, Theme.Cyan, LevelBlurb)
            .AsButton(() => menu.SelectMode(GameMode.Levels), Theme.PanelRadius);
        AddCard(page, 226, "Song mode", Icons.Headphones, Theme.Pink, SongBlurb)
            .AsButton(() => menu.SelectMode(GameMode.Song), Theme.PanelRadius);
        return root;
    }

    private static Image AddCard(Widget page, float x, string title, Figure icon, Color accent, string blurb)
    {
        Image card = page.AddImage(title, Place.Centre(x, 56, 410, 416), MenuPage.Card(accent));
        var halo = new Box(accent.WithAlpha(0.1f), Box.Round)
        {
            Outline = accent,
            OutlineWidth = 3,
            Glow = accent.WithAlpha(0.4f),
            GlowSize = 36,
        };
        // Heights run down the card without overlap: halo from 48 to 232, title from 262 to 310,
        // blurb from 316 to 378, in a card of 416. A longer blurb has to fit those 62.
        card.AddImage("Halo", Place.Top(0, 48, 184, 184), halo)
            .AddImage("Icon", Place.Inset(40), new Icon(icon) { Fill = Gradient.Down(Color.White, accent) });
        card.AddText(title.ToUpperInvariant(), Place.TopRow(262, 48), 38, style: Theme.Title);
        card.AddText(blurb, Place.TopRow(316, 62, 34), Theme.BodySize, Theme.Muted, style: Theme.Body);
        return card;
    }
}
