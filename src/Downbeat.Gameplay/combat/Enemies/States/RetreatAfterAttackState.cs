/*
 * Walks an enemy backwards, still turning towards its target, until it is far enough from the spot
 * where the target stood on entry, then returns it to combat movement.
 */
namespace Zelk_CombatSystem;

/// <summary>Backs away from where the target stood, facing it.</summary>
public sealed class RetreatAfterAttackState : State<EnemyController>
{
    private const float TurnRate = 500f;

    public float backwardWalkSpeed = 1.5f;
    public float distanceToRetreat = 3f;

    private EnemyController enemy = null!;
    private Vector3 targetPos;

    public override void Enter(EnemyController owner)
    {
        enemy = owner;
        // Fixed for the whole retreat, so a target that follows cannot prolong it. Without a
        // target the enemy's own position fills in, and Execute then leaves at its first armed
        // pass.
        targetPos = (enemy.Fighter.Target ?? enemy.Fighter).Transform.Position;
    }

    public override void Execute()
    {
        if (enemy.Fighter.CurrentWeapon is null)
            return;

        if (enemy.Fighter.Target is not { } target || Vector3.Distance(Transform.Position, targetPos) >= distanceToRetreat)
        {
            enemy.ChangeState(EnemyStates.CombatMovement);
            return;
        }

        Vector3 toTarget = target.Transform.Position - Transform.Position;
        enemy.NavAgent.Move(-toTarget.Unit() * backwardWalkSpeed * Clock.FrameTime);
        Transform.TurnTowards(toTarget, TurnRate);
    }
}
