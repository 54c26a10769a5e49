using System.Text.Json;
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

/// <summary>The whole game from its title on, with the provider's callbacks on threads of their own.</summary>
public abstract class AdTest() : ScreenTest(Start)
{
    protected static AdsManager Ads => AdsManager.Instance!;

    protected LocalAds Provider => (LocalAds)World.Ads!;

    protected bool IsAdUp => Pressable.Contains("Close ad");

    protected string[] Events => [.. File.ReadLines(Path.Combine(DataFolder, EventLog.FileName)).Select(line =>
    {
        JsonElement entry = JsonDocument.Parse(line).RootElement;
        return $"{entry.GetProperty("event")} {(entry.TryGetProperty("ad_format", out JsonElement format) ? format : "")}".Trim();
    })];

    /// <summary>Accepts the consent form and waits in the menu until every ad has loaded.</summary>
    protected void ReachMenu()
    {
        Preferences.Store(LoadingSc.FirstTimeKey, 1);
        RunUntil(() => World.IsPaused);
        Click("Accept");
        RunSeconds(6f);
    }

    protected void ReachFight()
    {
        ReachMenu();
        SavedGame.Choose(GameMode.Levels, 0);
        World.Scenes.Load("PracticeFight");
        RunFrames(2);
        RunUntil(() => GameManager.instance.LevelStart);
    }

    protected void CloseNextAd()
    {
        RunUntil(() => IsAdUp, 8f);
        Click("Close ad");
    }

    /// <summary>From the main panel to a mode's last page, whose interstitial has only just been closed.</summary>
    protected void ReachLastPage(string mode)
    {
        Click("Play");
        CloseNextAd();
        Click("Disco");
        Click(mode);
        RunSeconds(3f);
        Click("Continue");
        CloseNextAd();
    }

    protected void MinimiseAndRestore()
    {
        World.SetMinimised(true);
        World.SetMinimised(false);
    }

    private static World Start(WorldSettings settings)
    {
        World world = Game.Launch(settings);
        world.Workers.Dispatch = work =>
        {
            var thread = new Thread(work.Invoke);
            thread.Start();
            thread.Join();
        };
        return world;
    }
}
