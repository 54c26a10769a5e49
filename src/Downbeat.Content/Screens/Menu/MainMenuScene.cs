namespace Downbeat.Content;

/// <summary>The "MainMenu" scene: the stage, and the panels on the road from Play to a fight.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    private const string MoreGamesLink = "https://games.example.org/";
    private const string PrivacyPolicyLink = "https://downbeat.example.org/privacy";
    private const int TrackStep = 1;

    /// <summary>How far the track panel's title moves down to make room for the step above it.</summary>
    private const float CaptionRoom = 10;

    public static void Build()
    {
        var services = new SceneObject("Menu");
        var stepper = services.Add<MM_AdPanel>();
        MainMenuManager menu = services.Add(new MainMenuManager
        {
            adPanel_Ref = stepper,
            MoreGamesLink = MoreGamesLink,
            PrivacyPolicyLink = PrivacyPolicyLink,
        });

        Canvas canvas = Kit.Canvas("Menu screens");
        PulsingWidgets pulsing = HomePage.Add(canvas, menu);
        EnvironmentPage.Add(canvas, menu);
        menu.ModeSelection = ModePage.Add(canvas, menu);
        menu.LevelSelectionPanel = stepper.LevelSelection = LevelPage.Add(canvas, stepper);
        stepper.PlayerSelection = SongPage.Add(canvas, stepper);
        TrackSelection tracks = AddTrackPanel(canvas, menu, stepper);
        menu.Environment = MenuStage.Build(pulsing, tracks.BeatDetectAnalyzer);
        stepper.Panels = [menu.ModeSelection, menu.TrackSelectionPanel, stepper.LevelSelection];

        menu.SettingPanel = SettingsScreen.Add(canvas, menu.SettingOff, menu.SettingOff);
        menu.ExitPanel = AddExitDialog(canvas, menu);
        (stepper.LoadingPanel, stepper.FillingBar_Cyan, stepper.FillingBar_Purple, stepper.FillingBar_Blue, stepper.RightGlow) =
            LoaderScreen.AddPicture(canvas, "Step loader");
        menu.LoadingPanel = LoaderScreen.Add(canvas);
    }

    /// <summary>One track panel serves as a step of the road and, from the main panel, on its own.</summary>
    private static TrackSelection AddTrackPanel(Canvas canvas, MainMenuManager menu, MM_AdPanel stepper)
    {
        TrackSelection list = MusicScreens.AddToMenu(canvas, menu, () => Leave(stepper.PanelBack), () => Leave(stepper.PanelOn));

        // On the road it is the third step of four, as the pages before and after it say of themselves above their titles.
        Widget card = menu.TrackSelectionPanel.FindNamed("Card")!.Require<Image>();
        Widget heading = card.SceneObject.FindNamed("Text")!.Require<Text>();
        Widget rule = card.SceneObject.FindNamed("Rule")!.Require<Image>();
        (Place headingHome, Place ruleHome) = (heading.Place, rule.Place);
        Text caption = card.AddText("STEP 3 OF 4", Place.TopRow(15, 20), Theme.CaptionSize, Theme.Cyan, style: Theme.WideCaption);
        menu.TrackSelectionPanel.Add(new WhenShown(() =>
        {
            bool isOnRoad = stepper.panelCount == TrackStep;
            caption.SceneObject.IsActive = isOnRoad;
            var room = new Vector2(0, isOnRoad ? CaptionRoom : 0);
            heading.Place = headingHome with { Offset = headingHome.Offset + room };
            rule.Place = ruleHome with { Offset = ruleHome.Offset + room };
        }));
        return list;

        void Leave(Action step)
        {
            if (stepper.panelCount == TrackStep)
                step();
            else
                TrackSelection.instance.OffTrackSelection();
        }
    }

    private static SceneObject AddExitDialog(Canvas canvas, MainMenuManager menu)
    {
        Dialog dialog = canvas.AddDialog("Exit panel", "LEAVING ALREADY?", 560, 290);
        dialog.Body.AddText("Do you want to quit the game?", Place.TopRow(10, 40), 22, Theme.Muted, style: Theme.Body);
        dialog.Body.AddButton("No", Place.BottomLeft(0, 0, 238, 64), menu.ExitNo).AsBack().FocusedFirst();
        dialog.Body.AddButton("Yes", Place.BottomRight(0, 0, 238, 64), menu.ExitYes, ButtonLook.Danger);
        return dialog.Root;
    }
}
