namespace Downbeat.Content;

/// <summary>The right edge of the HUD: the score, its multiplier, and the beat boxes that sink away under them.</summary>
public static class ScoreBoard
{
    private const int Boxes = 10;
    private const float BoxLife = 2.5f;

    private static readonly Vector2 _boxSize = new(128, 36);

    // The last slot has no size: a box that is pushed off the path waits there unseen.
    private static readonly (float X, float Y, float Scale)[] _slots =
        [(0, 0, 1), (9, 39, 0.86f), (18, 72, 0.72f), (26, 100, 0.6f), (40, 122, 0)];

    public static HitsManager Add(Widget hud)
    {
        Widget group = hud.AddGroup("Score", Place.TopRight(-28, 88, 320, 108)).Hidden().PoppingIn();

        // A soft shade behind the figures, which a bright sign behind them would otherwise swallow.
        group.AddImage("Shade", Place.TopRight(20, -10, 210, 128), Theme.Haze(Theme.Night.WithAlpha(0.5f), 44));
        TextStyle golden = Theme.Headline with { Fill = Gradient.Down(Color.Hex(0xFFF0A8), Color.Hex(0xFFA630)) };
        Widget path = hud.AddGroup("Beats", Place.TopRight(-28, 198, _boxSize.X, _boxSize.Y));
        return hud.SceneObject.Add(new HitsManager
        {
            ScoreObj = group.SceneObject,
            ScoreText = group.AddText("0", Place.TopRow(0, 64), 54, alignment: Alignment.Right, style: Theme.Headline),
            ScoreMultiplierText = group.AddText("1", Place.TopRow(60, 40), 30, alignment: Alignment.Right, style: golden),
            ResetPos = AddSpot(path, 1.5f * _boxSize.X, -12).Transform,
            HitPos = [.. _slots.Select(slot => AddSpot(path, slot.X, slot.Y).Transform)],
            HitScale = [.. _slots.Select(slot => slot.Scale)],
            minHits = _slots.Length - 1,
            scoreMovesList = [.. Enumerable.Range(0, Boxes).Select(_ => AddBox(path))],
        });
    }

    private static Widget AddSpot(Widget path, float x, float y) => path.AddGroup("Slot", Place.Centre(x, y, 0, 0));

    private static ScoreMove AddBox(Widget path)
    {
        Box face = Theme.Neon(Theme.Purple, Theme.Pink) with { Radius = 10 };
        Image box = path.AddImage("Beat", Place.Centre(0, 0, _boxSize.X, _boxSize.Y), face).Hidden();
        return box.SceneObject.Add(new ScoreMove
        {
            AutoHideTime = BoxLife,
            MaxIndex = _slots.Length,
            BeatText = box.AddText("", Place.Fill, 21, style: Theme.Title),
        });
    }
}
