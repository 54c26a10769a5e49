public sealed partial class GameManager
{
    private const float PoolDelay = 0.5f;
    private const float SizingDelay = 1.5f;
    private const int FirstLevelWithEarlyBoss = 15;
    private const int FewestKillsBeforeEarlyBoss = 5;
    private const int MostSongBosses = 2;
    private const int LastSongBoss = 2;
    private const int SongLevelsPerExtraEnemy = 5;
    private const int SmallestSongCrowd = 2;
    private const int LargestSongCrowd = 5;

    /// <summary>
    /// Starts a chain of delayed calls: SetEnemies after 0.5 s and OnLeve 1.5 s later. The level is
    /// therefore sized at 2 s, before a banner shown at once goes at 3 s and OffObjective starts
    /// the spawning.
    /// </summary>
    public void LoadLevel()
    {
        // A run that is over stays over, so a late call can't bring its level back.
        if (IsRunOver)
            return;

        UiManager_Ref.PlayerControl.IsActive = false;
        UiManager_Ref.ShowObjective(CurrentLevel);
        DestroyThem();
        CallAfter(PoolDelay, SetEnemies);
    }

    public void SetEnemies()
    {
        // Levels past the end of the table take its last entry.
        EnemySpawner_Ref.FirstEnemiesInLevel = FirstEnemiesInLevels.AtOrLast(CurrentLevel);
        CallAfter(SizingDelay, OnLeve);
    }

    /// <summary>Sizes the level and lets the spawner fill it.</summary>
    public void OnLeve()
    {
        EnemySpawner spawner = EnemySpawner_Ref;
        if (GameMode.IsSong)
            SizeSongWave(spawner);
        else if (MainMenuManager.SelectedMode == GameMode.Levels)
            SizeFromTable(spawner);

        UiManager_Ref.KillsCounter(0, spawner.bossCount + spawner.maxEnemiesInLevel);
        spawner.GetEnemyInList(spawner.enemyTemplates);
        // Opened last, once the sizes are set: ShowBanner takes an open level as the sign that its
        // totals can be shown.
        spawner.IsLevelOpen = true;
    }

    /// <summary>
    /// Closes the level before clearing it, since a closed level can't be completed, then zeroes
    /// the counts for the next one. It also clears the scene after a song run has ended.
    /// </summary>
    public void DestroyThem()
    {
        EnemySpawner spawner = EnemySpawner_Ref;
        spawner.IsLevelOpen = false;
        spawner.RemoveAllEnemies();
        spawner.totalSpawned = spawner.totalKilled = spawner.bossesSpawned = spawner.bossesKilled = 0;
    }

    private void SizeFromTable(EnemySpawner spawner)
    {
        // An index past the table wraps: with 10 rows, 10 becomes 9 and 11 becomes 0. CurrentLevel
        // itself changes, so the boss check below sees the wrapped index.
        if (CurrentLevel >= Levels.Length)
            CurrentLevel = (CurrentLevel - 1) % Levels.Length;

        LevelData level = Levels[CurrentLevel];
        spawner.maxEnemiesInLevel = level.TotalEnemiesInLevel;
        spawner.bossTemplate = spawner.AllBosses.AtOrLast(level.BossNumber);
        spawner.bossCount = level.isBossLevel ? level.TotalBossInLevel : 0;
        spawner.maxEnemiesInScene = level.MaxEnemiesInScene;
        if (CurrentLevel < FirstLevelWithEarlyBoss)
            return;

        // In a small level the boss would otherwise wait for more kills than there are enemies.
        int kills = Rng.Integer(FewestKillsBeforeEarlyBoss, spawner.maxEnemiesInLevel - 2);
        spawner.spawnBossAfterNormals = true;
        spawner.normalKillsBeforeBoss = Math.Min(kills, spawner.maxEnemiesInLevel);
    }

    private void SizeSongWave(EnemySpawner spawner)
    {
        // Made at the first wave and kept for later ones. OnFrame looks for the song's end only
        // once it exists.
        _songEnd ??= new SongEndWatch();

        (int normals, int bosses) = EnemyFormula.GetEnemiesForLevel(CurrentLevel, scaling);
        Log.Info($"Level {CurrentLevel}: Normals = {normals}, Bosses = {bosses}");

        // With three bosses, levels 1 to 3 give 0, 4 to 6 give 1 and later ones 2. The lower bound
        // matters at level 0 with a single boss, where the division gives -1.
        int boss = Math.Clamp((CurrentLevel - 1) / spawner.AllBosses.Length, 0, LastSongBoss);
        // Whole division: levels 0 to 4 add nobody, 5 to 9 add one. The sum is then held between 2
        // and 5.
        int crowd = spawner.maxEnemiesInScene + CurrentLevel / SongLevelsPerExtraEnemy;
        spawner.maxEnemiesInLevel = normals;
        spawner.bossTemplate = spawner.AllBosses.AtOrLast(boss);
        spawner.bossCount = Math.Clamp(bosses, 0, MostSongBosses);
        spawner.maxEnemiesInScene = Math.Clamp(crowd, SmallestSongCrowd, LargestSongCrowd);
    }
}
