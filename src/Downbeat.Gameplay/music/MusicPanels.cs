/// <summary>The panels on which the music speaks to the player: the main menu's or the HUD's.</summary>
internal sealed record MusicPanels(
    SceneObject Progress, Text Title, Text Percentage, MsgPrinter Message, SceneObject Duplicate, Text DuplicateText)
{
    /// <summary>Null in a scene that has neither a menu nor a HUD.</summary>
    public static MusicPanels? OfScene => Of(isMainMenu: false) ?? Of(isMainMenu: true);

    public static MusicPanels? Of(bool isMainMenu) => isMainMenu
        ? MainMenuManager.instance is { IsAlive: true } menu
            ? new(menu.loadingPanel, menu.loadingTitle, menu.loadingText, menu.MsgPanel, menu.DuplicateSongPanel,
                menu.DuplicateSongText)
            : null
        : UIManager.Instance is { IsAlive: true } hud
            ? new(hud.loadingPanel, hud.loadingTitle, hud.loadingText, hud.MsgPanel, hud.DuplicateSongPanel,
                hud.DuplicateSongText)
            : null;

    public void ShowProgress(string title, float progress)
    {
        Title.Value = title;
        Percentage.Value = $"{progress * 100f:0.0}%";
    }

    /// <summary>Names the song turned away; a second one while the panel is still open makes it speak of them all.</summary>
    public void ShowDuplicate(string fileName)
    {
        DuplicateText.Value = Duplicate.IsActive
            ? "Some of those songs are already in your list."
            : $"“{fileName}” is already in your list.";
        Duplicate.IsActive = true;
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
