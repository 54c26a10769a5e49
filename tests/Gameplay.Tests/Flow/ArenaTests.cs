/*
 * Walks through the arenas to prove that each can host a fight, then checks how the walls limit a
 * move that ignores fighters. The first test runs once for each arena name and places the player
 * by hand on a grid, so no path or input is involved. The second uses the practice arena, with
 * distances measured back from its wall.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class ArenaTests : FightSceneTest
{
    public static TheoryData<string> Names => [.. Arenas.All.Select(arena => arena.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void WhereverThePlayerStandsAPointIsInRangeAndAFallLeadsBackToTheStart(string name)
    {
        Enter(arena: name);
        var area = World.Scenes.Find<WalkableArea>()!;
        // The arena is centred on the origin, so half its size reaches from the middle to each
        // wall.
        Vector2 half = Arenas.All.Single(arena => arena.Name == name).Size / 2f;
        Assert.True(SceneHandler.instance.EnemiesSpawnParent.Length >= 2);
        Assert.All(SceneHandler.instance.PlayerPos, start => Assert.True(area.Contains(start.Position)));

        for (float x = -half.X; x <= half.X; x++)
        {
            for (float z = -half.Y; z <= half.Y; z++)
            {
                Game.Player.Transform.Position = new Vector3(x, 0f, z);
                Assert.True(Spawner.GetPointFromList(out _), $"No point in range of {x}, {z}.");
            }
        }

        // This spot is 20 past the wall and below the floor, so only the rescue from a fall can
        // bring the player back.
        Game.Player.Transform.Position = new Vector3(half.X + 20f, -3f, 0f);
        RunUntil(() => Vector3.Distance(Game.Player.Transform.Position, Game.PlayerPos.Position) < 0.5f, withinSeconds: 2f);
    }

    [Fact]
    public void AMoveThatIgnoresCollisionsGoesThroughAFighterButStopsAtTheWall()
    {
        Enter(arena: Arenas.Practice.Name);
        AwaitFight();
        Zelk_CombatSystem.MeleeFighter player = Game.PlayerMeleeFighter;
        Zelk_CombatSystem.EnemyController enemy = Spawner.aliveEnemies[0];
        float wall = Arenas.Practice.Size.Y / 2f;
        player.Transform.Position = new Vector3(0f, 0f, wall - 3f);
        enemy.Transform.Position = new Vector3(0f, 0f, wall - 2f);
        RunFrames();

        // The enemy stands 1 ahead and the wall 3 ahead. A move of 1.5 passes the enemy whole, one
        // of 6 is cut to between 2 and 3, and 6 backwards meets nothing.
        Assert.Equal(1.5f, player.ThroughFighters(Vector3.UnitZ * 1.5f).Z, 0.001f);
        Assert.InRange(player.ThroughFighters(Vector3.UnitZ * 6f).Z, 2f, 3f);
        Assert.Equal(-6f, player.ThroughFighters(-Vector3.UnitZ * 6f).Z, 0.001f);
    }
}
