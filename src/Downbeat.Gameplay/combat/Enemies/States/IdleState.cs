/*
 * Drops the combat stance on entry, then looks for a target on each Execute while armed, and on
 * finding one alerts nearby enemies before changing to combat movement.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>Waits until the player comes into sight.</summary>
public sealed class IdleState : State<EnemyController>
{
    private EnemyController enemy = null!;

    public override void Enter(EnemyController owner)
    {
        enemy = owner;
        enemy.Animator.SetBool(AnimatorParameters.combatMode, false);
    }

    public override void Execute()
    {
        if (enemy.Fighter.CurrentWeapon is null)
            return;

        // Overwritten on every pass, so an old target does not outlive a search that finds nobody.
        enemy.Fighter.Target = enemy.FindTarget();
        if (enemy.Fighter.Target is null)
            return;

        enemy.AlertNearbyEnemies();
        enemy.ChangeState(EnemyStates.CombatMovement);
    }
}
