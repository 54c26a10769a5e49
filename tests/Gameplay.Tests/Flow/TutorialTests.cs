/*
 * Follows the training from its dodge step through its attack step to the first real round. Each
 * test enters the fight at a chosen stage, then reports successes through Tutorial.Count or
 * performs real dodges, and ends levels with WinLevel. The stage moves on after SuccessesPerStep
 * successes, while a kill by itself only replays the training level. Tests that cross a step have
 * to sit out the pause, fade or banner that follows it.
 */
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class TutorialTests : FightSceneTest
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void AFirstFightTrainsTheDodgeAndAKillOnlyReplaysIt()
    {
        Enter(stage: 0);
        AwaitFight();
        Assert.All(Spawner.aliveEnemies, enemy => Assert.Same(Spawner.DoudgeWeapon, enemy.Fighter.weapon));
        Assert.DoesNotContain(Tutorial.ControlBtns, button => button.IsActive);

        WinLevel();
        AwaitFight();

        // The win changes neither the training step, the current level nor the unlocked levels.
        Assert.Equal((TutorialManager.DodgeStep, 0, 0), (TutorialManager.Stage, Game.CurrentLevel, Unlocked));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PassingTheLastStepAroundTheLastKillStartsRoundOneOnceTheTrackIsChosen(bool killFirst)
    {
        Enter(stage: TutorialManager.AttackStep);
        AwaitFight();
        int banners = 0;
        // Counts how often the round banner is shown, so that a second showing is caught as well
        // as a missing one.
        Hud.LevelObj.SceneObject.Add(new Content.WhenShown(() => banners++));
        Spawner.totalKilled = Spawner.totalSpawned = Spawner.maxEnemiesInLevel;

        // Both cases go through the same two events, the last kill and the last success, in
        // opposite orders. What follows must be the same.
        if (killFirst)
            WinLevel();
        for (int i = 0; i < TutorialManager.SuccessesPerStep; i++)
            Tutorial.Count();
        if (!killFirst)
            WinLevel();
        RunUntil(() => Hud.TrackSelectionPanel.IsActive);
        // Waits longer than a banner lasts while the track panel is open, to show that neither the
        // banner nor the fight starts behind it.
        RunSeconds(UIManager.BannerTime + 2f);
        Assert.Equal((0, false), (banners, Game.LevelStart));

        // The round's banner waits for the offered track panel to close, and the fight for the banner.
        Click("Continue");
        Assert.Equal((1, false), (banners, Game.LevelStart));
        // The kill counter has already been reset for the new round while its banner is up, and
        // its total includes the bosses.
        Assert.Equal($"0/{Spawner.maxEnemiesInLevel + Spawner.bossCount}", Hud.KillsTxt.Value);
        float waited = RunUntil(() => Game.LevelStart, withinSeconds: UIManager.BannerTime + 2f);
        // The lower bound proves that the fight does not start before the banner's time is over.
        Assert.InRange(waited, UIManager.BannerTime, UIManager.BannerTime + 2f);
        Assert.Equal((1, "Round 1", 0), (banners, Hud.LevelStartTitle.Value, Unlocked));
        Assert.All(Tutorial.ControlBtns, button => Assert.True(button.IsActive));
    }

    [Fact]
    public void TheNextStepStartsFromTheMarkBehindAFade()
    {
        Enter(stage: TutorialManager.DodgeStep);
        AwaitFight();
        Vector3 mark = Game.PlayerPos.Position;
        // Puts the player about 4.1 units from the mark, so the 0.1 tolerance below can only be
        // met by moving them back.
        Game.Player.Transform.Position = mark + new Vector3(1f, 0f, -4f);
        RunFrames();
        for (int i = 0; i < TutorialManager.SuccessesPerStep; i++)
            Tutorial.Count();

        // The fade must be up before the position is checked, because the move to the mark happens
        // behind it.
        RunUntil(() => Hud.FadePanel.IsActive, withinSeconds: 3f);
        RunSeconds(1f);
        Assert.Equal(0f, Vector3.Distance(mark.Flat(), Game.Player.Transform.Position.Flat()), 0.1f);
        Assert.Equal(TutorialManager.AttackStep, TutorialManager.Stage);
    }

    [Fact]
    public void ASongRunIsARealOneForAPlayerWhoLeftTheTrainingHalfDone()
    {
        // The stored step is unfinished, yet the song mode must give ordinary weapons, the level
        // progress and all the control buttons.
        Enter(mode: GameMode.Song, stage: TutorialManager.DodgeStep);
        AwaitFight();

        Assert.All(Spawner.aliveEnemies, enemy => Assert.NotSame(Spawner.DoudgeWeapon, enemy.Fighter.weapon));
        Assert.Equal((true, false, false), (Hud.LevelProgress.IsActive, Hud.TutorialCounter.IsActive, Hud.TrackSelectionPanel.IsActive));
        Assert.All(Tutorial.ControlBtns, button => Assert.True(button.IsActive));

        // Back in the level mode, the stage reads as the unfinished dodge step, so the song run
        // did not use up the training.
        MainMenuManager.SelectedMode = GameMode.Levels;
        Assert.Equal(TutorialManager.DodgeStep, TutorialManager.Stage);
    }

    [Fact]
    public void APassedStepTakesItsPromptDownAndSuccessesInThePauseAfterItCountForNothing()
    {
        Enter(stage: TutorialManager.DodgeStep);
        AwaitFight();
        Tutorial.OnImage(0, true);
        // Six calls for a step that takes three. The surplus falls into the pause, so the counter
        // stays at 3/3 and the stage advances by one step only.
        for (int i = 0; i < 2 * TutorialManager.SuccessesPerStep; i++)
            Tutorial.Count();
        Assert.Equal(("3/3", TutorialManager.AttackStep), (Tutorial.ObjCounterTxt.Value, TutorialManager.Stage));
        Assert.All(Tutorial.TutorialImages, prompt => Assert.False(prompt.IsActive));

        // The banner marks the end of the pause, and from there a success counts again, towards
        // the attack step.
        RunUntil(() => Hud.LevelObj.SceneObject.IsActive, withinSeconds: 4f);
        Tutorial.Count();
        Assert.Equal(("1/3", TutorialManager.AttackStep), (Tutorial.ObjCounterTxt.Value, TutorialManager.Stage));
    }

    [Fact]
    public void OnlyADodgeOfASwingThatIsComingCounts()
    {
        Enter(stage: TutorialManager.DodgeStep);
        AwaitFight();
        SceneObject prompt = Tutorial.TutorialImages[TutorialManager.DodgeStep];
        MeleeFighter player = Game.PlayerMeleeFighter;
        int dodges = 0;
        // Counts the dodges that were performed, which tells a dodge that did not count from a
        // press that did nothing.
        player.OnDodgeEvent += () => dodges++;

        // Lets one prompt come and go, so that the first dodge is made with no swing announced.
        RunUntil(() => prompt.IsActive, withinSeconds: 20f);
        RunUntil(() => !prompt.IsActive, withinSeconds: 10f);
        RunUntil(() => player.State == FighterState.None, withinSeconds: 5f);
        Dodge();
        // KillCount holds the successes of the current step. The dodge took place, but no success
        // was added.
        Assert.Equal((1, 0), (dodges, Tutorial.KillCount));

        // Now the prompt is up and the player is free to act, so the same press gives the second
        // dodge and the first success.
        RunUntil(() => prompt.IsActive && player.State == FighterState.None, withinSeconds: 20f);
        Dodge();
        Assert.Equal((2, 1), (dodges, Tutorial.KillCount));
    }

    private void Dodge()
    {
        World.Input.Gamepad[GamepadButton.East].Tap();
        RunFrames(2);
    }

    [Theory]
    [InlineData(TutorialManager.DodgeStep, "Dodge mastered!")]
    [InlineData(TutorialManager.AttackStep, "Training complete!")]
    public void APassedStepIsCheeredInThePauseBeforeWhatComesNext(int stage, string cheer)
    {
        Enter(stage: stage);
        AwaitFight();
        // Two successes are one short of the step, so the cheer must still be missing after a
        // frame.
        Tutorial.Count();
        Tutorial.Count();
        RunFrames();
        Assert.DoesNotContain(cheer, Shown);

        Tutorial.Count();
        RunFrames();
        Assert.Contains(cheer, Shown);
    }

    [Fact]
    public void ASuccessShakesTheCounterAndTheResetForTheNextStepDoesNot()
    {
        Enter(stage: TutorialManager.DodgeStep);
        AwaitFight();
        Text counter = Tutorial.ObjCounterTxt;
        RunFrames();
        // The size of the text on screen serves as the measure of the shake: it differs during one
        // and returns to this value afterwards.
        Vector2 still = counter.ScreenArea.Size;

        Tutorial.Count();
        RunFrames(3);
        Assert.NotEqual(still, counter.ScreenArea.Size);

        RunSeconds(1f);
        Assert.Equal(still, counter.ScreenArea.Size);
        Tutorial.Count();
        Tutorial.Count();
        // Lets the shakes of the last two successes die down first, so that any change in size
        // after the reset to 0/3 would come from the reset.
        RunSeconds(1f);
        RunUntil(() => counter.Value == "0/3", withinSeconds: 5f);
        RunFrames(3);
        Assert.Equal(still, counter.ScreenArea.Size);
    }

    [Fact]
    public void SuccessesOutlastATrainingLevelThatIsPlayedAgain()
    {
        Enter(stage: TutorialManager.DodgeStep);
        AwaitFight();
        Tutorial.Count();
        Tutorial.Count();

        WinLevel();
        AwaitFight();
        // The counter's text starts again at 0/3, but KillCount keeps both successes. One more
        // therefore completes the step and sets the count back to 0.
        Assert.Equal(
            ("0/3", 2, TutorialManager.DodgeStep), (Tutorial.ObjCounterTxt.Value, Tutorial.KillCount, TutorialManager.Stage));

        Tutorial.Count();
        Assert.Equal((TutorialManager.AttackStep, 0), (TutorialManager.Stage, Tutorial.KillCount));
    }

    [Fact]
    public void APromptShowsAloneWithItsButtonAndOutlastsThePreviousOnesTimer()
    {
        Enter(stage: TutorialManager.DodgeStep);
        AwaitFight();
        // Without enemies no swing can raise a prompt of its own and disturb the ones set by hand.
        Spawner.RemoveAllEnemies();
        int prompts = Tutorial.TutorialImages.Length;

        Tutorial.OnImage(0, true);
        // Takes the first prompt down early. The check comes 1.2 s after that prompt was shown but
        // 0.7 s after the second one, so a timer left over from the first would show up by hiding
        // the second.
        Tutorial.OffAllImages();
        RunSeconds(0.5f);
        Tutorial.OnImage(1, true);
        RunSeconds(0.7f);
        Assert.Equal([false, true, false], Tutorial.TutorialImages.Select(image => image.IsActive));
        // The first control buttons pair up with the prompts by index, and the slice leaves out
        // any that have no prompt.
        Assert.Equal([false, true, false], Tutorial.ControlBtns[..prompts].Select(button => button.IsActive));

        Tutorial.OnImage(1, false);
        Assert.DoesNotContain(Tutorial.TutorialImages, image => image.IsActive);
        Assert.DoesNotContain(Tutorial.ControlBtns[..prompts], button => button.IsActive);
    }
}
