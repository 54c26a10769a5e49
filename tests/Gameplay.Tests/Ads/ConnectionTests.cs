/*
 * Cuts the connection during a fight and checks that game time stands still until the player
 * retries with the connection back.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class ConnectionTests : AdTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostConnectionFreezesTheGameUntilARetryFindsItBack(bool duringCountdown)
    {
        ReachFight();
        World.IsInternetReachable = false;
        while (!Ads.NoInternetPOPUPPanel.IsActive)
        {
            if (IsAdUp)
                Click("Close ad");
            // Asked again on each frame, so that a countdown is running at the moment the
            // connection panel appears.
            if (duringCountdown)
                Ads.ShowInterstitial();
            RunFrames();
        }

        Assert.Equal(duringCountdown, Ads.LoadAdPanel.IsActive);
        double frozenAt = Clock.Now;
        RunSeconds(4f);
        if (IsAdUp)
            Click("Close ad");
        // A retry while still offline must leave the clock frozen, and so must the return of the
        // connection without a retry.
        Click("Try again");
        Assert.Equal(frozenAt, Clock.Now);

        World.IsInternetReachable = true;
        RunSeconds(10f);
        Assert.Equal(frozenAt, Clock.Now);
        Click("Try again");
        Assert.Equal((1f, false), (Clock.TimeScale, Ads.Canves.IsActive));
    }
}
