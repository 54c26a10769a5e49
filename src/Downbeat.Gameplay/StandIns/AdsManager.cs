/// <summary>
/// Answers a rewarded ad request with the failure callback at once.
/// </summary>
public sealed class AdsManager : Component
{
    public static AdsManager? Instance;

    public void ShowInterstitial() { }

    public void OnShowRewardedAd(Action onRewarded, Action? onAdFailed) => onAdFailed?.Invoke();
}
