namespace Downbeat.Content;

/// <summary>A way into the middle of the game for tests and tools.</summary>
public static class SavedGame
{
    /// <summary>
    /// Leaves the preferences and the menu's choice as a player would who had got this far and picked the level.
    /// </summary>
    public static void Choose(int mode, int level, int tutorialStage = TutorialManager.Done)
    {
        Preferences.Store(LoadingSc.FirstTimeKey, 1);
        Preferences.Store(LocalAds.ConsentKey, 1);
        Preferences.Store(TutorialManager.StageKey, tutorialStage);
        Preferences.Store(UIManager.TracksOfferedKey, tutorialStage < TutorialManager.Done ? 0 : 1);
        Preferences.Store(GameMode.UnlockKey(mode), Math.Min(level, GameManager.HighestStoredLevel));
        (MainMenuManager.SelectedMode, MainMenuManager.SelectedLevel) = (mode, level);
    }
}
