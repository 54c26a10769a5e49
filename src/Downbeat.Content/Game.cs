namespace Downbeat.Content;

/// <summary>The game as a host sees it: a table of scenes and a way to begin.</summary>
public static class Game
{
    public const string FirstScene = "Loading";

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(FirstScene, LoaderScreen.BuildFirstScene),
        new(MainMenuScene.Name, MainMenuScene.Build),
        .. Arenas.All.Select(arena => arena.Scene),
        new(SceneHandler.FightScene, FightScene.Build),
        new(PracticeYard.Name, PracticeYard.Build),
        Arenas.Practice.Scene,
        DemoScene.Arena.Scene,
    ];

    /// <summary>Starts a new world whose first frame loads a scene.</summary>
    public static World Launch(WorldSettings settings, string scene = FirstScene)
    {
        World world = Prepare(settings);
        world.Scenes.Load(scene);
        return world;
    }

    /// <summary>Starts a new world that knows the game's scenes and has loaded none.</summary>
    public static World Prepare(WorldSettings settings)
    {
        var world = new World(settings, Scenes);
        Layers.SetCollisions(world.Physics);
        world.Ads = new LocalAds(world);
        world.Analytics = new EventLog(world);
        ForgetEarlierRun();
        return world;
    }

    /// <summary>The rules keep some state in static fields, and one process may run many worlds in turn.</summary>
    private static void ForgetEarlierRun()
    {
        MainMenuManager.ResetSelection();
    }
}
