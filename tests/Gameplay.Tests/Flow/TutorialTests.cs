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

        Assert.Equal((TutorialManager.DodgeStep, 0, 0), (TutorialManager.Stage, Game.CurrentLevel, Unlocked));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PassingTheLastStepAroundTheLastKillStartsRoundOneOnce(bool killFirst)
    {
        Enter(stage: TutorialManager.AttackStep);
        AwaitFight();
        int banners = 0;
        Hud.LevelObj.SceneObject.Add(new Content.WhenShown(() => banners++));
        Spawner.totalKilled = Spawner.totalSpawned = Spawner.maxEnemiesInLevel;

        if (killFirst)
            WinLevel();
        for (int i = 0; i < TutorialManager.SuccessesPerStep; i++)
            Tutorial.Count();
        if (!killFirst)
            WinLevel();
        RunUntil(() => Hud.TrackSelectionPanel.IsActive);
        RunSeconds(UIManager.BannerTime + 2f);

        Assert.Equal((1, "Round 1", 0), (banners, Hud.LevelStartTitle.Value, Unlocked));
        Assert.All(Tutorial.ControlBtns, button => Assert.True(button.IsActive));
    }
}
