/*
 * Places one enemy at a time and enters it in the spawner's books. SpawnEnemy checks the limit for
 * the enemy's kind, then asks GetPointFromList for a point that is neither too near nor too far
 * from the player and not crowded by living enemies. A placed enemy is listed, counted, armed for
 * the tutorial and tied to OnEnemyDeath. When no point is free, IsInWaiting ends the spawn loop
 * and a delayed call to StartSpawningEnemies begins it anew.
 */
using Zelk_CombatSystem;

public sealed partial class EnemySpawner
{
    public void SpawnEnemy(Template template, bool isBoss)
    {
        if (isBoss ? bossesSpawned >= bossCount : totalSpawned >= maxEnemiesInLevel)
            return;

        if (!GetPointFromList(out Vector3 point))
        {
            // Must be true by the time the delayed call runs, because StartSpawningEnemies does
            // nothing otherwise.
            IsInWaiting = true;
            CallOnceAfter(PassInterval, StartSpawningEnemies);
            Log.Info("Return due to no space");
            return;
        }

        Quaternion facing = Rotations.LookingAlong((player.Position - point).Flat());
        var enemy = template.Create(point, facing).Require<EnemyController>();
        // Listed at once, so that the next search for a point already keeps its distance from this
        // enemy.
        aliveEnemies.Add(enemy);
        if (isBoss)
            bossesSpawned++;
        else
            totalSpawned++;

        enemy.isBoss = isBoss;
        CheckTutorial(enemy);
        // The handler captures isBoss, so the death is counted under the same kind as the spawn.
        enemy.Fighter.OnDeath += () => OnEnemyDeath(enemy, isBoss);
    }

    /// <summary>The first point of the current spawn set that is in range of the player and free of enemies.</summary>
    public bool GetPointFromList(out Vector3 point)
    {
        scenHandler ??= SceneHandler.instance;
        foreach (Transform? candidate in scenHandler.EnemiesSpawnParent[scenHandler.currentPoints].EnemeyPoints)
        {
            if (candidate is not null && IsInRange(candidate.Position) && IsFree(candidate.Position))
            {
                point = candidate.Position;
                return true;
            }
        }

        point = Vector3.Zero;
        return false;
    }

    /// <summary>Gives the enemy the training weapon of the tutorial's step, and answers whether there was one.</summary>
    public bool CheckTutorial(EnemyController enemy)
    {
        switch (TutorialManager.Stage)
        {
            case TutorialManager.CounterStep:
                enemy.Fighter.weapon = CounterWeapon;
                return true;
            case TutorialManager.DodgeStep:
                enemy.Fighter.weapon = DoudgeWeapon;
                return true;
            case TutorialManager.AttackStep:
                enemy.Fighter.weapon = AttackWeapon;
                // In this step each hit counts as a success.
                enemy.Fighter.OnHit += TutorialManager.Instance.Count;
                return true;
            default:
                return false;
        }
    }

    private bool IsInRange(Vector3 point)
    {
        float distance = Vector3.Distance(point, player.Position);
        // Both bounds are included: with the defaults, distances from 2 to 10 pass.
        return distance >= minDistanceFromPlayer && distance <= maxDistanceFromPlayer;
    }

    private bool IsFree(Vector3 point)
    {
        foreach (EnemyController enemy in aliveEnemies)
        {
            // An enemy at exactly minEnemySpacing does not block the point.
            if (Vector3.Distance(point, enemy.Transform.Position) < minEnemySpacing)
                return false;
        }

        return true;
    }
}
