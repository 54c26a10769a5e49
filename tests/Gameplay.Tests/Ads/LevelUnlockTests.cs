/*
 * Watches or skips the ad offered for a level on the last menu page, then starts a fight to see
 * which level it opens.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class LevelUnlockTests : AdTest
{
    [Theory]
    [InlineData(5.2f, 1)]
    [InlineData(4f, 0)]
    public void AWatchedAdUnlocksTheOfferedLevelAndASkippedOneDoesNot(float watched, int unlocked)
    {
        ReachMenu();
        Content.SavedGame.Choose(GameMode.Levels, 0);
        ReachLastPage("Level mode");
        Click("Unlock");
        RunSeconds(watched);
        Click("Close ad");
        RunSeconds(2f);

        Assert.False(IsAdUp);
        Assert.Equal(unlocked, Preferences.ReadInt(GameMode.UnlockKey(GameMode.Levels)));
        Assert.Contains("Unlock", Pressable);
        Click("Fight");
        RunUntil(() => GameManager.instance is { IsAlive: true, LevelStart: true });
        // Level numbers in events start at one: an unlocked index of 1 logs CM_start_level_2, and
        // 0 logs CM_start_level_1.
        Assert.Equal($"CM_start_level_{unlocked + 1}", Events[^1]);
    }
}
