namespace Downbeat.Content;

/// <summary>The level mode's fifteen rounds.</summary>
public static class LevelTable
{
    // Kinds counts the enemy templates in play, from the first; a boss comes when the others are down.
    private static readonly (int Enemies, int AtOnce, int Kinds, int Bosses, int Boss)[] _rounds =
    [
        (3, 2, 1, 0, 0),
        (4, 2, 1, 0, 0),
        (5, 3, 2, 0, 0),
        (6, 3, 2, 0, 0),
        (4, 3, 2, 1, 0),
        (6, 3, 3, 0, 0),
        (7, 3, 3, 0, 0),
        (8, 4, 3, 0, 0),
        (8, 4, 4, 0, 0),
        (6, 4, 4, 1, 1),
        (9, 4, 4, 0, 0),
        (10, 5, 4, 0, 0),
        (8, 4, 4, 1, 2),
        (10, 5, 4, 2, 2),
        (12, 5, 4, 3, 2),
    ];

    public static LevelData[] Levels() =>
    [
        .. _rounds.Select(round => new LevelData
        {
            TotalEnemiesInLevel = round.Enemies,
            MaxEnemiesInScene = round.AtOnce,
            isBossLevel = round.Bosses > 0,
            TotalBossInLevel = round.Bosses,
            BossNumber = round.Boss,
        }),
    ];

    public static int[] EnemyKinds() => [.. _rounds.Select(round => round.Kinds)];
}
