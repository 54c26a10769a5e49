/// <summary>One row of the level mode's table.</summary>
public sealed class LevelData
{
    public bool isBossLevel;
    public int TotalBossInLevel = 1;
    public int BossNumber;
    public int MaxEnemiesInScene = 4;
    public int TotalEnemiesInLevel = 3;
}
