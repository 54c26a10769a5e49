/// <summary>
/// Keeps the menu's selection in static fields, apart from any instance.
/// </summary>
public sealed class MainMenuManager : Component
{
    public static int SelectedEnv;
    public static int SelectedMode;
    public static int SelectedLevel;
}
