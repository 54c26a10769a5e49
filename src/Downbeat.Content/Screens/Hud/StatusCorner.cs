/*
 * Assembles the status plates and stores the parts that change during play, such as the health bar
 * and the kill count, in the UIManager. Health is visible from the start, while the kills and
 * countdown plates begin hidden. ui.LevelObj must be set before Add is called, since AddKills
 * hangs a callback on it.
 */
namespace Downbeat.Content;

/// <summary>The top of the HUD: health and kills on the left, the song's countdown and the pause button on the right.</summary>
public static class StatusCorner
{
    public const float Margin = 24;
    public const float Width = 344;

    /// <param name="danger">What <see cref="LowHealthWarning.AddEdges"/> made.</param>
    public static void Add(Widget hud, UIManager ui, GameManager game, Widget danger)
    {
        AddHealth(hud, ui, game, danger);
        AddKills(hud, ui);
        AddCountdown(hud, ui, game);
        ui.PauseButton = hud
            .AddIconButton("Pause", Place.TopRight(-Margin, 20, 56, 56), Icons.Pause, ui.GamePaused, ButtonLook.Glass.Round)
            .AsBack().SceneObject;
        // GoneAtDeath switches off the very object it sits on and does not switch it on again, so
        // it belongs on the button and not on a parent.
        ui.PauseButton.Add(new GoneAtDeath { Fighter = game.PlayerMeleeFighter });
    }

    private static void AddHealth(Widget hud, UIManager ui, GameManager game, Widget danger)
    {
        Widget plate = hud.AddImage("Health", Place.TopLeft(Margin, 20, Width, 56), Theme.Glass with { Radius = Box.Round });
        Image heart = plate.AddImage(
            "Heart", Place.Left(14, 0, 32, 32), new Icon(Icons.Heart) { Fill = Theme.Pink, Glow = Theme.Pink.WithAlpha(0.4f) });
        // TrailingBar.Add returns the front bar, so setting HP_Filler.FillAmount moves that one
        // and the trail follows by itself. The bar must exist before the warning below, which
        // swaps its sprite.
        ui.HP_Filler = TrailingBar.Add(
            plate, Place.Inset(56, 17, 18, 17), Theme.Neon(Theme.Green, Theme.Cyan));
        plate.SceneObject.Add(new LowHealthWarning
        {
            Fighter = game.PlayerMeleeFighter, Heart = heart, Bar = ui.HP_Filler, Burning = Theme.Neon(Theme.Red, Theme.Gold),
            Edges = danger,
        });
    }

    private static void AddKills(Widget hud, UIManager ui)
    {
        // The plate starts 8 below the health plate, which ends at 20 + 56 = 76. The training card
        // uses the same spot, so the two would overlap if shown together.
        Widget plate = hud.AddImage("Kills", Place.TopLeft(Margin, 84, 296, 52), Theme.Glass with { Radius = Box.Round })
            .Hidden();
        plate.AddIcon(Icons.Skull, Place.Left(17, 0, 26, 26), Theme.Muted);
        Text round = plate.AddText("", Place.TopLeft(56, 7, 120, 22), 15, Theme.Muted, Alignment.Left, Theme.Caption);
        ui.KillsTxt = plate.AddText("", Place.TopRight(-22, 6, 112, 24), 19, alignment: Alignment.Right);
        ui.LPBar_Filler = plate.AddImage("Bar", Place.Inset(56, 33, 22, 11), new Box(Color.White.WithAlpha(0.16f), Box.Round))
            .AddImage("Filler", Place.Fill, Theme.Neon(Theme.Purple, Theme.Pink));
        ui.LevelProgress = plate.SceneObject;
        // Showing LevelObj starts the plate afresh: the caption takes the level current at that
        // moment, and the previous count and bar are cleared.
        ui.LevelObj.SceneObject.Add(new WhenShown(() =>
        {
            (round.Value, ui.KillsTxt.Value) = ($"ROUND {ui.CurrentLevel}", "");
            ui.LPBar_Filler.FillAmount = 0;
        }));
    }

    private static void AddCountdown(Widget hud, UIManager ui, GameManager game)
    {
        // The offset of 92 is the pause button's margin of 24, its width of 56 and a gap of 12, so
        // it must change with them.
        Widget plate = hud.AddImage("Countdown", Place.TopRight(-92, 20, 168, 56), Theme.Glass with { Radius = Box.Round });
        plate.Hidden().PoppingIn().AddIcon(Icons.Note, Place.Left(18, 0, 28, 28), Theme.Cyan);
        Text time = plate.AddText("", Place.Inset(58, 0, 8, 0), 30, alignment: Alignment.Left);
        ui.TimeShow = plate.SceneObject.Add(new TimeDisplay { GameManager_Ref = game, timerText = time }).SceneObject;
    }
}
