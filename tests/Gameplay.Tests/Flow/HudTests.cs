/*
 * Plays the fight's HUD as a user would, with clicks, keys and touches, and checks the panels, the
 * pointer and the displays. Most tests enter a level and wait for the fight before they act. Two
 * things tell whether the fight is held: LevelStart on the game and PanelOn on the HUD. Waits
 * after an input give fades and panel animations time to finish, so shortening them can break the
 * exact comparisons that follow.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class HudTests : FightSceneTest
{
    /// <summary>
    /// The label is read at each call, because the same button says CONTINUE, RESUME or RESTART
    /// depending on how the panel was opened.
    /// </summary>
    private static string MainTrackButtonLabel =>
        Hud.TrackSelectionPanel.FindNamed("Continue")!.FindNamed("Text")!.Require<Text>().Value;

    [Theory]
    [InlineData("Pause,Resume")]
    [InlineData("Pause,Settings,Close,Resume")]
    [InlineData("Pause,Settings,Resume")]
    [InlineData("Pause,Music,Close,Resume")]
    [InlineData("Pause,Music,Continue")]
    public void TheFightIsHeldExactlyWhileAPanelIsOpen(string clicks)
    {
        Enter();
        // The controls appear before the fight starts, so the first pause falls into the round's
        // opening, which has to be held as well.
        RunUntil(() => Hud.PlayerControl.IsActive);

        foreach (string button in clicks.Split(','))
        {
            Click(button);
            RunSeconds(1.5f);
            // Both sides are compared after each click, so a panel over a running fight fails just
            // as a held fight without a panel does.
            Assert.Equal(World.Ui.HasOpenPanel, !Game.LevelStart || Hud.PanelOn);
        }

        Assert.False(World.Ui.HasOpenPanel);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Continue")]
    public void TheTracksAreOfferedOnceAndEitherWayOutStartsTheRound(string button)
    {
        Enter();
        // Clearing the mark makes the HUD offer the tracks in this run.
        Preferences.Store(UIManager.TracksOfferedKey, 0);
        // A round's opening takes about 5.5 seconds, so after 7 the fight would be running if the
        // offer did not hold it.
        RunSeconds(7f);
        Assert.True(Hud.TrackSelectionPanel.IsActive && !Game.LevelStart);

        Assert.Equal("CONTINUE", MainTrackButtonLabel);
        Click(button);
        // Straight after the click the panel no longer counts as open, but the banner has to run
        // before the fight starts.
        Assert.True(!Game.LevelStart && !Hud.PanelOn && Hud.LevelObj.SceneObject.IsActive);
        RunUntil(() => Game.LevelStart, withinSeconds: UIManager.BannerTime + 2f);

        // The second round must open without the offer, which shows that it was marked as made.
        WinLevel();
        AwaitFight();
        Assert.False(Hud.TrackSelectionPanel.IsActive);
    }

    [Fact]
    public void ThePauseCardStepsAsideForThePanelsOpenedFromIt()
    {
        Enter();
        AwaitFight();
        Click("Pause");
        RunSeconds(0.5f);
        Widget card = Hud.PausePanel.FindNamed("Card")!.Require<Widget>();
        Assert.Equal(1f, card.Opacity, tolerance: 0.01f);
        foreach (string panel in new[] { "Settings", "Music" })
        {
            // The pause panel stays open underneath, and only its card fades out. Closing the
            // upper panel must bring the card back to full opacity.
            Click(panel);
            RunSeconds(0.5f);
            Assert.Equal(0f, card.Opacity, tolerance: 0.01f);

            Click("Close");
            RunSeconds(0.5f);
            Assert.Equal(1f, card.Opacity, tolerance: 0.01f);
        }
    }

    [Fact]
    public void TheSettingsResumeGoesBackToTheFight()
    {
        Enter();
        AwaitFight();
        Click("Pause");
        Click("Settings");
        // One click has to close both the settings and the pause panel beneath them.
        Click("Resume");
        RunSeconds(1f);
        Assert.False(World.Ui.HasOpenPanel);
        Assert.False(Hud.PausePanel.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheTrackPanelOfASongRunStartsItAgainOnlyForAnotherSong(bool picksAnother)
    {
        Enter(mode: GameMode.Song);
        AwaitFight();
        // The run is kept here because Game gives the new manager once the scene is loaded again.
        GameManager run = Game;
        Click("Pause");
        Click("Music");
        if (picksAnother)
        {
            // Takes the first visible row that is not the stored choice, since clicking the stored
            // one would change nothing.
            TrackBtnHandler other = World.Scenes.FindAll<TrackBtnHandler>()
                .First(row => row.SceneObject.IsActive && row.BtnId != TrackSelection.StoredSelection);
            ClickAt(other.SceneObject.Require<Widget>().ScreenArea.Centre);
        }

        Click("Close");
        RunSeconds(3f);
        // Another song replaces the run. The same song leaves it alive, with the pause panel still
        // open.
        Assert.Equal(picksAnother, !run.IsAlive);
        Assert.Equal(!picksAnother, Hud.PausePanel.IsActive);
    }

    /// <summary>
    /// A level goes on where it was, while a song run has to start again, and the label has to say
    /// so before anything is picked.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Levels, "RESUME")]
    [InlineData(GameMode.Song, "RESTART")]
    public void TheTrackPanelOverThePausePanelSaysWhereItLeads(int mode, string label)
    {
        Enter(mode: mode);
        AwaitFight();
        Click("Pause");
        Click("Music");
        Assert.Equal(label, MainTrackButtonLabel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelThatOpensUnderTheBlowsIgnoresTheMouseForAMoment(bool isPointerCaptured)
    {
        Enter();
        Preferences.Store(UIManager.TracksOfferedKey, 0);
        // The tap captures the pointer, so the panel is tried both with a pointer it has to free
        // and with one that was free already.
        if (isPointerCaptured)
            World.Input.Keyboard[Key.W].Tap();
        RunUntil(() => Hud.TrackSelectionPanel.IsActive, withinSeconds: 10f);
        RunFrames();
        Assert.False(World.Input.Mouse.IsCaptured);

        // The panel is still growing, so its button is pressed where the pointer finds it. Blows clicked on for a while
        // after it opened press nothing.
        Vector2 Close() => World.Ui.PressableButtons().First(button => button.Name == "Close").Position;
        // The clicks fall at about 0, 1/4 and 2/4 of the grace time, and the panel must outlast
        // each.
        for (int click = 0; click < 3; click++)
        {
            World.Input.Mouse.MoveTo(Close());
            World.Input.Mouse.Click();
            RunSeconds(FightInputMode.PanelGrace / 4);
            Assert.True(Hud.TrackSelectionPanel.IsActive);
        }

        // This is the last of four quarters, so the next click comes just after the grace time and
        // has to work.
        RunSeconds(FightInputMode.PanelGrace / 4);
        World.Input.Mouse.MoveTo(Close());
        World.Input.Mouse.Click();
        RunSeconds(0.4f);
        Assert.False(Hud.TrackSelectionPanel.IsActive);
    }

    [Fact]
    public void APowerPressedWhileItChargesShiversItsButton()
    {
        Enter();
        RunUntil(() => Hud.PlayerControl.IsActive && Game.LevelStart);
        Btn_Enabler special = Game.PlayerMeleeFighter.SpecialAttack_Btn!;
        // Starts the charging, during which the power cannot be used.
        special.StartFiller();
        Widget button = special.PowerBtn.Widget;
        RunFrames();
        // The size at rest is taken while charging, so that only the key press can account for a
        // difference.
        Vector2 still = button.ScreenArea.Size;

        World.Input.Keyboard[Key.X].Press();
        RunFrames(3);
        Assert.NotEqual(still, button.ScreenArea.Size);
        Assert.False(special.PowerBtn.Interactable);

        // The shiver has to end at exactly the old size, or repeated presses would leave the
        // button deformed.
        RunSeconds(1f);
        Assert.Equal(still, button.ScreenArea.Size);
    }

    [Fact]
    public void AMovementKeyCapturesThePointerAndAPanelFreesIt()
    {
        Enter();
        AwaitFight();
        World.Input.Keyboard[Key.W].Tap();
        RunFrames();
        Assert.True(World.Input.Mouse.IsCaptured);

        World.Input.Keyboard[Key.Escape].Tap();
        RunSeconds(1f);
        Vector3 standing = Game.Player.Transform.Position;
        // The key is held down rather than tapped, so the player would walk for the whole second
        // if the panel let movement through.
        World.Input.Keyboard[Key.S].Press();
        RunSeconds(1f);

        Assert.True(Hud.PausePanel.IsActive && !World.Input.Mouse.IsCaptured);
        Assert.Equal(0f, Vector3.Distance(standing, Game.Player.Transform.Position), 0.05f);
    }

    [Fact]
    public void TheButtonsFadeWhileTheMouseLooksAndComeBackForThePointer()
    {
        Enter();
        AwaitFight();
        Assert.All(ButtonOpacities(), opacity => Assert.Equal(1f, opacity));

        World.Input.Keyboard[Key.W].Tap();
        RunSeconds(0.5f);
        // The comparison is exact, so the fade must have reached its end within the half second.
        Assert.All(ButtonOpacities(), opacity => Assert.Equal(RecedesForTheMouse.CapturedOpacity, opacity));

        World.Input.Keyboard[Key.Escape].Tap();
        RunSeconds(0.5f);
        Assert.All(ButtonOpacities(), opacity => Assert.Equal(1f, opacity));
    }

    [Fact]
    public void AButtonWhoseActionIsHeldLightsUpWhileTheOthersStayFaint()
    {
        Enter();
        AwaitFight();
        World.Input.Keyboard[Key.W].Tap();
        RunSeconds(0.5f);

        // The right button blocks. Holding it lights up its own button on screen, and the attack
        // button beside it must stay faint.
        World.Input.Mouse.Press(MouseButton.Right);
        RunSeconds(0.2f);
        Assert.Equal(1f, OpacityOf("Block"));
        Assert.Equal(RecedesForTheMouse.CapturedOpacity, OpacityOf("Attack"));

        World.Input.Mouse.Release(MouseButton.Right);
        RunSeconds(0.5f);
        Assert.Equal(RecedesForTheMouse.CapturedOpacity, OpacityOf("Block"));
    }

    private IEnumerable<float> ButtonOpacities() =>
        World.Scenes.FindAll<RecedesForTheMouse>().Select(recedes => recedes.SceneObject.Require<Widget>().Opacity);

    /// <summary>
    /// Single makes the test fail if the name is missing or belongs to two buttons.
    /// </summary>
    private float OpacityOf(string label) =>
        World.Scenes.FindAll<RecedesForTheMouse>().Single(recedes => recedes.SceneObject.Name == label)
            .SceneObject.Require<Widget>().Opacity;

    /// <summary>
    /// The rows are a quick click on the fight, a held one, and a click on the attack button, which
    /// strikes but leaves the pointer free for the HUD.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(false, 0.3f, true)]
    [InlineData(true, 0f, false)]
    public void AClickStrikesAndOnlyAClickOnTheFightItselfCapturesThePointer(bool onAttackButton, float heldFor, bool captures)
    {
        Enter();
        AwaitFight();
        // The second spot is in the middle of the screen, six tenths along its height, where the
        // click is meant to meet no button.
        Vector2 spot = onAttackButton
            ? World.Ui.PressableButtons().Single(button => button.Name == "Attack").Position
            : World.Ui.ScreenSize * new Vector2(0.5f, 0.6f);
        World.Input.Mouse.MoveTo(spot);
        World.Input.Mouse.Press(MouseButton.Left);
        if (heldFor > 0f)
        {
            RunSeconds(heldFor);
            Assert.True(World.Input.Mouse[MouseButton.Left].IsHeld);
        }

        // With no hold, press and release come without a frame between them, and the strike must
        // still be noticed.
        World.Input.Mouse.Release(MouseButton.Left);
        RunUntil(() => Game.PlayerMeleeFighter.State == Zelk_CombatSystem.FighterState.Attacking, withinSeconds: 0.5f);
        Assert.Equal(captures, World.Input.Mouse.IsCaptured);
        RunSeconds(0.5f);
        Assert.False(World.Input.Mouse[MouseButton.Left].IsHeld);
    }

    [Fact]
    public void OneFingerSteersWhileAnotherStrikes()
    {
        Enter();
        AwaitFight();
        Rect stick = World.Scenes.Find<OnScreenStick>()!.SceneObject.Require<Widget>().ScreenArea;
        float startX = Game.Player.Transform.Position.X;

        // The point lies at 95% of the stick's width and half its height, so it steers almost
        // straight to the right.
        World.Input.Touchscreen.Begin(1, stick.At(new Vector2(0.95f, 0.5f)));
        RunSeconds(0.5f);
        Assert.True(Game.Player.Transform.Position.X > startX + 0.5f);

        // The first finger is never lifted, so the strike must come from a second touch while the
        // stick is still in use.
        World.Input.Touchscreen.Begin(2, World.Ui.PressableButtons().Single(button => button.Name == "Attack").Position);
        World.Input.Touchscreen.End(2);
        RunUntil(() => Game.PlayerMeleeFighter.State == Zelk_CombatSystem.FighterState.Attacking, withinSeconds: 0.2f);
    }

    /// <summary>
    /// Seconds are cut off, not rounded: 187.5 is 3 minutes and 7.5 seconds, shown as 03:07. The
    /// fractions also leave room for the two frames played before the reading.
    /// </summary>
    [Theory]
    [InlineData(3599.9f, "59:59")]
    [InlineData(187.5f, "03:07")]
    [InlineData(59.5f, "00:59")]
    public void TheSongCountdownShowsTheMinutesAndSecondsLeft(float length, string shown)
    {
        // A low sample rate keeps the clip of nearly an hour down to about 360,000 samples.
        const int rate = 100;
        Enter(mode: GameMode.Song);
        AwaitFight();
        AudioSource music = Game.BeatDetectionAnalyzer.audioSource;
        music.Clip = AudioClip.FromSamples("Song", new float[(int)(length * rate)], 1, rate);
        music.Play();
        RunFrames(2);

        Assert.Equal(shown, Hud.TimeShow.Require<TimeDisplay>().timerText.Value);
    }

    [Fact]
    public void HitSoundsGoRoundFromTheSecondAndTheKillBarFollowsTheCount()
    {
        Enter();
        AwaitFight();
        AudioClip[] set = [.. Enumerable.Range(0, 3).Select(i => AudioClip.FromSamples($"{i}", new float[80]))];
        Hud.HitsSelect(set);
        Hud.ClipCounter = 0;
        // The counter moves on before a clip is taken, so from 0 the first one is set[1], and
        // after set[2] it goes round to set[0].
        Assert.Equal([set[1], set[2], set[0], set[1], set[2]], Enumerable.Range(0, 5).Select(_ => Hud.PlayClip()));

        Hud.KillsCounter(0, 12);
        RunSeconds(0.5f);
        Assert.Equal(("0/12", 0f), (Hud.KillsTxt.Value, Hud.LPBar_Filler.FillAmount));
        Hud.KillsCounter(12, 12);
        // Halfway through, the bar must be on its way, neither still empty nor already full. It
        // arrives within half a second.
        RunSeconds(0.25f);
        Assert.InRange(Hud.LPBar_Filler.FillAmount, 0.05f, 0.95f);
        RunSeconds(0.25f);
        Assert.Equal(("12/12", 1f), (Hud.KillsTxt.Value, Hud.LPBar_Filler.FillAmount));
    }
}
