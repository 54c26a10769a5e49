/// <summary>The numbers of the two modes, as the menu, the preferences and the analytics know them.</summary>
public static class GameMode
{
    public const int Levels = 0;
    public const int Song = 1;

    public static bool IsSong => MainMenuManager.SelectedMode == Song;

    /// <summary>The preference that holds a mode's highest unlocked level index.</summary>
    public static string UnlockKey(int mode) => "UnlockedLevels" + mode;
}
