/*
 * Follows levels from their opening through the spawning to the win and the next round, in both
 * the level and the song mode. Tests enter a level, change the level table or the spawner if they
 * need to, and then let WinLevel fell whatever comes. Such changes must follow Enter directly,
 * because the opening soon reads them to spawn the first enemies.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class LevelLoopTests : FightSceneTest
{
    [Fact]
    public void ALevelOpensOnItsTimeline()
    {
        Enter(level: 2);

        // Each wait is counted from the end of the one before: 1 + 3 + 1.5 puts the start of the
        // fight 5.5 seconds after entering.
        Assert.Equal(1f, RunUntil(() => Hud.LevelObj.SceneObject.IsActive), 0.05f);
        Assert.Equal("Round 3", Hud.LevelStartTitle.Value);
        Assert.Equal(3f, RunUntil(() => Hud.PlayerControl.IsActive), 0.05f);
        // The enemies already stand in the scene when the controls appear, 1.5 seconds before the
        // fight starts.
        Assert.Equal(Game.Levels[2].MaxEnemiesInScene, Spawner.aliveEnemies.Count);
        Assert.Equal($"0/{Game.Levels[2].TotalEnemiesInLevel}", Hud.KillsTxt.Value);
        Assert.Equal(1.5f, RunUntil(() => Game.LevelStart), 0.05f);
    }

    [Fact]
    public void ALevelSpawnsOnlyFromItsOwnSizingAndCompletesOnce()
    {
        Enter();
        // A boss level with no normal enemies must bring one boss, even though the scene has room
        // for five.
        Game.Levels[0] = new LevelData { isBossLevel = true, TotalEnemiesInLevel = 0, MaxEnemiesInScene = 5 };
        Game.Levels[1] = new LevelData { TotalEnemiesInLevel = 2, MaxEnemiesInScene = 1 };
        int completions = 0;
        Spawner.OnLevelComplete += () => completions++;

        Assert.Equal((0, 1), WinLevel());
        Assert.Equal((2, 0), WinLevel());
        Assert.Equal((2, 2), (completions, Unlocked));
    }

    /// <summary>
    /// The arena changes after every fifth level (4, 9 and 14). Progress is stored up to 13 at
    /// most, and winning level 14 stays on level 14 but still moves to another arena.
    /// </summary>
    [Theory]
    [InlineData(3, "Disco", 4, 4, "Disco")]
    [InlineData(4, "Disco", 5, 5, "Night_Mode")]
    [InlineData(4, "Night_Mode", 5, 5, "Beach_Street")]
    [InlineData(9, "Night_Mode", 10, 10, "Beach_Street")]
    [InlineData(13, "Disco", 14, 13, "Disco")]
    [InlineData(14, "Music_Floor", 14, 13, "ROOFTOP")]
    public void WinningStoresProgressAndMovesOn(int level, string arena, int nextLevel, int stored, string nextArena)
    {
        Enter(level, arena: arena);
        // The row is read before the win, as winning may load another arena with a new manager.
        LevelData row = Game.Levels[level];

        Assert.Equal((row.TotalEnemiesInLevel, row.TotalBossInLevel), WinLevel());
        AwaitFight();

        Assert.Equal((nextLevel, stored, nextArena), (Game.CurrentLevel, Unlocked, World.Scenes.Active.Name));
        // The start positions are used in turn: the remainder of the level number picks one.
        Assert.Equal(SceneHandler.instance.PlayerPos[nextLevel % SceneHandler.instance.PlayerPos.Length], Game.PlayerPos);
    }

    [Theory]
    [InlineData(12, GameMode.Levels, "Boss down!")]
    [InlineData(11, GameMode.Levels, "Round clear!")]
    [InlineData(14, GameMode.Levels, "Every round cleared!")]
    [InlineData(0, GameMode.Song, "Round clear!")]
    public void ARoundsEndSaysWhetherABossOrTheLastRoundWasBeaten(int level, int mode, string cheer)
    {
        Enter(level, mode);
        WinLevel();
        RunFrames();

        Assert.Contains(cheer, Shown);
    }

    [Fact]
    public void WithNoPointInRangeTheSpawnerWaitsAndTriesAgain()
    {
        Enter();
        // With a distance of 0 no point is in range. The 8 seconds outlast the opening, so the
        // spawner has tried and failed by then.
        Spawner.maxDistanceFromPlayer = 0f;
        RunSeconds(8f);
        Assert.Empty(Spawner.aliveEnemies);

        Spawner.maxDistanceFromPlayer = 10f;
        // Only the range was changed, so the spawner must try again by itself within about 2
        // seconds.
        RunUntil(() => Spawner.aliveEnemies.Count > 0, withinSeconds: 2.1f);
    }

    /// <summary>
    /// The pool takes the smaller of the number wanted and one less than the templates: 3 of 3
    /// gives 2, and 1 of 1 gives none, so nothing spawns.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(1, 3, 1)]
    [InlineData(1, 1, 0)]
    public void ThePoolNeverTakesTheLastTemplate(int wanted, int templates, int pooled)
    {
        Enter();
        Game.FirstEnemiesInLevels = [wanted];
        Spawner.enemyTemplates = Spawner.enemyTemplates[..templates];
        RunUntil(() => Game.LevelStart);

        Assert.Equal(Spawner.enemyTemplates[..pooled], Spawner.enemyTemplatePool);
        Assert.Equal(pooled > 0, Spawner.aliveEnemies.Count > 0);
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(2, 4, 0)]
    [InlineData(3, 6, 1)]
    [InlineData(6, 12, 2)]
    [InlineData(10, 23, 0)]
    [InlineData(15, 42, 2)]
    [InlineData(27, 50, 3)]
    public void SongWavesGrowByTheFormula(int level, int normals, int bosses) =>
        Assert.Equal((normals, bosses), EnemyFormula.GetEnemiesForLevel(level, new EnemyScalingSettings()));

    /// <summary>
    /// Level 15 plays row 14 and level 16 plays row 0. CurrentLevel then holds the row, not the
    /// number entered.
    /// </summary>
    [Theory]
    [InlineData(15, 14)]
    [InlineData(16, 0)]
    public void ALevelPastTheEndOfTheTableWrapsRoundIt(int level, int row)
    {
        Enter(level);
        AwaitFight();

        LevelData played = Game.Levels[row];
        Assert.Equal(
            (row, played.TotalEnemiesInLevel, played.MaxEnemiesInScene),
            (Game.CurrentLevel, Spawner.maxEnemiesInLevel, Spawner.maxEnemiesInScene));
    }

    [Fact]
    public void SongWavesCrowdTheSceneMoreFromLevelToLevel()
    {
        Enter(level: 5, mode: GameMode.Song);
        (int Normals, int Bosses, int AtOnce, int Boss)[] waves = [(10, 0, 4, 1), (12, 2, 5, 1), (15, 0, 5, 2)];

        foreach ((int normals, int bosses, int atOnce, int boss) in waves)
        {
            AwaitFight();
            Assert.Equal(
                (normals, bosses, atOnce, Spawner.AllBosses[boss]),
                (Spawner.maxEnemiesInLevel, Spawner.bossCount, Spawner.maxEnemiesInScene, Spawner.bossTemplate));
            Assert.Equal((normals, bosses), WinLevel());
        }
    }
}
