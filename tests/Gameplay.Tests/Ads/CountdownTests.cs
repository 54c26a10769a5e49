/*
 * Covers the countdown before an interstitial and how the fight's rounds wait for that ad. Both
 * tests read the visible texts and panels while simulated time runs.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class CountdownTests : AdTest
{
    [Fact]
    public void TheCountdownCountsInRealTimeWhileTheGameIsFrozenAndStartsAgainAtThree()
    {
        ReachMenu();
        Text counter = Ads.LoadAdPanel.Find<UpdateCounter>()!.CounterText;
        // With game time stopped, the counter can reach zero only by counting unscaled time.
        Clock.TimeScale = 0f;
        for (int request = 0; request < 2; request++)
        {
            Ads.ShowInterstitial();
            // Read before a frame has run: on the second pass the text must already be back at "3"
            // and not show the "0" left by the first.
            List<string> shown = [counter.Value];
            for (int second = 0; second < 3; second++)
            {
                RunSeconds(1f);
                shown.Add(counter.Value);
            }

            Assert.Equal(["3", "2", "1", "0"], shown);
            RunUntil(() => IsAdUp, 1f);
            Click("Close ad");
            RunSeconds(2f);
        }
    }

    [Fact]
    public void TheNextRoundWaitsForTheAdThatAClearedRoundAskedFor()
    {
        ReachFight();
        EnemySpawner spawner = GameManager.instance.EnemySpawner_Ref;
        RunUntil(() => spawner.aliveEnemies.Count > 0);
        string clearedCount = $"0/{spawner.bossCount + spawner.maxEnemiesInLevel}";
        // Clears the round by reporting each death to the spawner and then destroying the enemy,
        // until its list of living enemies is empty.
        while (spawner.aliveEnemies is [var enemy, ..])
        {
            spawner.OnEnemyDeath(enemy, enemy.isBoss);
            enemy.SceneObject.Destroy();
            RunFrames();
        }

        RunUntil(() => Ads.LoadAdPanel.IsActive, 10f);
        RunUntil(() => IsAdUp, 8f);
        // Long enough for a banner or a new enemy to appear if the next round did not wait for the
        // ad to close.
        RunSeconds(5f);
        Assert.False(UIManager.Instance.LevelObj.SceneObject.IsActive, "The banner ran under the ad.");
        Assert.Empty(spawner.aliveEnemies);

        Click("Close ad");
        RunUntil(() => UIManager.Instance.LevelObj.SceneObject.IsActive, 2f);
        Assert.False(GameManager.instance.LevelStart);
        var counts = new HashSet<string>();
        // The condition doubles as a sampler: it notes the kill text each time it is checked, so a
        // stale total is caught even if it is corrected before the round starts.
        RunUntil(() =>
        {
            counts.Add(UIManager.Instance.KillsTxt.Value);
            return GameManager.instance.LevelStart;
        }, UIManager.BannerTime + 3f);

        // The round before had fewer enemies, and its total must not stand over this one's banner.
        string count = $"0/{spawner.bossCount + spawner.maxEnemiesInLevel}";
        Assert.NotEqual(clearedCount, count);
        Assert.Equal(count, UIManager.Instance.KillsTxt.Value);
        Assert.DoesNotContain(clearedCount, counts);
    }
}
