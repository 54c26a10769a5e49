/*
 * Builds the first step on the road to a fight, a sliding strip with one clickable card per entry
 * of EnvironmentCard.All. Add gives the page's root and its strip to the menu manager, and a click
 * on a card goes through Choose, which reports the index and moves on to the mode page.
 */
namespace Downbeat.Content;

/// <summary>The strip of environment cards.</summary>
public static class EnvironmentPage
{
    private const float CardWidth = 468;
    private const float CardHeight = 376;
    private const float CardPitch = 500;
    private const float Margin = 56;
    private const float PictureRadius = 18;

    public static void Add(Canvas canvas, MainMenuManager menu)
    {
        (SceneObject root, Widget page, _) =
            MenuPage.Add(canvas, "Environment panel", step: 1, "CHOOSE YOUR ARENA", menu.BackEnvSelection);
        // Six cards need 112 + 468 + 5 * 500 = 3080. The last one starts at 2556 and ends at 3024,
        // which leaves the same margin as on the left.
        float width = 2 * Margin + CardWidth + (EnvironmentCard.All.Count - 1) * CardPitch;
        ScrollView strip = page.AddStrip("Environments", Place.MiddleRow(36, CardHeight + 70), width);
        foreach ((int index, EnvironmentCard card) in EnvironmentCard.All.Index())
            AddCard(strip.Content, index, card).AsButton(() => Choose(menu, index), Theme.PanelRadius);

        MenuPage.AddArrows(page, strip, 44, 286);
        menu.EnvironmentSelection = root;
        menu.EnvironmentScroll = strip;
    }

    /// <summary>
    /// The mode page is built after this one, so its root is read from the menu at the click and
    /// not captured while building.
    /// </summary>
    private static void Choose(MainMenuManager menu, int index)
    {
        menu.SelectEnvitonment(index);
        menu.EnvironmentSelection.IsActive = false;
        menu.ModeSelection.IsActive = true;
    }

    private static Image AddCard(Widget strip, int index, EnvironmentCard card)
    {
        Place place = Place.Left(Margin + index * CardPitch, 0, CardWidth, CardHeight);
        Image face = strip.AddImage(card.Scene, place, MenuPage.Card(card.Accent));
        var tint = new Box(Gradient.Down(Theme.Dusk, Color.Mix(Theme.Dusk, card.Accent, 0.6f)), PictureRadius);
        Image frame = face.AddImage("Frame", Place.TopRow(10, 252, 10), tint);
        frame.AddIcon(Icons.Note, Place.Centre(0, 0, 96, 96), Color.White.WithAlpha(0.35f));
        // The picture goes in last and fills the frame, so the tint and the note show where it
        // does not cover them.
        frame.AddImage("Picture", Place.Fill, new Picture(card.PictureFile, PictureRadius));

        face.AddText(card.Title.ToUpperInvariant(), Place.BottomLeft(28, -56, 350, 40), 32, null, Alignment.Left, Theme.Title);
        face.AddText(card.Blurb, Place.BottomLeft(26, -26, 350, 28), Theme.BodySize, Theme.Muted, Alignment.Left, Theme.Body);
        face.AddImage("Go", Place.BottomRight(-24, -31, 54, 54), new Box(card.Accent, Box.Round))
            .AddIcon(Icons.Next, Place.Centre(2, 0, 26, 26), Theme.Night);
        return face;
    }
}
