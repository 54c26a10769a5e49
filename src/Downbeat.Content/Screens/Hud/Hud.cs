using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>Builds the fight's interface from back to front, and ties it to the level service and the player.</summary>
public static class Hud
{
    private const float HeavyCooldown = 8f;
    private const float SpecialCooldown = 16f;
    private const float CounterCooldown = 12f;

    public static void Build(GameManager game)
    {
        Canvas canvas = Kit.Canvas("HUD");
        UIManager ui = game.UiManager_Ref = canvas.SceneObject.Add(new UIManager { Track1 = [.. Sounds.Hits] });
        AddCameraArea(canvas, game.Player.SceneObject);

        Widget play = canvas.AddGroup("Play");
        Widget danger = LowHealthWarning.AddEdges(play);
        var controls = new ControlLayer(play);
        ui.PlayerControl = controls.Root.SceneObject;
        AddPowers(controls, game.PlayerMeleeFighter);
        Banners.AddRoundBanner(play, ui);
        StatusCorner.Add(play, ui, game, danger);
        BossBar.Add(play, game);
        ScoreBoard.Add(play);
        game.Tutorial_Ref = TutorialScreens.Add(play, ui, controls);

        Banners.AddRoundEnd(canvas, ui, game);
        Banners.AddStepPassed(canvas);
        ui.BossIntros = Banners.AddBossCards(canvas, Enemies.BossNames);
        play.SceneObject.Add(new StepAside(play, ui.BossIntros));

        ui.PausePanel = PauseScreen.Add(canvas, ui);
        ui.SettingPanel = SettingsScreen.Add(canvas, ui.SettingEixt, ui.SettingContinue, "Resume");
        game.TrackSelection_Ref = MusicScreens.AddToHud(canvas, ui);

        // The panels opened from the pause panel stand in its place: its card steps aside, not to peek out round theirs.
        Widget pauseCard = ui.PausePanel.FindNamed("Card")!.Require<Widget>();
        ui.PausePanel.Add(new StepAside(pauseCard, [ui.SettingPanel, ui.TrackSelectionPanel]));
        EndScreens.Add(canvas, ui);
        ui.DummyLoading = canvas.AddImage("Cover", Place.Fill, new Box(Theme.Night)).SceneObject;
        ui.LoadingPanel = LoaderScreen.Add(canvas);
    }

    /// <summary>The area under every control, where a finger drags the camera round and the mouse clicks to fight.</summary>
    public static void AddCameraArea(Canvas canvas, SceneObject player)
    {
        Widget area = canvas.AddGroup("Camera area");
        area.TakesPointer = true;
        area.SceneObject.Add(new MobileCameraInputController { locomotionInput = player.Require<LocomotionInputManager>() });
        canvas.SceneObject.Add<FightInputMode>().CaptureOnClicks(area);
    }

    private static void AddPowers(ControlLayer controls, MeleeFighter fighter)
    {
        fighter.HeavyAttack_Btn = controls.AddCooldown(FightControl.Heavy, HeavyCooldown);
        fighter.SpecialAttack_Btn = controls.AddCooldown(FightControl.Special, SpecialCooldown);
        fighter.Counter_Btn = controls.AddCooldown(FightControl.Counter, CounterCooldown);
        controls[FightControl.Counter].Require<ActionListener>().Pressed += fighter.PlayerCounter;
    }
}
