/// <summary>Sizes the song mode's waves.</summary>
public static class EnemyFormula
{
    private const int LevelsPerBossAllowed = 9;
    private const int LowestBossLimit = 2;

    public static (int Normals, int Bosses) GetEnemiesForLevel(int level, EnemyScalingSettings settings)
    {
        level = Math.Max(level, 1);
        float linear = settings.growthPerLevel * (level - 1) + settings.baseEnemies;
        // At level 1 the defaults give 1 x (1.2 x 0 + 3) = 3 normals.
        int normals = Math.Min((int)MathF.Floor(settings.growthCurve.ValueAt(level) * linear), settings.maxEnemiesCap);
        // Zero turns bosses off, and testing it first avoids a division by zero.
        if (settings.bossEveryNLevels == 0 || level % settings.bossEveryNLevels != 0)
            return (normals, 0);

        // With the defaults, level 27 gives a limit of 3 and min(9, 3) = 3 bosses; level 3 gives
        // min(1, 2) = 1.
        settings.maxBossCount = Math.Max(level / LevelsPerBossAllowed, LowestBossLimit);
        return (normals, Math.Min(level / settings.bossEveryNLevels, settings.maxBossCount));
    }
}
