/*
 * Runs one attack turn for an enemy, in a single routine that Execute starts when none is running.
 * The routine asks the fighter for one strike after another, waits for the last to end, then
 * returns the enemy to combat movement.
 */
namespace Zelk_CombatSystem;

/// <summary>Plays out one attack turn: a strike, or every strike of a combo.</summary>
public sealed class AttackState : State<EnemyController>
{
    private bool isAttacking;
    private EnemyController enemy = null!;

    public override void Enter(EnemyController owner) => enemy = owner;

    public override void Execute()
    {
        if (isAttacking || enemy.Fighter.CurrentWeapon is null || !FightGate.IsOpen)
            return;

        enemy.Fighter.IsBlocking = false;
        Run(Attack(enemy.Fighter));
    }

    private IEnumerator<Wait> Attack(MeleeFighter fighter)
    {
        isAttacking = true;
        fighter.TryToAttack(fighter.Target);
        // The first strike is already asked for, so a list of three leaves two passes, each
        // waiting for a counter window.
        for (int left = fighter.CurrAttacksList.Count - 1; left > 0; left--)
        {
            while (fighter.State == FighterState.Attacking && !fighter.IsInCounterWindow())
                yield return Wait.NextFrame;

            if (fighter.State != FighterState.Attacking)
                break;

            fighter.TryToAttack(fighter.Target);
            yield return Wait.NextFrame;
        }

        while (fighter.AttackState != AttackStates.Idle)
            yield return Wait.NextFrame;

        isAttacking = false;
        // A hit or death may have changed the state meanwhile, and that state must stand.
        if (enemy.IsInState(EnemyStates.Attack))
            enemy.ChangeState(EnemyStates.CombatMovement);
    }
}
