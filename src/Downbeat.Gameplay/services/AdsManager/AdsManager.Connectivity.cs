public sealed partial class AdsManager
{
    private Routine? NoAdLoadCor;

    /// <summary>As the watchdog last saw it.</summary>
    public static bool IsInternetAvailable { get; private set; } = true;

    public bool GetInterNetConnection() => mainThreadContext.IsInternetReachable;

    public void ActiveNoInternetPopupPanel()
    {
        ShowPanel(NoAdPOPUPPanel, false);
        ShowPanel(NoInternetPOPUPPanel, true);
        Clock.TimeScale = 0f;
    }

    public void OnClickTryAgainInter()
    {
        if (!IsInternetAvailable)
            return;

        ShowPanel(NoAdPOPUPPanel, false);
        ShowPanel(NoInternetPOPUPPanel, false);
        Clock.TimeScale = 1f;
    }

    public void NoAdPOPUP()
    {
        NoAdLoadCor?.Stop();
        NoAdLoadCor = Run(ActivePopupPanel());
    }

    // A scene load or the end of a slow motion would otherwise restart the fight behind the popup.
    protected override void OnLateFrame()
    {
        if (NoInternetPOPUPPanel.IsActive)
            Clock.TimeScale = 0f;
    }

    private IEnumerator<Wait> NoInterPanelDelay()
    {
        yield return Wait.NextFrame;
        while (!StopAds)
        {
            bool wasOnline = IsInternetAvailable;
            IsInternetAvailable = GetInterNetConnection();
            if (IsInternetAvailable && !wasOnline)
                Initialize_Ads();
            else if (!IsInternetAvailable && wasOnline)
                ActiveNoInternetPopupPanel();
            yield return IsInternetAvailable ? delay : waitLong;
        }

        IsInternetAvailable = true;
        OnClickTryAgainInter();
    }

    private IEnumerator<Wait> ActivePopupPanel()
    {
        yield return waitNoAdPopupSmallDelay;

        // The no-connection popup stays: it holds the only button that unfreezes the game.
        ShowPanel(NoAdPOPUPPanel, !NoInternetPOPUPPanel.IsActive);
        yield return waitNoAdPopupDelay;
        ShowPanel(NoAdPOPUPPanel, false);
        NoAdLoadCor = null;
    }

    /// <summary>The three panels share one canvas, which stays up while any of them is.</summary>
    private void ShowPanel(SceneObject panel, bool isShown)
    {
        panel.IsActive = isShown;
        Canves.IsActive = LoadAdPanel.IsActive || NoAdPOPUPPanel.IsActive || NoInternetPOPUPPanel.IsActive;
    }
}
