public sealed partial class AdsManager
{
    private const float ResumeSettleTime = 0.5f;
    /// <summary>
    /// Outlasts ResumeSettleTime, so a focus that comes with the return has let go of resumed by
    /// the time ShowAppOpenAdIfAvailable reads it: 0.7 s against 0.5 s.
    /// </summary>
    private const float AppOpenAfterResume = 0.7f;

    /// <summary>
    /// Volatile because the load callback writes it on a provider thread while
    /// ShowAppOpenAdIfAvailable reads it on the main one.
    /// </summary>
    private volatile IFullScreenAd? appOpenAd;
    private bool isHandlingAppResume;
    private Routine? _resumeHandling;

    /// <summary>The game has only just regained the focus.</summary>
    private bool resumed;

    public void LoadAppOpenAd()
    {
        if (!IsInternetAvailable || StopAds || !MayLoad)
            return;

        _provider.Load(AdKind.AppOpen, UnitFor(androidAppOpenId, androidAppOpenTestId), (ad, error) =>
        {
            if (ad is null || error is not null)
                return;

            ad.Closed += Posted(LoadAppOpenAd);
            ad.FailedToShow += Posted(_ => LoadAppOpenAd());
            ad.Impression += Posted(() => LogAdImpression(androidAppOpenId, "app_open"));
            // Stored after the handlers are attached, so an ad that can be shown is also one whose
            // closing or failure loads the next.
            appOpenAd = ad;
        });
    }

    public void ShowAppOpenAdIfAvailable()
    {
        if (!mainThreadContext.HasFocus || !IsInternetAvailable || StopAds || resumed)
            return;

        if (appOpenAd is { CanShow: true } ad)
        {
            // Set before the ad takes the screen: OnShowAppOpen uses the flag up on the way back,
            // where an unmarked return would bring up another ad.
            ForeGroundedAD = true;
            ad.Show();
        }
        else
        {
            LoadAppOpenAd();
        }
    }

    /// <summary>
    /// Marks the next return as an expected one, which OnShowAppOpen lets pass without an ad.
    /// </summary>
    public void NotMyCallForAppOpen() => ForeGroundedAD = true;

    public void ResetAds() => resumed = isAdsRuning = false;

    protected override void OnPauseChanged(bool isPaused) => onPauseQuickCall(isPaused);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;

        resumed = true;
        Run(DelayAdAfterResume());
    }

    private void onPauseQuickCall(bool isPaused)
    {
        if (isPaused || isHandlingAppResume)
            HideBannerTop();

        // What is left of the previous return would use up the flags that are meant for the next one.
        _resumeHandling?.Stop();
        if (isPaused)
            return;

        _resumeHandling = Run(OnShowAppOpen());
        Run(RestoreBannerAfterDelay());
    }

    private IEnumerator<Wait> DelayAdAfterResume()
    {
        yield return Wait.Seconds(ResumeSettleTime);
        resumed = false;
    }

    private IEnumerator<Wait> OnShowAppOpen()
    {
        yield return Wait.NextFrame;
        isHandlingAppResume = true;
        // Leaves ForeGroundedAD and rewardAdRunning alone, because the steps after the wait still
        // have to read them.
        ResetAds();
        yield return Wait.Seconds(AppOpenAfterResume);

        // In scene 0 no ad is shown and ForeGroundedAD is not used up, so it still counts for a
        // later return.
        bool isPastTitle = mainThreadContext.Scenes.Active.Index != 0;
        if (isPastTitle && ForeGroundedAD)
            ForeGroundedAD = false;
        else if (isPastTitle)
            ShowAppOpenAdIfAvailable();

        isHandlingAppResume = false;
        if (rewardAdRunning)
        {
            // A reward would have cleared the failure callback by now.
            rewardAdRunning = isAdsRuning = false;
            onAdFaile?.Invoke();
        }
    }

    private IEnumerator<Wait> RestoreBannerAfterDelay()
    {
        yield return Wait.Seconds(ResumeSettleTime);
        // An existing banner is just shown again; a load starts only if none is pending, so quick
        // returns do not pile up loads.
        if (bannerTop is not null)
            ShowBannerTop();
        else if (!IsCallPending(nameof(LoadBannerTop)))
            LoadBannerTop();
    }
}
