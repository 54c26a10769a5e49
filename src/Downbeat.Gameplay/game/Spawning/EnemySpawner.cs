/*
 * Spawns a level's enemies in passes, one every two seconds and one more at each counted death. A
 * pass draws normals from the pool and adds bosses when they are due, while OnEnemyDeath moves the
 * kill counters and closes the level once its targets are met. StartSpawningEnemies starts the
 * loop only if IsInWaiting is true, and passes do nothing until IsLevelOpen is set. The total
 * counters cover normals alone; bosses have their own pair, but both kinds share aliveEnemies and
 * its limit.
 */
using Zelk_CombatSystem;

/// <summary>Keeps the scene filled with the level's enemies, counts their deaths and tells when the level is complete.</summary>
public sealed partial class EnemySpawner : Component
{
    private const float PassInterval = 2f;
    private const int MostAttemptsPerPass = 21;

    public Template[] enemyTemplates = [];
    public List<Template> enemyTemplatePool = [];
    public WeaponData CounterWeapon = null!;
    public WeaponData DoudgeWeapon = null!;
    public WeaponData AttackWeapon = null!;
    public int FirstEnemiesInLevel = 3;
    public int maxEnemiesInScene = 3;
    public int maxEnemiesInLevel = 10;
    public Template? bossTemplate;
    public Template[] AllBosses = [];
    public int bossCount = 1;

    /// <summary>Bosses join after <see cref="normalKillsBeforeBoss"/> kills; otherwise they wait for the last one.</summary>
    public bool spawnBossAfterNormals = true;

    public int normalKillsBeforeBoss;
    public Transform player = null!;
    public float minDistanceFromPlayer = 2f;
    public float maxDistanceFromPlayer = 10f;
    public float minEnemySpacing = 1f;
    public int totalSpawned;
    public int totalKilled;
    public int bossesSpawned;
    public int bossesKilled;
    public bool IsInWaiting;
    public List<EnemyController> aliveEnemies = [];
    public Action? OnLevelComplete;
    public SceneHandler? scenHandler;

    /// <summary>True from a level's sizing to its end. The loop runs on between levels, when the limits are stale.</summary>
    public bool IsLevelOpen { get; set; }

    private bool HasRoom => aliveEnemies.Count < maxEnemiesInScene;

    private bool IsNormalDue => enemyTemplatePool.Count > 0 && totalSpawned < maxEnemiesInLevel && HasRoom;

    private bool IsBossDue => bossTemplate is not null && bossesSpawned < bossCount && HasRoom;

    /// <summary>Fills the pool with the first templates. The last template never enters it.</summary>
    public void GetEnemyInList(Template[] templates)
    {
        enemyTemplatePool.Clear();
        // With FirstEnemiesInLevel 3, five templates give three, three give two and a single one
        // gives an empty pool, which leaves no normal due.
        enemyTemplatePool.AddRange(templates.Take(Math.Min(FirstEnemiesInLevel, templates.Length - 1)));
    }

    public void StartSpawningEnemies()
    {
        if (!IsInWaiting)
            return;

        IsInWaiting = false;
        // Ends the previous loop, which may still be in its wait, so that two never run side by
        // side.
        StopAllRoutines();
        Run(SpawnLoop());
    }

    public IEnumerator<Wait> SpawnLoop()
    {
        while (!IsInWaiting)
        {
            TrySpawnEnemies();
            yield return Wait.Seconds(PassInterval);
        }
    }

    public void TrySpawnEnemies()
    {
        if (!IsLevelOpen)
            return;

        // SpawnEnemy may find no free point and leave IsNormalDue true; without the cap on
        // attempts this loop would then never end.
        for (int attempts = 0; IsNormalDue && MayTry(attempts); attempts++)
            SpawnEnemy(enemyTemplatePool[Rng.Integer(0, enemyTemplatePool.Count)], isBoss: false);

        if (spawnBossAfterNormals)
        {
            // Here a pass brings one boss at most, while the other branch fills all the free room.
            if (totalKilled >= normalKillsBeforeBoss && IsBossDue)
                SpawnBoss();
        }
        else if (totalKilled >= maxEnemiesInLevel)
        {
            for (int attempts = 0; IsBossDue && MayTry(attempts); attempts++)
                SpawnBoss();
        }
    }

    public void OnEnemyDeath(EnemyController enemy, bool isBoss)
    {
        // An enemy no longer listed was already counted or was cleared by RemoveAllEnemies, so its
        // death must not count.
        if (!aliveEnemies.Remove(enemy))
            return;

        if (isBoss)
            bossesKilled++;
        else
            totalKilled++;

        UIManager.Instance.KillsCounter(totalKilled + bossesKilled, bossCount + maxEnemiesInLevel);
        TrySpawnEnemies();
        // With 10 normals and one boss, the level ends at 10 normal kills and one boss kill;
        // without a boss template the normals suffice.
        if (IsLevelOpen && totalKilled >= maxEnemiesInLevel && (bossTemplate is null || bossesKilled >= bossCount))
        {
            // Closed before the callback, so that a handler that opens the next level is not
            // undone.
            IsLevelOpen = false;
            OnLevelComplete?.Invoke();
        }
    }

    public void RemoveAllEnemies()
    {
        foreach (EnemyController enemy in aliveEnemies)
            enemy.SceneObject.Destroy();
        // Once the list is empty, a late death is ignored by OnEnemyDeath. The counters keep their
        // values.
        aliveEnemies.Clear();
    }

    /// <summary>
    /// Callers test it after the due check, so the warning appears only when a spawn was still
    /// wanted.
    /// </summary>
    private static bool MayTry(int attempts)
    {
        if (attempts >= MostAttemptsPerPass)
            Log.Warning("Too many spawn attempts — breaking to prevent freeze");
        return attempts < MostAttemptsPerPass;
    }

    private void SpawnBoss()
    {
        // With several bosses each attempt draws a new template, so AllBosses must not be empty. A
        // single boss uses the template already set.
        if (bossCount > 1)
            bossTemplate = AllBosses[Rng.Integer(0, AllBosses.Length)];
        SpawnEnemy(bossTemplate!, isBoss: true);
    }
}
