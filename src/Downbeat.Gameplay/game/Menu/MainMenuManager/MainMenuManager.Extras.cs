public partial class MainMenuManager
{
    public const string StorePagePrefix = "https://store.example.org/apps/";
    public const string ApplicationId = "org.example.downbeat";

    public void SettinOn() => Show(SettingPanel, true, UISoundType.Select);

    public void SettingOff() => Show(SettingPanel, false, UISoundType.Back);

    public void RateUsBtn() => Open(StorePagePrefix + ApplicationId);

    public void MoreGames() => Open(MoreGamesLink);

    public void PrivacyPolicy() => Open(PrivacyPolicyLink);

    public void ExitGame() => Show(ExitPanel, true, UISoundType.Exit);

    public void ExitNo() => Show(ExitPanel, false, UISoundType.No);

    public void ExitYes()
    {
        // Quit is called straight from the button; the question itself was put by ExitGame.
        World.Current.Quit();
        Services.Click(UISoundType.Yes);
    }

    public void WatchVideo()
    {
        Clock.TimeScale = 1f;
        // Reward is handed over as a callback, not called here.
        Services.RequestRewardedAd(Reward, null);
    }

    public void Reward() => Log.Info("Reward Granted");

    /// <summary>
    /// A null panel is skipped, which the nullable ExitPanel relies on, but the click still sounds.
    /// </summary>
    private static void Show(SceneObject? panel, bool isShown, UISoundType click)
    {
        panel?.IsActive = isShown;
        Services.Click(click);
    }

    private static void Open(string link)
    {
        // No result is read here: a failure comes through the Links.Failed event, which OnCreated
        // connects to TellNotOpened.
        World.Current.Links.Open(link);
        Services.Click(UISoundType.Select);
    }

    /// <summary>A button that seemed to do nothing would be pressed again and again.</summary>
    private void TellNotOpened(Uri page)
    {
        MsgPanel.MsgToConvey = $"No web browser could open {page.Host}.";
        // Switched off first so that switching it on is a real change even when an earlier message
        // is still open.
        MsgPanel.SceneObject.IsActive = false;
        MsgPanel.SceneObject.IsActive = true;
    }
}
