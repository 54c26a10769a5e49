public sealed partial class UIManager
{
    public void GamePaused()
    {
        Game.LevelStart = false;
        Open(PausePanel);
        HoldMusic(true);
        Services.RequestInterstitial();
    }

    public void Resume()
    {
        Clock.TimeScale = 1f;
        Game.LevelStart = true;
        Close(PausePanel);
        HoldMusic(false);
        Services.Click(UISoundType.Back);
    }

    public void SettingOn() => Open(SettingPanel);

    public void SettingEixt()
    {
        Close(SettingPanel);
        Services.Click(UISoundType.Back);
    }

    public void SettingContinue()
    {
        Close(SettingPanel);
        Resume();
    }

    public void TrackSelectionOn()
    {
        Open(TrackSelectionPanel);
        if (!once)
            TrackSelection.instance.RefreshTrackList();
        once = true;
    }

    public void TrackSelectionExit()
    {
        Close(TrackSelectionPanel);

        // A song run follows its song, so one picked meanwhile starts the run again. With none picked, the run's song is
        // still held, and closing the panel only goes back to the pause.
        if (GameMode.IsSong && !IsMusicHeld)
            ReStart();
        Services.Click(UISoundType.Exit);
    }

    public void TrackSelectionContinue()
    {
        Close(TrackSelectionPanel);
        if (GameMode.IsSong)
            ReStart();
        else
            Resume();

        // The fight begins as a round's always does, after its banner.
        if (_isBannerWaiting)
        {
            Game.LevelStart = false;
            ShowBanner();
        }
    }

    public void ReStart()
    {
        Resume();
        LeaveFor(World.Current.Scenes.Active.Name);
    }

    public void MainMenu()
    {
        LeaveFor("MainMenu");
        Services.Click(UISoundType.Select);
    }

    /// <summary>Starts the loader. The run ends here, so that nobody dies or moves on behind the loading panel.</summary>
    internal void LeaveFor(string scene)
    {
        Game.EndRun();
        CancelCall(nameof(FailCall));
        LoadingPanel.SceneName = scene;
        LoadingPanel.SceneObject.IsActive = true;
    }

    /// <summary>
    /// The song stands still while the fight does: the song mode's clock is the song's, and a run paused to its end was won
    /// without a blow. A track chosen meanwhile in the music panel plays, as a choice should.
    /// </summary>
    private static bool IsMusicHeld =>
        BeatDetectionEnergyAnalyzer.Instance is { IsAlive: true } music && music.audioSource.IsPaused;

    private static void HoldMusic(bool isHeld)
    {
        if (BeatDetectionEnergyAnalyzer.Instance is { IsAlive: true } music)
            music.audioSource.IsPaused = isHeld;
    }

    private void Open(SceneObject panel)
    {
        panel.IsActive = PanelOn = true;
        Game.ResetAdTimer();
        Services.Click(UISoundType.Select);
    }

    // The other panels open on top of the pause panel, which goes on holding the fight when they close.
    private void Close(SceneObject panel)
    {
        panel.IsActive = false;
        PanelOn = PausePanel.IsActive || SettingPanel.IsActive || TrackSelectionPanel.IsActive;
        Game.ResetAdTimer();
    }
}
