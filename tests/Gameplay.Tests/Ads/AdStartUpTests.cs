/*
 * Checks when the ad service loads its units: at launch, beside a duplicate service, after a lost
 * connection and with ads switched off. Requests are recorded from the provider's event, so a test
 * subscribes before the step whose loads it wants to see.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class AdStartUpTests : AdTest
{
    /// <summary>
    /// The order matters, as the lists are compared element by element. The spare rewarded unit is
    /// left out because it is requested at launch but not after a reconnection.
    /// </summary>
    private static readonly string[] FirstLoads = ["test/banner", "test/app-open", "test/interstitial", "test/rewarded"];

    [Fact]
    public void AConsentServiceThatFailsToAnswerShowsNoFormAndTheAdsStillLoad()
    {
        Provider.FailsToUpdateConsent = true;
        List<string> requests = [];
        Provider.Requested += requests.Add;
        RunSeconds(8f);

        Assert.False(World.IsPaused);
        Assert.Equal(["example/rewarded-spare", .. FirstLoads], requests);
    }

    [Fact]
    public void ASecondServiceLeavesTheFirstInPlace()
    {
        ReachMenu();
        (AdsManager ads, RewardedAdManager spare) = (Ads, RewardedAdManager.Instance!);
        List<string> requests = [];
        Provider.Requested += requests.Add;

        // The newcomers must remove their own scene objects without a request or another consent
        // form, which would pause the world.
        SceneObject second = new("Second ads");
        second.Add(new AdsManager { adMode = AdMode.Test });
        SceneObject secondSpare = new("Second spare");
        secondSpare.Add<RewardedAdManager>();
        RunSeconds(8f);

        Assert.Equal((ads, spare), (AdsManager.Instance, RewardedAdManager.Instance));
        Assert.False(second.IsAlive || secondSpare.IsAlive);
        Assert.Empty(requests);
        Assert.False(World.IsPaused);
    }

    [Fact]
    public void AsTheConnectionComesBackEveryKindIsLoadedAgainOnceTheGameRuns()
    {
        ReachMenu();
        List<string> requests = [];
        Provider.Requested += requests.Add;
        World.IsInternetReachable = false;
        RunUntil(() => Ads.NoInternetPOPUPPanel.IsActive, 6f);
        World.IsInternetReachable = true;
        RunUntil(() => AdsManager.IsInternetAvailable, 11f);
        // Reachability alone does not resume the game. The loads are awaited after this click has
        // closed the panel.
        Click("Try again");
        RunSeconds(6f);
        Assert.Equal(FirstLoads, requests);
    }

    [Fact]
    public void WithAdsSwitchedOffTheWatchdogKeepsTheServiceOnline()
    {
        ReachMenu();
        Ads.StopAds = true;
        World.IsInternetReachable = false;
        RunSeconds(12f);
        // The service reports a connection although the world has none, so no panel can block a
        // game without ads.
        Assert.True(AdsManager.IsInternetAvailable);
        Assert.False(Ads.Canves.IsActive);

        Ads.ShowInterstitial();
        RunSeconds(4f);
        Assert.False(IsAdUp || Ads.Canves.IsActive);
    }
}
