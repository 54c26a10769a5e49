/// <summary>The panels on which the music speaks to the player: the main menu's or the HUD's.</summary>
internal sealed record MusicPanels(SceneObject Progress, Text Title, Text Percentage, MsgPrinter Message, SceneObject Duplicate)
{
    /// <summary>Null in a scene that has neither a menu nor a HUD.</summary>
    public static MusicPanels? OfScene => Of(isMainMenu: false) ?? Of(isMainMenu: true);

    public static MusicPanels? Of(bool isMainMenu) => isMainMenu
        ? MainMenuManager.instance is { IsAlive: true } menu
            ? new(menu.loadingPanel, menu.loadingTitle, menu.loadingText, menu.MsgPanel, menu.DuplicateSongPanel)
            : null
        : UIManager.Instance is { IsAlive: true } hud
            ? new(hud.loadingPanel, hud.loadingTitle, hud.loadingText, hud.MsgPanel, hud.DuplicateSongPanel)
            : null;

    public void ShowProgress(string title, float progress)
    {
        Title.Value = title;
        Percentage.Value = $"{progress * 100f:0.0}%";
    }

    public void ShowMessage(string text)
    {
        // The panel takes its text as it opens, and a message that replaces another is owed its full time.
        Message.SceneObject.IsActive = false;
        Message.CancelCall();
        Message.MsgToConvey = text;
        Message.SceneObject.IsActive = true;
    }
}
