using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Brings the main menu to each of its screens by clicking through it.</summary>
public static class MenuShots
{
    private const int UnlockedLevel = 3;

    /// <summary>Long enough for a loading panel and the slide of a list after it.</summary>
    private const float Settle = 4.2f;

    /// <summary>With no ad provider, so that no consent form covers it.</summary>
    public static void Title(World world)
    {
        world.Ads = null;
        world.Open(Game.FirstScene, 1.6f);
    }

    public static void Home(World world, params string[] buttons)
    {
        Preferences.Store(GameMode.UnlockKey(GameMode.Levels), UnlockedLevel);
        world.Open(MainMenuScene.Name, 1f);
        foreach (string name in buttons)
            world.Click(name).Run(Settle);

        world.Input.Mouse.MoveTo(Vector2.Zero);
        world.Run(0.3f);
    }
}
