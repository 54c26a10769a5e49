/*
 * Puts a second request, a focus change or a button press right after an ad or a restored window,
 * where two ad flows could overlap. The tests then wait long enough for an unwanted ad or outcome
 * to show itself.
 */
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

/// <summary>What happens in the moment after an ad has closed or the window has come back.</summary>
public sealed class ReturnToGameTests : AdTest
{
    [Fact]
    public void AnInterstitialAskedForRightAfterAnotherBringsNoAppOpenAd()
    {
        ReachFight();
        Click("Pause");
        CloseNextAd();
        Ads.ShowInterstitial();
        CloseNextAd();
        // A restored window brings its ad in under a second, so two seconds would reveal one
        // raised by the closing of an interstitial.
        RunSeconds(2f);
        Assert.False(IsAdUp);
    }

    [Fact]
    public void RestoringTheWindowDuringACountdownDoesNotLetASecondOneStart()
    {
        ReachMenu();
        Ads.ShowInterstitial();
        MinimiseAndRestore();
        RunSeconds(3f);
        // The first countdown is still being served, so this request must be dropped: one ad is
        // closed and none follows.
        Ads.ShowInterstitial();
        CloseNextAd();
        RunSeconds(6f);
        Assert.False(IsAdUp);
    }

    [Fact]
    public void AVideoWatchedRightAfterAnotherAdIsNotReportedAsFailed()
    {
        ReachMenu();
        Ads.ShowInterstitial();
        CloseNextAd();
        // Short enough to still be within the moment after the close.
        RunSeconds(0.2f);
        List<string> outcomes = [];
        Ads.OnShowRewardedAd(() => outcomes.Add("paid"), () => outcomes.Add("failed"));
        RunSeconds(5.2f);
        Click("Close ad");
        RunSeconds(2f);
        Assert.Equal(["paid"], outcomes);
    }

    [Fact]
    public void AVideoWhoseLoadFellDueAsTheFocusCameBackIsStillLoaded()
    {
        Preferences.Store(LoadingSc.FirstTimeKey, 1);
        RunUntil(() => World.IsPaused);
        Click("Accept");
        // Stops while the rewarded load is still outstanding, so that the focus change falls
        // around the time it is due.
        RunSeconds(4.6f);
        World.SetFocus(false);
        World.SetFocus(true);
        RunSeconds(3f);
        Click("Video");
        Assert.True(IsAdUp);
    }

    [Theory]
    [InlineData(GamepadButton.South)]
    [InlineData(GamepadButton.East)]
    public void ThePressThatClosesAnAdDoesNothingInTheFight(GamepadButton button)
    {
        ReachFight();
        MinimiseAndRestore();
        RunUntil(() => IsAdUp);
        RunSeconds(1f);
        World.Input.Gamepad[button].Tap();
        // Checked frame by frame, since a press that leaked through a frame late would put the
        // fighter briefly into another state.
        for (int frame = 0; frame < 10; frame++)
        {
            RunFrames();
            Assert.Equal(FighterState.None, GameManager.instance.PlayerMeleeFighter.State);
        }

        Assert.False(IsAdUp);
    }
}
