/*
 * Builds the fourth step for the song mode, a card with the emblem and three facts above the fight
 * button. The facts start out blank, and a SongSummary on the page's root writes them when it is
 * enabled.
 */
namespace Downbeat.Content;

/// <summary>The song mode's last step: what has been chosen, and the button that starts it.</summary>
public static class SongPage
{
    public static SceneObject Add(Canvas canvas, MM_AdPanel stepper)
    {
        (SceneObject root, Widget page, _) = MenuPage.Add(canvas, "Song panel", step: 4, "OUTLAST THE SONG", stepper.PanelBack);
        Image card = page.AddImage("Card", Place.Centre(0, 16, 860, 340), MenuPage.Card(Theme.Pink));
        Logo.AddEmblem(card, Place.Left(92, 0, 164, 164));
        root.Add(new SongSummary
        {
            Track = AddFact(card, 0, Icons.Note, "TRACK"),
            Arena = AddFact(card, 1, Icons.Star, "ARENA"),
            Wave = AddFact(card, 2, Icons.Skull, "STARTING AT"),
        });
        MenuPage.AddFightButton(page, stepper.PanelOn);
        return root;
    }

    private static Text AddFact(Widget card, int index, Figure icon, string caption)
    {
        // Rows start at 28, 126 and 224, with gaps of 10. The third ends at 312, leaving 28 below
        // it in the card of 340, so a fourth would not fit.
        Image row = card.AddImage(caption, Place.TopRight(-28, 28 + index * 98, 484, 88), Theme.Tile);
        row.AddIcon(icon, Place.Left(24, 0, 36, 36), Theme.Pink);
        row.AddText(caption, Place.Left(82, -19, 380, 20), 14, Theme.Muted, Alignment.Left, Theme.Caption);
        // Returns the empty value text, not the row, for SongSummary to fill.
        return row.AddText("", Place.Left(82, 12, 384, 36), 28, alignment: Alignment.Left);
    }
}
