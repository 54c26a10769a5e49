/*
 * Follows a boss from its entry to its fall: the camera shot and intro panel, the hold on the
 * fight, and the plate with name and health. Most tests create the boss directly through Enter,
 * five units in front of the origin and facing back; the plate test goes through the spawner and
 * reads its list of living enemies. LevelStart turning true marks the point where the fight goes
 * on, and a stored number under the boss's name tells whether its intro has been shown.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class BossIntroTests : DuelTest
{
    private bool IsFilming => World.Graphics.ShownCamera != Game.PlayerCamera;

    [Fact]
    public void TheIntroPlaysOnceAndLaterEntriesOnlyHoldTheFightForASecond()
    {
        Enter(Enemies.Subwoofer);
        RunSeconds(2f);
        Assert.True(IsFilming && Hud.BossIntros[0].IsActive && !Game.LevelStart);
        // Two seconds have already passed, so the whole intro lasts about five.
        Assert.Equal(3f, RunUntil(() => Game.LevelStart), tolerance: 0.1f);
        Assert.Equal((false, 1000f), (IsFilming, Game.PlayerCamera.FarClip));

        Enter(Enemies.Subwoofer);
        // The wait also ends if filming starts, so a repeated intro would cut it short and fail
        // the next check.
        Assert.Equal(1f, RunUntil(() => Game.LevelStart || IsFilming), tolerance: 0.1f);
        Assert.False(IsFilming);
    }

    [Fact]
    public void BossesThatEnterTogetherAreFilmedInTurnBeforeTheFightGoesOn()
    {
        Enter(Enemies.Mirrorball);
        Enter(Enemies.Maestro, x: 3f);

        RunUntil(() => Game.LevelStart);

        Assert.False(IsFilming);
        // The first name is that of the boss left out, so its mark stays 0 while the two that
        // entered have 1.
        Assert.Equal([0, 1, 1], Enemies.BossNames.Select(name => Preferences.ReadInt(name)));
    }

    [Fact]
    public void ABossRemovedDuringItsIntroGivesTheCameraBack()
    {
        SceneObject boss = Enter(Enemies.Maestro);
        RunUntil(() => IsFilming);

        boss.Destroy();
        RunFrames(2);

        // The shown camera, its far clip and the intro panel must all be back to normal, though
        // the boss that started the intro is gone.
        Assert.Equal((false, 1000f, false), (IsFilming, Game.PlayerCamera.FarClip, Hud.BossIntros[2].IsActive));
    }

    [Fact]
    public void ABossInTheFightShowsItsNameAndHealthAcrossTheTopUntilItFalls()
    {
        Widget plate = World.Scenes.Find<BossBar>()!.Plate;
        Spawner.bossCount = 1;
        Spawner.SpawnEnemy(Enemies.Subwoofer, isBoss: true);
        MeleeFighter boss = Spawner.aliveEnemies.Single(enemy => enemy.isBoss).Fighter;
        RunFrames(2);
        Assert.True(plate.SceneObject.IsActive);
        Assert.Contains(plate.SceneObject.FindAllBelow<Text>(), text => text.Value == "SUBWOOFER");

        boss.CurrentHealth = boss.MaxHealth / 4f;
        RunFrames(2);
        Assert.Equal(0.25f, World.Scenes.Find<BossBar>()!.Bar.FillAmount, tolerance: 0.001f);

        // The hit must wait until the intro no longer holds the fight.
        RunUntil(() => Game.LevelStart);
        // Damage equal to full health is four times what is left, so one unblocked hit fells the
        // boss.
        Player.CurrAttack = new AttackData { damage = boss.MaxHealth };
        boss.TakeHit(Player, Vectors.Up, willBeBlocked: false);
        RunFrames(2);
        Assert.False(plate.SceneObject.IsActive);
    }

    private static SceneObject Enter(Template boss, float x = 0f) => boss.Create(new Vector3(x, 0f, 5f), Rotations.Yaw(180f));
}
