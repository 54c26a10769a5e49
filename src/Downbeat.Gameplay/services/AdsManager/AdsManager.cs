/// <summary>
/// The app-wide ad service. Its provider calls back on threads of its own, and it posts that work to the main one.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>
    /// Production selects the production ids; any other value selects the test ids, through
    /// UnitFor.
    /// </summary>
    public AdMode adMode;
    public BannerType bannerType;
    public string androidBannerTopId = "";
    public string androidBannerBottomId = "";
    public string androidInterstitialId = "";
    public string androidRewardedId = "";
    public string androidAppOpenId = "";
    public AdPosition RectbannerType = AdPosition.BottomLeft;
    public string androidBannerRectId = "";
    public string androidBannerTestId = "";
    public string androidInterstitialTestId = "";
    public string androidRewardedTestId = "";
    public string androidAppOpenTestId = "";
    public bool StopAds;
    public SceneObject Canves = null!;
    public SceneObject NoInternetPOPUPPanel = null!;
    public SceneObject NoAdPOPUPPanel = null!;
    public SceneObject LoadAdPanel = null!;

    /// <summary>A full-screen ad, or the countdown to one, is running.</summary>
    public static bool isAdsRuning;

    /// <summary>The next return to the game is from the service's own ad.</summary>
    public static bool ForeGroundedAD;

    /// <summary>
    /// Taken once in OnCreated, so that handlers running on the provider's threads have a world to
    /// post to.
    /// </summary>
    private World mainThreadContext = null!;
    private IAdProvider _provider = null!;
    private Wait delay;
    private Wait waitLong;
    private Wait waitNoAdPopupDelay;
    private Wait waitNoAdPopupSmallDelay;
    private Wait InterDelayAds;

    public event Action? OnInterstitialClosed;

    public event Action? OnRewardedAdClosed;

    public static AdsManager? Instance { get; private set; }

    public string GetAdUnitId(string prodAndroidId, string prodIosId, string testAndroidId, string testIosId) =>
        UnitFor(prodAndroidId, testAndroidId);

    /// <summary>
    /// Outside production mode the argument has no effect: each banner gets the one
    /// androidBannerTestId.
    /// </summary>
    public string GetBannerAdUnitId(string prodAndroidId, string prodIosId) => UnitFor(prodAndroidId, androidBannerTestId);

    /// <summary>
    /// Runs with false on each enabling, through OnEnabled. A later call with another value asks
    /// for consent again and starts another NoInterPanelDelay.
    /// </summary>
    public void SetAdsMode(bool isKids)
    {
        RequestConsent(isKids);
        Run(NoInterPanelDelay());
    }

    /// <summary>
    /// Without a reporter the impression is dropped.
    /// </summary>
    public void LogAdImpression(string adUnitId, string adFormat) => Services.Reporter?.LogAdImpression(adUnitId, adFormat);

    protected override void OnCreated()
    {
        // The first living instance stays. A newcomer removes its own scene object and returns
        // before it touches Instance or the shared flags; an instance that is no longer alive is
        // replaced.
        if (Instance is { IsAlive: true })
        {
            SceneObject.DestroyNow();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        mainThreadContext = World.Current;
        // The loading methods use the provider without a null check, so a world that has none is
        // refused here.
        _provider = mainThreadContext.Ads ?? throw new InvalidOperationException("The ad service needs an ad provider.");
        // Static fields outlive the component, so flags left by an earlier instance have to be
        // cleared for the new one.
        isAdsRuning = ForeGroundedAD = false;
    }

    protected override void OnEnabled() => SetAdsMode(false);

    protected override void OnStarted()
    {
        delay = Wait.RealSeconds(5f);
        waitLong = Wait.RealSeconds(10f);
        waitNoAdPopupDelay = Wait.RealSeconds(2.5f);
        // DelayUserReward waits for this one. Its 0.2 s must stay below AppOpenAfterResume, 0.7 s,
        // or OnShowAppOpen could report a failure before the reward has cleared the callback.
        waitNoAdPopupSmallDelay = Wait.Seconds(0.2f);
        InterDelayAds = Wait.RealSeconds(3.5f);
        IsInternetAvailable = true;
        // The service listens to its own events, so raising one also resets its state and
        // schedules the next load, next to whatever outside subscribers do.
        OnRewardedAdClosed += OnCloseRewardedAd;
        OnInterstitialClosed += OnCloseInterstitial;
    }

    private string UnitFor(string production, string test) => adMode == AdMode.Production ? production : test;

    /// <summary>A handler for the provider's threads that does its work on the main one.</summary>
    private Action Posted(Action work) => () => mainThreadContext.Post(work);

    /// <summary>
    /// The closure carries the error text across to the main thread.
    /// </summary>
    private Action<string> Posted(Action<string> work) => error => mainThreadContext.Post(() => work(error));
}
