namespace Downbeat.Content;

/// <summary>What the HUD announces across the screen: a round, its end, a passed training step, and a boss.</summary>
public static class Banners
{
    private const float ClearedSeconds = 2.4f;
    /// <summary>Dark from 0.3 s to 0.7 s, about the move of the player at 0.5 s; a longer dark looked like a crash.</summary>
    private const float FadeSeconds = 1f;
    private const float BossCardSeconds = 4f;

    private static readonly (string Epithet, Color Color)[] _bosses =
    [
        ("You will feel this one in your chest", Theme.Gold),
        ("Never stops spinning", Theme.Pink),
        ("The last act of the night", Theme.Red),
    ];

    public static void AddRoundBanner(Widget hud, UIManager ui)
    {
        Widget banner = AddBand(hud, "Banner", 150, Theme.Cyan, Theme.Purple).Hidden().PoppingIn(fromScale: 1.3f);
        ui.LevelStartTitle = banner.AddText("", Place.TopRow(8, 96), 76, style: Theme.Headline);
        Text goal = banner.AddText("", Place.TopRow(100, 34), 23, Color.Hex(0xE4E0FF), style: Theme.Body);
        banner.SceneObject.Add(new WhenShown(() => goal.Value = Goal()));
        ui.LevelObj = banner;
    }

    /// <summary>Adds the banner that shows when a round is won, and has it show then.</summary>
    public static void AddRoundEnd(Widget hud, UIManager ui, GameManager game)
    {
        ui.FadePanel = FadeThrough.Add(hud.AddImage("Fade", Place.Fill, new Box(Theme.Night)), FadeSeconds).SceneObject;
        (SceneObject banner, Text title) = AddCheer(hud, "Cleared");
        game.EnemySpawner_Ref.OnLevelComplete += () =>
        {
            // The last round is played again and again after that, so nothing else would say that the last boss is down.
            bool isLast = !GameMode.IsSong && game.CurrentLevel >= game.Levels.Length - 1;
            title.Value = isLast ? "Every round cleared!" : game.EnemySpawner_Ref.bossCount > 0 ? "Boss down!" : "Round clear!";
            banner.IsActive = !TutorialManager.IsUnderWay;
        };
    }

    /// <summary>Over the fade that follows a training step, as the round's end is.</summary>
    public static void AddStepPassed(Widget hud)
    {
        (SceneObject banner, Text title) = AddCheer(hud, "Step passed");
        hud.SceneObject.Add(new StepPassed { Banner = banner, Title = title });
    }

    public static SceneObject[] AddBossCards(Widget hud, IEnumerable<string> names) =>
        [.. names.Zip(_bosses, (name, boss) => AddBossCard(hud, name, boss.Epithet, boss.Color))];

    private static string Goal()
    {
        if (TutorialManager.IsUnderWay)
            return TutorialScreens.Goal;
        if (GameMode.IsSong)
            return "Keep fighting until the song ends";

        GameManager game = GameManager.instance;
        bool hasBoss = game.Levels.ElementAtOrDefault(game.CurrentLevel) is { isBossLevel: true };
        return hasBoss ? "Clear the floor, then face the boss" : "Knock out every enemy";
    }

    private static (SceneObject Banner, Text Title) AddCheer(Widget hud, string name)
    {
        // Clear of the training card, which stays up over a passed step.
        Widget banner = FadeThrough.Add(AddBand(hud, name, 112, Theme.Gold, Theme.Pink, y: -118), ClearedSeconds);
        return (banner.SceneObject, banner.AddText("", Place.Fill, 64, Theme.Gold, style: Theme.Headline));
    }

    private static Widget AddBand(Widget hud, string name, float height, Color left, Color right, float y = -150)
    {
        Widget band = hud.AddGroup(name, Place.Centre(0, y, 900, height));
        Color shade = Theme.Night.WithAlpha(0.85f);
        AddFadingStrip(band, shade, shade);
        Color middle = Color.Mix(left, right, 0.5f);
        AddFadingStrip(band.AddGroup("Top", Place.TopRow(0, 3)), left, middle);
        AddFadingStrip(band.AddGroup("Bottom", Place.BottomRow(0, 3)), middle, right);
        return band;
    }

    private static void AddFadingStrip(Widget room, Color left, Color right)
    {
        room.AddImage("Left", Place.Span(0, 0, 0.25f, 1), new Box(Gradient.Across(left.WithAlpha(0), left)));
        room.AddImage("Middle", Place.Span(0.25f, 0, 0.75f, 1), new Box(Gradient.Across(left, right)));
        room.AddImage("Right", Place.Span(0.75f, 0, 1, 1), new Box(Gradient.Across(right, right.WithAlpha(0))));
    }

    private static SceneObject AddBossCard(Widget hud, string name, string epithet, Color color)
    {
        Widget card = FadeThrough.Add(hud.AddGroup("BossCard"), BossCardSeconds);
        card.AddImage("Top", Place.TopRow(0, 60), new Box(Theme.Night));
        card.AddImage("Top shade", Place.TopRow(60, 90), new Box(Gradient.Down(Theme.Night, Theme.Night.WithAlpha(0))));
        card.AddImage("Shade", Place.BottomRow(0, 300), new Box(Gradient.Down(Theme.Night.WithAlpha(0), Theme.Night)));
        Widget plate = card.AddGroup("Name", Place.BottomLeft(72, -52, 900, 180)).PoppingIn(fromScale: 1.2f);
        plate.AddImage("Tag", Place.TopLeft(0, 0, 104, 32), new Box(color, 8))
            .AddText("BOSS", Place.Fill, 18, Theme.Night, style: Theme.Caption);
        TextStyle style = Theme.Title with { Fill = Gradient.Down(Color.White, color), Glow = color.WithAlpha(0.45f) };
        plate.AddText(name.ToUpperInvariant(), Place.TopRow(34, 108), 84, alignment: Alignment.Left, style: style);
        plate.AddText(epithet, Place.TopRow(138, 36), 26, alignment: Alignment.Left, style: Theme.Body);
        return card.SceneObject;
    }
}
