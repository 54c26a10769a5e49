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

    [Fact]
    public void TheBarKeepsOverTheHeadOfAFighterThatIsKnockedDown()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        Transform bar = enemy.SceneObject.FindBelow<HPBar>()!.Transform;
        Transform head = enemy.SceneObject.Require<Animator>().Bone(HumanBodyBone.Head);
        float standing = bar.Position.Y;
        AssertOver(head, bar);

        Player.CurrAttack = PlayerBlows.Special;
        enemy.TakeHit(Player, Vectors.Forward);
        RunUntil(() => enemy.IsKnockedDown, 2f);
        RunSeconds(1f);

        Assert.True(bar.Position.Y < standing - 1f, $"the bar is still at {bar.Position.Y:0.00} m");
        AssertOver(head, bar);
    }

    private static void AssertOver(Transform head, Transform bar)
    {
        Assert.InRange(bar.Position.Y - head.Position.Y, 0.25f, 0.6f);
        Assert.InRange(Vector3.Distance(bar.Position.Flat(), head.Position.Flat()), 0f, 0.2f);
    }
}
