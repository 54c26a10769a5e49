public sealed partial class AdsManager
{
    private const float BannerDelay = 1f;
    private const float AppOpenDelay = 2f;
    private const float InterstitialDelay = 2.5f;
    private const float RewardedDelay = 5f;

    /// <summary>
    /// Volatile, so that a thread reading it sees a write made on another.
    /// </summary>
    private volatile bool _hasConsentEnded;

    /// <summary>
    /// Turns true when the form is dismissed, not when it appears.
    /// </summary>
    public bool ConsentPanelAlreadyShown { get; private set; }

    /// <summary>Until the consent step has ended, however it ended, no ad may be requested.</summary>
    public bool HasConsentEnded => _hasConsentEnded;

    public void RequestConsent(bool isKids)
    {
        Log.Info("RequestConsent *******************************************1");
        _provider.Consent.Update(isKids, OnConsentInfoUpdated);
    }

    /// <summary>
    /// Also called by the connection watchdog when the network returns. Before consent has ended it
    /// does nothing, and EndConsentStep calls it again later.
    /// </summary>
    public void Initialize_Ads()
    {
        if (HasConsentEnded)
            _provider.Initialise(Posted(LoadAllAds));
    }

    public void LoadAllAds()
    {
        // The delays all count from this call and do not add up: the banner loads at 1, the
        // interstitial at 2.5 and the rewarded ad at 5.
        CallAfter(BannerDelay, LoadBannerTop);
        CallAfter(AppOpenDelay, LoadAppOpenAd);
        CallAfter(InterstitialDelay, LoadInterstitial);
        CallAfter(RewardedDelay, LoadRewarded);
        Log.Info("Loading all ads...");
    }

    private void OnConsentInfoUpdated(string? error)
    {
        // A failed update or a missing form ends the step too, so ads are not held back for good.
        if (error is not null || !_provider.Consent.IsFormAvailable)
            mainThreadContext.Post(EndConsentStep);
        else
            _provider.Consent.LoadForm(OnConsentFormLoaded);
    }

    private void OnConsentFormLoaded(IConsentForm? form, string? error)
    {
        if (form is null || error is not null || !_provider.Consent.IsRequired)
            EndConsentStep();
        else
            form.Show(OnConsentFormDismissed);
    }

    /// <summary>
    /// The error is ignored: a form that closes with one ends the step like any other.
    /// </summary>
    private void OnConsentFormDismissed(string? error) => mainThreadContext.Post(() => Run(HandleConsentClosed()));

    private IEnumerator<Wait> HandleConsentClosed()
    {
        yield return Wait.NextFrame;
        // A second dismissal finds the flag set and does not initialise the ads again.
        if (!ConsentPanelAlreadyShown)
        {
            ConsentPanelAlreadyShown = true;
            EndConsentStep();
        }

        Log.Info("Consent form closed → Ad initialization started");
    }

    private void EndConsentStep()
    {
        // Must come first, since Initialize_Ads returns at once while this is false.
        _hasConsentEnded = true;
        Initialize_Ads();
    }
}
