using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class HealthBarTests : DuelTest
{
    [Fact]
    public void TheBarAppearsAtTheFirstHitDrainsAndGoesASecondAfterDeathThoughTimeStands()
    {
        MeleeFighter enemy = Spawn(health: 100f);
        HPBar bar = enemy.SceneObject.FindBelow<HPBar>()!;
        Assert.False(bar.CanvasObj.IsActive);
        Player.CurrAttack = PlayerBlows.Jab;

        enemy.TakeHit(Player, Vectors.Up);
        RunFrames();
        float expected = enemy.HealthFraction;
        Assert.True(bar.CanvasObj.IsActive);
        Assert.InRange(bar.health, expected, 1f - 0.0001f);
        RunSeconds(1f);
        Assert.Equal(expected, bar.health);

        RunUntil(() => !enemy.IsBusy, 6f);
        enemy.CurrentHealth = 1f;
        enemy.TakeHit(Player, Vectors.Up);
        RunUntil(() => bar.health <= 0f, 2f);
        Clock.TimeScale = 0f;
        RunSeconds(0.9f);
        Assert.True(bar.SceneObject.IsActive);
        RunSeconds(0.2f);

        Assert.False(bar.SceneObject.IsActive);
    }
}
