/// <summary>A second, minimal loader that keeps one rewarded ad of one unit ready.</summary>
public sealed class RewardedAdManager : Component
{
    public static RewardedAdManager? Instance;

    public string adUnitId = "example/rewarded-spare";

    /// <summary>
    /// Volatile because OnLoaded may store the ad on a provider thread while ShowRewardedAd reads
    /// it from the game's.
    /// </summary>
    private volatile IFullScreenAd? rewardedAd;
    private IAdProvider? _provider;

    /// <summary>
    /// False as long as there is no living AdsManager, so LoadAfterConsent also waits for one to
    /// appear.
    /// </summary>
    private static bool HasConsentEnded => AdsManager.Instance is { IsAlive: true, HasConsentEnded: true };

    public void LoadRewardedAd()
    {
        if (!HasConsentEnded)
            return;

        Log.Info("Loading rewarded ad...");
        // The old ad is given up before the new one is requested; until OnLoaded stores the next,
        // ShowRewardedAd takes its not-ready path.
        rewardedAd?.Destroy();
        rewardedAd = null;
        _provider?.Load(AdKind.Rewarded, adUnitId, OnLoaded);
    }

    public void ShowRewardedAd(Action? onRewarded)
    {
        // The pattern reads the field once into a local, so a load that clears the field meanwhile
        // cannot affect this call. When no ad is ready, onRewarded is not called and the player
        // has to ask again.
        if (rewardedAd is not { CanShow: true } ad)
        {
            Log.Warning("Rewarded ad not ready yet.");
            LoadRewardedAd();
            return;
        }

        World world = World.Current;
        ad.Show(reward => world.Post(() =>
        {
            Log.Info($"User rewarded! Type: {reward.Type}, Amount: {reward.Amount}");
            onRewarded?.Invoke();
        }));
    }

    protected override void OnCreated()
    {
        if (Instance is { IsAlive: true })
        {
            SceneObject.DestroyNow();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        // May be null; loading then does nothing.
        _provider = World.Current.Ads;
    }

    protected override void OnStarted() => Run(LoadAfterConsent());

    private IEnumerator<Wait> LoadAfterConsent()
    {
        yield return Wait.Until(() => HasConsentEnded);
        _provider?.Initialise(done: null);
        LoadRewardedAd();
    }

    private void OnLoaded(IFullScreenAd? ad, string? error)
    {
        // No retry is scheduled. The field is still null from LoadRewardedAd, so the next
        // ShowRewardedAd starts another load.
        if (ad is null || error is not null)
        {
            Log.Error($"Failed to load rewarded ad: {error}");
            return;
        }

        Log.Info("Rewarded ad loaded successfully.");
        ad.Opened += () => Log.Info("Ad opened fullscreen content.");
        ad.Closed += () =>
        {
            Log.Info("Ad closed.");
            LoadRewardedAd();
        };
        ad.FailedToShow += failure =>
        {
            Log.Error($"Ad failed to open: {failure}");
            LoadRewardedAd();
        };
        // Stored last, so an ad that can be shown already has the handlers that load its
        // successor.
        rewardedAd = ad;
    }
}
