namespace Downbeat.Gameplay.Tests;

public sealed class CountdownTests : AdTest
{
    [Fact]
    public void TheCountdownCountsInRealTimeWhileTheGameIsFrozenAndStartsAgainAtThree()
    {
        ReachMenu();
        Text counter = Ads.LoadAdPanel.Find<UpdateCounter>()!.CounterText;
        Clock.TimeScale = 0f;
        for (int request = 0; request < 2; request++)
        {
            Ads.ShowInterstitial();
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
}
