public sealed partial class AdsManager
{
    public float retryDelaySeconds = 15f;

    private IFullScreenAd? rewardedAd;
    /// <summary>
    /// Set on a provider thread and cleared on the main one when LoadRewarded starts a new attempt.
    /// </summary>
    private volatile bool rewardLoadRetryScheduled;
    private Action? onAdFaile;
    private Action? onUserReward;

    /// <summary>The reward of the current request has been granted.</summary>
    private bool checkRewardRewardOneTime;

    /// <summary>A request is in progress.</summary>
    private bool checkRewardAlreadyClick;
    private bool rewardAdRunning;

    public void LoadRewarded()
    {
        // Unlike the other kinds, this one is not loaded on demand: a dropped load would be the session's last.
        if (resumed)
            CallOnceAfter(ResumeSettleTime, LoadRewarded);
        if (!MayLoad)
            return;

        rewardLoadRetryScheduled = false;
        _provider.Load(AdKind.Rewarded, UnitFor(androidRewardedId, androidRewardedTestId), (ad, error) =>
        {
            if (ad is not null && error is null)
            {
                // The field is assigned inside the posted call, so it changes on the main thread,
                // together with the attaching of the handlers.
                mainThreadContext.Post(() => RegisterRewardedEvents(rewardedAd = ad));
            }
            else if (!rewardLoadRetryScheduled)
            {
                // Raised before the retry is posted, so another failure before the next attempt
                // does not start a second wait.
                rewardLoadRetryScheduled = true;
                mainThreadContext.Post(() => Run(RetryLoadRewarded(retryDelaySeconds)));
            }
        });
    }

    /// <summary>
    /// Without internet or just after a return, the request fails at once and leaves a running one
    /// untouched. A request made while another is in progress is dropped, and neither of its
    /// callbacks is called.
    /// </summary>
    public void OnShowRewardedAd(Action? onRewarded, Action? onAdFailed)
    {
        if (!IsInternetAvailable || resumed)
        {
            onAdFailed?.Invoke();
            Run(DelayAdAfterResume());
        }
        else if (!checkRewardAlreadyClick)
        {
            checkRewardAlreadyClick = true;
            (onUserReward, onAdFaile) = (onRewarded, onAdFailed);
            ShowRewarded();
        }
    }

    public void ShowRewarded()
    {
        if (rewardedAd is not { CanShow: true })
        {
            // Having no ad ready ends like a failed show: failure callback, request reset, popup.
            mainThreadContext.Post(OnRewardedAdFailed);
            return;
        }

        // These must be set before the ad covers the game. On the return, ForeGroundedAD holds
        // back the app-open ad, and rewardAdRunning tells OnShowAppOpen to report a missing
        // reward.
        isAdsRuning = ForeGroundedAD = rewardAdRunning = true;
        rewardedAd.Show(_ => mainThreadContext.Post(UserReward));
    }

    private IEnumerator<Wait> RetryLoadRewarded(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LoadRewarded();
    }

    private void RegisterRewardedEvents(IFullScreenAd ad)
    {
        ad.Closed += Posted(() =>
        {
            OnRewardedAdClosed?.Invoke();
            // Opens the way for the next request even when no reward came. The callbacks stay,
            // since DelayUserReward may still be waiting to use onUserReward.
            checkRewardRewardOneTime = checkRewardAlreadyClick = isAdsRuning = false;
            LoadRewarded();
            Log.Info("[RewardedAd] Closed → Reload triggered.");
        });
        ad.FailedToShow += Posted(error =>
        {
            Log.Info($"[RewardedAd] FullScreenContentFailed: {error}");
            ForeGroundedAD = rewardAdRunning = false;
            OnCloseRewardedAd();
            OnRewardedAdFailed();
        });
        ad.Impression += Posted(() => Log.Info("[RewardedAd] Impression recorded."));
    }

    private void OnCloseRewardedAd()
    {
        isAdsRuning = false;
        CallAfter(ReloadDelay, LoadRewarded);
    }

    private void UserReward()
    {
        // The provider's reward call counts once; repeats are ignored until the flag is reset.
        if (checkRewardRewardOneTime)
            return;

        checkRewardRewardOneTime = true;
        Run(DelayUserReward());
    }

    private IEnumerator<Wait> DelayUserReward()
    {
        yield return waitNoAdPopupSmallDelay;
        CallBack(onUserReward, "reward");
        onUserReward = null;
        // Clears onAdFaile as well, so OnShowAppOpen finds no failure to report for a request that
        // was rewarded.
        EndRewardRequest();
        Log.Info("[RewardedAd] Reward given and state reset.");
    }

    private void OnRewardedAdFailed()
    {
        CallBack(onAdFaile, "failure");
        // Comes after the call because it drops the callback, which keeps OnShowAppOpen from
        // reporting the same failure again.
        EndRewardRequest();
        // While a popup routine is held in NoAdLoadCor, further failures do not start another.
        NoAdLoadCor ??= Run(ActivePopupPanel());
        Log.Info("[RewardedAd] Failed to show. Triggered fallback.");
    }

    private void EndRewardRequest()
    {
        onAdFaile = null;
        checkRewardRewardOneTime = checkRewardAlreadyClick = false;
    }

    private static void CallBack(Action? callback, string kind)
    {
        // An exception from the caller's code must not get out: the reset that follows would be
        // skipped, and checkRewardAlreadyClick would go on blocking new requests.
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"[RewardedAd] Error invoking {kind} callback: {exception}");
        }
    }
}
