public sealed partial class AdsManager
{
    private const float ReloadDelay = 1f;

    private volatile IFullScreenAd? interstitialAd;

    /// <summary>Nothing is loaded before consent, nor in the moment of coming back to the game.</summary>
    private bool MayLoad => HasConsentEnded && !resumed;

    public void LoadInterstitial()
    {
        if (StopAds || !MayLoad)
            return;

        _provider.Load(AdKind.Interstitial, UnitFor(androidInterstitialId, androidInterstitialTestId), (ad, error) =>
        {
            if (ad is null || error is not null)
                return;

            ad.Closed += Posted(() => OnInterstitialClosed?.Invoke());
            ad.FailedToShow += Posted(_ => OnInterstitialFailed());
            ad.Impression += Posted(() => LogAdImpression(androidInterstitialId, "interstitial"));
            interstitialAd = ad;
        });
    }

    public void ShowInterstitial()
    {
        // A return to the game clears the running flag, even in the middle of a countdown.
        if (!IsInternetAvailable || StopAds || isAdsRuning || LoadAdPanel.IsActive)
            return;

        if (interstitialAd is not { CanShow: true })
            LoadInterstitial();
        isAdsRuning = ForeGroundedAD = true;
        Run(ShowInter());
    }

    public void showCounter(bool value) => ShowPanel(LoadAdPanel, value);

    private IEnumerator<Wait> ShowInter()
    {
        showCounter(true);
        yield return InterDelayAds;
        showCounter(false);
        if (interstitialAd is not { CanShow: true } ad)
        {
            isAdsRuning = false;
            yield break;
        }

        // Set again, for a return to the game during the countdown has cleared them.
        isAdsRuning = ForeGroundedAD = true;
        ad.Show();
    }

    private void OnCloseInterstitial()
    {
        isAdsRuning = false;
        CallAfter(ReloadDelay, LoadInterstitial);
    }

    private void OnInterstitialFailed()
    {
        ForeGroundedAD = false;
        OnCloseInterstitial();
    }
}
