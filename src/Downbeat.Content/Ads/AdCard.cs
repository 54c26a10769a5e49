/*
 * Builds the card that a full-screen ad shows, all in the constructor: art on the left, and the
 * tip, reward row and close button on the right. It keeps no time itself. The ad that makes it
 * passes in what closing does, calls ShowReward as the watched seconds mount up, and takes the
 * card down by destroying Root.
 */
namespace Downbeat.Content;

/// <summary>A full-screen placeholder ad. Nothing on it is tweened: time stands still for the game while it shows.</summary>
internal sealed class AdCard
{
    private const float ArtWidth = 340;

    private readonly Widget _reward;
    private readonly Image _rewardBar;
    private readonly Text _rewardText;

    public AdCard(Tip tip, Action close)
    {
        Image panel = AdScreens.Cover("Ad", new Box(Gradient.Down(Color.Hex(0x1A1046), Theme.Night)));
        // The parent is the canvas that Cover made for this panel. Destroying the panel alone
        // would leave that canvas behind, as it outlasts scene loads.
        Root = panel.SceneObject.Parent!;
        panel.AddImage("Haze", Place.Centre(0, 0, 900, 420), Theme.Haze(tip.Color.WithAlpha(0.2f), 220));
        Image card = panel.AddImage("Card", Place.Centre(0, 0, 920, 440), Theme.Panel);
        AddArt(card, tip);

        Widget body = card.AddGroup("Body", Place.Inset(ArtWidth + 64, 40, 44, 36));
        AdScreens.AddLabel(body, Place.TopLeft(0, 0, 52, 30));
        body.AddText("A TIP FROM DOWNBEAT", Place.TopLeft(68, 0, 340, 30), 15, Theme.Muted, Alignment.Left, Theme.Caption);
        body.AddText(tip.Title, Place.TopRow(58, 56), 40, alignment: Alignment.Left, style: Theme.Title);
        body.AddText(tip.Advice, Place.TopRow(118, 76), 24, Theme.Muted, Alignment.Left, Theme.Body);

        _reward = body.AddGroup("Reward", Place.BottomRow(-96, 48)).Hidden();
        _rewardText = _reward.AddText("", Place.TopRow(0, 26), Theme.BodySize, Theme.Gold, Alignment.Left);
        _rewardBar = _reward.AddBar("Watched", Place.BottomRow(0, 12), Color.Hex(0xFF9838), Theme.Gold);
        body.AddButton("Close ad", Place.BottomLeft(0, 0, 250, 62), close, ButtonLook.Primary, Icons.Cross).AsBack()
            .FocusedFirst();
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Reveals the row on the first call, so an ad without a reward has no empty bar. With 1.2 of 5
    /// seconds watched the bar stands at 0.24, and 3.8 rounds up to "Reward in 4 s". Needed must be
    /// above zero.
    /// </summary>
    public void ShowReward(float watched, float needed)
    {
        _reward.SceneObject.IsActive = true;
        _rewardBar.FillAmount = watched / needed;
        _rewardText.Value = watched < needed ? $"Reward in {MathF.Ceiling(needed - watched)} s" : "Reward earned";
    }

    private static void AddArt(Widget card, Tip tip)
    {
        var wash = new Box(Gradient.Down(Color.Mix(tip.Color, Theme.Dusk, 0.35f), Color.Mix(Theme.Blue, Theme.Night, 0.6f)), 18);
        Image art = card.AddImage("Art", Place.Left(20, 0, ArtWidth, 400), wash);
        foreach (float size in (float[])[190, 246, 302])
        {
            // The rings fade outwards: 0.9 - 190 / 380 = 0.4, then about 0.25 and 0.11. From a
            // size of 342 on, no opacity would be left.
            var ripple = new Box(Color.Clear, Box.Round) { Outline = Color.White.WithAlpha(0.9f - size / 380), OutlineWidth = 3 };
            art.AddImage("Ripple", Place.Centre(0, 0, size, size), ripple);
        }

        art.AddIcon(tip.Icon, Place.Centre(0, 0, 120, 120));
    }
}
