/*
 * Checks how the spawner of a running fight picks points, holds back bosses and dresses enemies.
 * The constructor enters the scene and waits for the fight, so each test starts with living
 * enemies and then overwrites the spawner's public limits and counters to set up its case.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class SpawnerTests : FightSceneTest
{
    public SpawnerTests()
    {
        Enter();
        AwaitFight();
    }

    [Theory]
    [InlineData(1.99f, 5f, false)]
    [InlineData(2f, 5f, true)]
    [InlineData(10f, 5f, true)]
    [InlineData(10.01f, 5f, false)]
    [InlineData(5f, 0.99f, false)]
    [InlineData(5f, 1f, true)]
    public void APointMustBeInRangeOfThePlayerAndClearOfEveryEnemy(float fromPlayer, float fromEnemy, bool isTaken)
    {
        (Spawner.minDistanceFromPlayer, Spawner.maxDistanceFromPlayer, Spawner.minEnemySpacing) = (2f, 10f, 1f);
        Vector3 player = Spawner.player.Position;
        Transform point = new SceneObject("Point").Transform;
        point.Position = player + new Vector3(fromPlayer, 0f, 0f);
        SceneHandler arena = SceneHandler.instance;
        // The null entry has to be skipped, and the single real point makes the outcome depend on
        // the distances alone.
        arena.EnemiesSpawnParent[arena.currentPoints].EnemeyPoints = [null, point];
        EnemyController neighbour = Spawner.aliveEnemies[0];
        Spawner.aliveEnemies = [neighbour];
        // The neighbour stands off along Z while the player is off along X, so the two distances
        // vary independently. Both ends of the 2 to 10 range count as inside, and so does a gap of
        // exactly 1.
        neighbour.Transform.Position = point.Position + new Vector3(0f, 0f, fromEnemy);

        Assert.Equal(isTaken, Spawner.GetPointFromList(out Vector3 found));
        Assert.Equal(isTaken ? point.Position : Vector3.Zero, found);
    }

    [Fact]
    public void BossesThatWaitForTheLastKillComeTogether()
    {
        (Spawner.bossCount, Spawner.spawnBossAfterNormals, Spawner.maxEnemiesInScene) = (2, false, 5);
        Spawner.bossTemplate = Spawner.AllBosses[0];

        // Fells one enemy at a time. The list pattern also ends the loop when nobody is left
        // alive, so a spawner that stalls fails the assertions below instead of looping on.
        while (Spawner.aliveEnemies is [var enemy, ..] && Spawner.totalKilled < Spawner.maxEnemiesInLevel)
        {
            Assert.DoesNotContain(Spawner.aliveEnemies, each => each.isBoss);
            Fell(enemy);
            RunFrames();
        }

        Assert.Equal([true, true], Spawner.aliveEnemies.Select(each => each.isBoss));
        // The two bosses add to the total on the counter but not yet to the kills.
        Assert.Equal($"{Spawner.maxEnemiesInLevel}/{Spawner.maxEnemiesInLevel + 2}", Hud.KillsTxt.Value);
    }

    [Fact]
    public void EnemiesOfOneKindComeInTurnInTheirOutfits()
    {
        // An empty scene and limits of 10 leave room for the four spawns below.
        Spawner.RemoveAllEnemies();
        (Spawner.maxEnemiesInLevel, Spawner.maxEnemiesInScene, Spawner.totalSpawned) = (10, 10, 0);
        for (int i = 0; i < 4; i++)
            Spawner.SpawnEnemy(Enemies.Brawler, isBoss: false);

        Mesh[] bodies =
            [.. Spawner.aliveEnemies.Select(enemy => enemy.SceneObject.FindBelow<SkinnedMeshRenderer>()!.Mesh!)];
        IReadOnlyList<FighterLook> outfits = FighterLooks.OutfitsOf(FighterLooks.Brawler);
        // The expected list is each outfit once and then the first again, so four spawns match a
        // kind with three outfits.
        Assert.Equal([.. outfits.Select(outfit => outfit.Mesh), outfits[0].Mesh], bodies);
    }
}
