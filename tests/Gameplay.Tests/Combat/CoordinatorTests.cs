/*
 * Checks which of two waiting enemies the coordinator sends to attack under each selection
 * criterion: one is farther away but has waited longer, the other is nearer.
 */
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class CoordinatorTests : DuelTest
{
    [Theory]
    [InlineData(EnemySelectionType.TimeWaited, 0)]
    [InlineData(EnemySelectionType.Distance, 1)]
    [InlineData(EnemySelectionType.DistanceAndTimeWaited, 1)]
    public void TheTurnGoesByTheCriterion(EnemySelectionType criterion, int attacker)
    {
        EnemyController[] enemies = [Spawn(distance: 2.2f).enemyController!, Spawn(distance: 1.6f, bearing: 60f).enemyController!];
        // The farther one has waited longer, though not by enough to outweigh its distance.
        (enemies[0].CombatMovementTimer, enemies[1].CombatMovementTimer) = (2f, 1.6f);
        EnemyManager.i.criteriaToSelectEnemyToAttack = criterion;
        // The base class switches the coordinator off; it comes on only now, so no turn is given
        // before timers and criterion are set.
        EnemyManager.i.IsEnabled = true;

        RunUntil(() => enemies.Any(enemy => enemy.IsInState(EnemyStates.Attack)), 3f);

        Assert.True(enemies[attacker].IsInState(EnemyStates.Attack));
    }
}
