public sealed partial class GameManager
{
    /// <summary>
    /// Caps only what is stored: finishing level 13 still selects 14, but the preference stays at
    /// 13.
    /// </summary>
    public const int HighestStoredLevel = 13;

    private const int LevelsPerEnvironment = 5;
    private const int EnvironmentsPerTour = 5;
    private const int LastStopOfTour = 5;
    private const float TutorialReplayDelay = 3f;
    private const float AdDelay = 1f;
    private const float NextLevelDelay = 2f;
    private const float RepositionDelay = 0.5f;
    private const float EnvironmentDelay = 3f;

    /// <summary>
    /// Runs on the spawner's OnLevelComplete. A tutorial step just loads again after its delay,
    /// with no progress, ad request or report.
    /// </summary>
    public void LevelCompleteShow()
    {
        UiManager_Ref.PlayerControl.IsActive = false;
        LevelStart = false;
        if (TutorialManager.IsUnderWay)
        {
            CallAfter(TutorialReplayDelay, LoadLevel);
            return;
        }

        // Kept before AdvanceProgress can raise CurrentLevel, because LoadAd counts from the
        // finished level.
        DummLevelnum = CurrentLevel;
        AdvanceProgress();
        CallOnceAfter(AdDelay, LoadAd);
        Services.Reporter?.LogLevelComplete(UiManager_Ref.CurrentLevel, MainMenuManager.SelectedMode);
    }

    /// <summary>Requests the level's interstitial and moves on, to the next level or to another environment.</summary>
    public void LoadAd()
    {
        // OffObjective clears the flag when the next banner goes, so a level asks once at most.
        if (!once)
            Services.RequestInterstitial();
        once = true;

        int completed = DummLevelnum + 1;
        Log.Info($"Current Mode Id {MainMenuManager.SelectedMode}_Level_{completed}");
        if (GameMode.IsSong)
            GoToNextLevel();
        else if (MainMenuManager.SelectedMode == GameMode.Levels)
            ContinueTour(completed);
    }

    /// <summary>
    /// Goes to the first name, or to the second if the first is already the active scene.
    /// SceneNumber 0 thus leads from Night_Mode to Beach_Street.
    /// </summary>
    public void LoadEnv()
    {
        (string first, string second) = SceneNumber switch
        {
            0 => ("Night_Mode", "Beach_Street"),
            1 => ("Beach_Street", "Music_Floor"),
            2 => ("Music_Floor", "ROOFTOP"),
            3 => ("ROOFTOP", "Disco"),
            _ => ("Night_Mode", "Night_Mode"),
        };
        UiManager_Ref.LeaveFor(World.Current.Scenes.Active.Name == first ? second : first);
        Services.Click(UISoundType.Select);
    }

    public void ResetSpawnPoints() => SceneHandler.instance.SetSpawnPoints();

    /// <summary>
    /// Selects the next level and stores it only if it is new. With 3 unlocked, finishing 3 stores
    /// 4, while replaying 1 selects 2 and stores nothing.
    /// </summary>
    private void AdvanceProgress()
    {
        string key = GameMode.UnlockKey(MainMenuManager.SelectedMode);
        int unlocked = Preferences.ReadInt(key);
        if (unlocked < CurrentLevel)
            return;

        MainMenuManager.SelectedLevel = ++CurrentLevel;
        if (unlocked < CurrentLevel && CurrentLevel <= HighestStoredLevel)
            Preferences.Store(key, CurrentLevel);
        Log.Info($"Unlocked New Level {CurrentLevel}Level Pref {Preferences.ReadInt(key)}");
    }

    private void ContinueTour(int completed)
    {
        SceneNumber = completed % LevelsPerEnvironment;
        Log.Info($"Inside Mode 0___+{SceneNumber}");
        if (SceneNumber != 0)
        {
            Log.Info("Else Reset ");
            GoToNextLevel();
            return;
        }

        // After 10 levels the stop is 2 and SceneNumber 1, so LoadEnv picks Beach_Street or
        // Music_Floor. After 25 the stop is 0, and SceneNumber 5 takes the default arm,
        // Night_Mode.
        int stop = completed / LevelsPerEnvironment % EnvironmentsPerTour;
        Log.Info($"N outside Loop {stop}");
        Log.Info($"N return {stop}");
        SceneNumber = stop > 0 ? stop - 1 : LastStopOfTour;
        CallAfter(EnvironmentDelay, LoadEnv);
    }

    /// <summary>
    /// The fade panel comes on before the player is moved. ResetSpawnPoints reads SelectedLevel,
    /// which AdvanceProgress has dealt with by then.
    /// </summary>
    private void GoToNextLevel()
    {
        CallAfter(NextLevelDelay, LoadLevel);
        UiManager_Ref.FadePanel.IsActive = true;
        CallAfter(RepositionDelay, ResetSpawnPoints);
    }
}
