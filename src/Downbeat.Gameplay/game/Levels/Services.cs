/// <summary>The scenes' calls to the app-wide services, any of which may be absent.</summary>
internal static class Services
{
    /// <summary>
    /// Null when the service is missing or no longer alive, so callers report through a
    /// null-conditional call.
    /// </summary>
    public static FirebaseHandler? Reporter => FirebaseHandler.instance is { IsAlive: true } reporter ? reporter : null;

    public static void RequestInterstitial()
    {
        if (AdsManager.Instance is { IsAlive: true } ads)
            ads.ShowInterstitial();
    }

    /// <summary>
    /// Without a living ad service neither callback runs, so a caller can't count on getting an
    /// answer.
    /// </summary>
    public static void RequestRewardedAd(Action onRewarded, Action? onAdFailed)
    {
        if (AdsManager.Instance is { IsAlive: true } ads)
            ads.OnShowRewardedAd(onRewarded, onAdFailed);
    }

    public static void Click(UISoundType sound)
    {
        if (AudioManager.instance is { IsAlive: true } audio)
            audio.OnPlayUI_SFX(sound);
    }
}
