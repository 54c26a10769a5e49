/// <summary>How the song mode's waves grow.</summary>
public sealed class EnemyScalingSettings
{
    public int baseEnemies = 3;
    public float growthPerLevel = 1.2f;
    public int maxEnemiesCap = 50;
    public int bossEveryNLevels = 3;

    /// <summary>Replaced by the wave formula on every boss level.</summary>
    public int maxBossCount = 5;

    public Curve growthCurve = new((1f, 1f), (50f, 5f));
}
