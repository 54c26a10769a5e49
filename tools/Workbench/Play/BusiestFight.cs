using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>A fight that never ends, with four enemies and a boss always on the floor.</summary>
public sealed class BusiestFight
{
    private const int Enemies = 4;
    private const float LongestWaitForFight = 30f;

    public BusiestFight(World world, string scene)
    {
        foreach (string boss in Content.Enemies.BossNames)
            Preferences.Store(boss, 1);

        Play = new Playthrough(world, new PlayOptions { Scene = scene });
        Play.RunUntil(() => GameManager.instance is { IsAlive: true, LevelStart: true }, LongestWaitForFight);
        Spawner.enemyTemplatePool = [.. Content.Enemies.Normals.Distinct()];
        (Spawner.maxEnemiesInLevel, Spawner.maxEnemiesInScene, Spawner.bossCount) = (int.MaxValue / 2, Enemies + 1, 1);
        Spawner.SpawnEnemy(Content.Enemies.Subwoofer, isBoss: true);
    }

    public Playthrough Play { get; }

    private static EnemySpawner Spawner => GameManager.instance.EnemySpawner_Ref;

    /// <summary>Call it between frames: neither the player nor the boss may die.</summary>
    public void KeepGoing()
    {
        Heal(GameManager.instance.PlayerMeleeFighter);
        Heal(Spawner.aliveEnemies.Find(static enemy => enemy.isBoss)?.Fighter);
    }

    private static void Heal(Zelk_CombatSystem.MeleeFighter? fighter) => fighter?.CurrentHealth = fighter.MaxHealth;
}
