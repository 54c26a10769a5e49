namespace Downbeat.Content;

/// <summary>Gives the main menu or the HUD its track list and the panels that go with it.</summary>
public static class MusicScreens
{
    /// <summary>Also adds the menu's music service: the list's <see cref="TrackSelection.BeatDetectAnalyzer"/>.</summary>
    public static TrackSelection AddToMenu(Widget parent, MainMenuManager menu, Action onBack, Action onContinue)
    {
        (TrackSelection list, menu.TrackSelectionPanel) = TrackPanel.Add(parent, onBack, onContinue);
        (menu.loadingPanel, menu.loadingTitle, menu.loadingText) = MusicNotices.AddAnalysisProgress(parent);
        (menu.DuplicateSongPanel, menu.DuplicateSongText) = MusicNotices.AddDuplicateSong(parent);
        menu.MsgPanel = MusicNotices.AddMessage(parent);
        list.BeatDetectAnalyzer = SoundServices.AddMusic();
        list.BeatDetectAnalyzer.isMainMenu = true;
        return list;
    }

    /// <summary>The arena hands the list its music service when the fight starts.</summary>
    public static TrackSelection AddToHud(Widget parent, UIManager hud)
    {
        (TrackSelection list, hud.TrackSelectionPanel) = TrackPanel.Add(parent, Back, hud.TrackSelectionContinue);

        // The main button says where it leads: a song run starts again with the song chosen, a paused fight goes on, and
        // after the training the first round begins.
        Text label = hud.TrackSelectionPanel.FindNamed("Continue")!.FindNamed("Text")!.Require<Text>();
        hud.TrackSelectionPanel.Add(new WhenShown(() =>
            label.Value = GameMode.IsSong ? "RESTART" : hud.PausePanel.IsActive ? "RESUME" : "CONTINUE"));
        (hud.loadingPanel, hud.loadingTitle, hud.loadingText) = MusicNotices.AddAnalysisProgress(parent);
        (hud.DuplicateSongPanel, hud.DuplicateSongText) = MusicNotices.AddDuplicateSong(parent);
        hud.MsgPanel = MusicNotices.AddMessage(parent);
        return list;

        // After the tutorial the panel opens by itself, with no pause panel under it to resume the fight from.
        void Back()
        {
            if (hud.PausePanel.IsActive)
                hud.TrackSelectionExit();
            else
                hud.TrackSelectionContinue();
        }
    }
}
