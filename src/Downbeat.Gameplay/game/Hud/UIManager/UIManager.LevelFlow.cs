public sealed partial class UIManager
{
    /// <summary>The preference that is 1 once the track panel has been offered after the tutorial.</summary>
    public const string TracksOfferedKey = "TutDone";

    public const float BannerTime = 3f;

    private const float FightDelay = 1.5f;
    private const float KillBarTime = 0.5f;
    private const float FailPanelDelay = 2.5f;

    private bool _isBannerWaiting;

    /// <summary>Shows the level banner. Its number is that of the selected level, whatever the argument.</summary>
    public void ShowObjective(int RoundNum)
    {
        CurrentLevel = MainMenuManager.SelectedLevel + 1;
        TutorialCounter.IsActive = TutorialManager.IsUnderWay;
        LevelProgress.IsActive = !TutorialManager.IsUnderWay;
        if (TutorialManager.IsUnderWay)
            AnnounceTutorialStep();
        else
            AnnounceRound();

        // The round's banner, and the enemies after it, wait for the track panel that is offered after the training, and
        // for the ad that the round before has asked for: its countdown takes the input, and the ad stops the world.
        if (!_isBannerWaiting && AdsManager.isAdsRuning)
        {
            _isBannerWaiting = true;
            Run(BannerAfterAd());
        }

        if (!_isBannerWaiting)
            ShowBanner();
    }

    private IEnumerator<Wait> BannerAfterAd()
    {
        while (AdsManager.isAdsRuning)
            yield return Wait.NextFrame;
        if (_isBannerWaiting)
            ShowBanner();
    }

    private void ShowBanner()
    {
        bool hasWaited = _isBannerWaiting;
        _isBannerWaiting = false;
        LevelObj.SceneObject.IsActive = true;
        CallAfter(BannerTime, OffObjective);

        // The banner clears the count of the round before. This round's may have been set while the banner waited; if the
        // ad stopped the world first, the round is sized, and counted, after the banner.
        EnemySpawner spawner = Game.EnemySpawner_Ref;
        if (hasWaited && spawner.IsLevelOpen)
            KillsCounter(spawner.totalKilled + spawner.bossesKilled, spawner.bossCount + spawner.maxEnemiesInLevel);
    }

    public void OffObjective()
    {
        LevelObj.SceneObject.IsActive = false;
        PlayerControl.IsActive = true;
        CallAfter(FightDelay, FightNow);
        Game.EnemySpawner_Ref.StartSpawningEnemies();
        Game.once = false;
        TimeShow.IsActive = GameMode.IsSong;
    }

    public void FightNow()
    {
        if (!PanelOn)
            Game.LevelStart = true;
    }

    public void KillsCounter(int Kills, int Total)
    {
        KillsTxt.Value = $"{Kills}/{Total}";
        LPBar_Filler.TweenFill(Total > 0 ? (float)Kills / Total : 0f, KillBarTime);
    }

    /// <summary>The player has died. A blow that lands after the run has ended in another way fails nothing.</summary>
    public void LevelFail()
    {
        if (Game.IsRunOver && !IsCallPending(nameof(FailCall)))
            return;

        Game.EndRun();
        CallOnceAfter(FailPanelDelay, FailCall);
        Services.Reporter?.LogLevelFailed(CurrentLevel, MainMenuManager.SelectedMode);
        Log.Info("Level Failed");
    }

    public void FailCall()
    {
        ShowEndPanel(LevelFailPanel);
        Services.RequestInterstitial();
    }

    internal void ShowEndPanel(SceneObject panel)
    {
        PausePanel.IsActive = SettingPanel.IsActive = TrackSelectionPanel.IsActive = PanelOn = false;
        panel.IsActive = true;
    }

    internal void WithdrawControls()
    {
        CancelCall(nameof(OffObjective));
        CancelCall(nameof(FightNow));
        LevelObj.SceneObject.IsActive = PlayerControl.IsActive = PauseButton.IsActive = false;
        TutorialManager.Instance.Off();
    }

    private void AnnounceTutorialStep()
    {
        TutorialManager tutorial = TutorialManager.Instance;
        string title = tutorial.Titles.AtOrLast(TutorialManager.Stage);
        tutorial.ObjectiveTitleTxt.Value = LevelStartTitle.Value = title;
        tutorial.ShowCount(0);
        World.Current.Analytics?.LogEvent("Tutorial_" + title);
    }

    private void AnnounceRound()
    {
        // A song run starts with the song just chosen; the offer waits for the level mode.
        if (!GameMode.IsSong && Preferences.ReadInt(TracksOfferedKey) == 0)
        {
            Preferences.Store(TracksOfferedKey, 1);
            TrackSelectionOn();
            _isBannerWaiting = true;

            // It opens by itself as the training ends, under a player who may still be clicking blows with a free pointer.
            World.Current.Input.Mouse.IgnorePresses(FightInputMode.PanelGrace);
        }

        LevelStartTitle.Value = $"Round {CurrentLevel}";
        TutorialManager.Instance.OnAllControls();
        Services.Reporter?.LogLevelStart(CurrentLevel, MainMenuManager.SelectedMode);
    }
}
