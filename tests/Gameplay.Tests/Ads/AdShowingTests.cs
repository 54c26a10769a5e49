/*
 * Plays ads through the running game and checks what reaches the provider, the screen and the
 * reward callbacks. A test typically brings the game to the menu or a fight, asks the ad service
 * for an ad, lets simulated seconds pass and reads IsAdUp or the recorded requests. The provider's
 * failure switches act on later loads and shows, so they are set before the step they should
 * spoil. Callbacks arrive through the same service instance that the game uses.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class AdShowingTests : AdTest
{
    [Fact]
    public void NothingIsRequestedBeforeConsentAndTheAnswerIsRemembered()
    {
        List<string> requests = [];
        Provider.Requested += requests.Add;
        RunFrames(2);
        Ads.Initialize_Ads();
        Ads.ShowAllBanner();
        Ads.LoadInterstitial();
        Ads.LoadRewarded();
        // With the four calls before it, this makes five requests ahead of the consent answer. The
        // twenty seconds that follow would also expose a load that was merely postponed.
        RewardedAdManager.Instance!.ShowRewardedAd(null);
        RunSeconds(20f);
        Assert.Empty(requests);

        Click("Decline");
        RunSeconds(6f);
        Assert.Equal(["example/rewarded-spare", "test/banner", "test/app-open", "test/interstitial", "test/rewarded"], requests);

        // The restarted game has no form to answer: had it asked again, the world would still be
        // paused after two seconds.
        Restart();
        RunSeconds(2f);
        Assert.True(Ads.HasConsentEnded && !World.IsPaused);
    }

    [Fact]
    public void AnInterstitialFollowsItsCountdownAndHoldsTheMusic()
    {
        ReachFight();
        Click("Pause");
        Ads.ShowInterstitial();
        Assert.Empty(Pressable);
        // RunUntil returns the time that passed, so this bounds the countdown itself, during which
        // nothing on screen can be pressed.
        Assert.InRange(RunUntil(() => IsAdUp), 3f, 3.2f);

        AudioSource music = GameManager.instance.BeatDetectionAnalyzer.audioSource;
        float heldAt = music.PlaybackTime;
        RunSeconds(2f);
        Assert.Equal(heldAt, music.PlaybackTime);

        Type(Key.Escape);
        Click("Resume");
        RunSeconds(5f);
        Assert.Equal(heldAt + 5.4f, music.PlaybackTime, 0.05f);
        Assert.Equal(
            ["app_open", "ad_impression topbanner", "Main_Menu_Load", "CM_start_level_1", "ad_impression interstitial"], Events);
    }

    [Theory]
    [InlineData(5.2f, 1, 0)]
    [InlineData(4f, 0, 1)]
    public void ARewardIsPaidOnlyForAWatchedAd(float watched, int rewards, int failures)
    {
        ReachMenu();
        (int paid, int failed) = (0, 0);
        Ads.OnShowRewardedAd(() => paid++, () => failed++);
        // Asked for while the first ad is up. Its callbacks add 10, so an expected result of (1,
        // 0) or (0, 1) also proves that the second request paid and failed nothing.
        Ads.OnShowRewardedAd(() => paid += 10, () => failed += 10);
        RunSeconds(watched);
        // Time spent minimised must not count as watching: 4 seconds plus these 10 would otherwise
        // earn the reward that 5.2 seconds earn.
        World.SetMinimised(true);
        RunSeconds(10f);
        World.SetMinimised(false);
        Assert.True(World.IsPaused);
        Click("Close ad");
        RunSeconds(2f);

        Assert.Equal((rewards, failures, false), (paid, failed, IsAdUp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAnAdFailsToShowLaterRequestsAreServed(bool isRewarded)
    {
        ReachMenu();
        Action request = isRewarded
            ? () => Ads.OnShowRewardedAd(null, () => throw new InvalidOperationException())
            : Ads.ShowInterstitial;
        Provider.FailsToShow = true;
        request();
        RunSeconds(1f);
        Assert.Equal(isRewarded, Ads.NoAdPOPUPPanel.IsActiveInScene);
        RunSeconds(5f);
        Assert.False(IsAdUp || AdsManager.isAdsRuning);

        Provider.FailsToShow = false;
        request();
        RunUntil(() => IsAdUp, 4f);
    }

    [Fact]
    public void AFailedRewardedLoadIsRetriedAndAnUnloadedInterstitialIsSkipped()
    {
        // Set before the menu is reached, so the first loads fail and the interstitial has nothing
        // to show after its countdown.
        Provider.FailsToLoad = true;
        ReachMenu();
        Ads.ShowInterstitial();
        RunSeconds(4f);
        Assert.False(IsAdUp || AdsManager.isAdsRuning);

        Provider.FailsToLoad = false;
        RunSeconds(12f);
        Click("Video");
        Assert.True(IsAdUp);
    }

    [Fact]
    public void TheSpareLoaderLoadsWhenAskedTooEarlyAndReloadsAfterEveryClose()
    {
        Provider.FailsToLoad = true;
        ReachMenu();
        // The failure lasts just through the first loads. The spare loader is left empty, yet its
        // next load can succeed.
        Provider.FailsToLoad = false;
        RewardedAdManager spare = RewardedAdManager.Instance!;
        List<string> requests = [];
        Provider.Requested += unit => requests.Add(unit);
        List<string> warnings = [];
        void Listen(LogLevel level, string line)
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        }

        int paid = 0;
        Log.IsOn = true;
        Log.Written += Listen;
        spare.ShowRewardedAd(() => paid++);
        Log.Written -= Listen;
        RunSeconds(1f);
        Assert.Equal(["Rewarded ad not ready yet."], warnings);
        // The early call pays nothing and shows nothing, but it does start one load. The second
        // request counted below is the reload after the close.
        Assert.Equal((0, false, 1), (paid, IsAdUp, requests.Count(unit => unit == spare.adUnitId)));

        spare.ShowRewardedAd(() => paid++);
        RunSeconds(5.2f);
        Click("Close ad");
        RunSeconds(1f);
        Assert.Equal(1, paid);
        Assert.Equal(2, requests.Count(unit => unit == spare.adUnitId));
    }

    [Fact]
    public void EveryRestoreOfTheWindowShowsOneAppOpenAd()
    {
        ReachMenu();
        // The second round proves that another app-open ad was loaded after the first one closed.
        for (int restore = 0; restore < 2; restore++)
        {
            MinimiseAndRestore();
            Assert.InRange(RunUntil(() => IsAdUp), 0.7f, 0.8f);
            Click("Close ad");
            RunSeconds(2f);
            Assert.False(IsAdUp);
        }
    }
}
