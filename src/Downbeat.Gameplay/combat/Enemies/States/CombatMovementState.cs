/*
 * Brings an armed enemy up to its target and keeps it moving there until another state takes over.
 * Each Execute starts a chase if the target is out of range or obstructed, turns a finished chase
 * or circle into a timed stand, and otherwise moves by one frame. When a stand runs out, a random
 * draw picks another stand or a circle. A missing or dead target sends the enemy back to idle.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>Closes in on the target, then stands and circles until the attack turn comes.</summary>
public sealed class CombatMovementState : State<EnemyController>
{
    private const float circlingDistThreshold = 1.5f;
    private const float ArrivalSlack = 0.03f;

    /// <summary>A chase becomes a run this far beyond the weapon's range.</summary>
    private const float RunningGap = 5f;

    public float adjustDistanceThreshold = 1f;
    public Vector2 idleTimeRange = new(2f, 5f);
    public Vector2 circlingTimeRange = new(3f, 6f);
    public float rotateTowardsTargetSpeed = 150f;

    private float timer;
    private int circlingDir = 1;
    private bool slowChase = true;
    private EnemyController enemy = null!;

    public AICombatStates state { get; private set; }

    public override void Enter(EnemyController owner)
    {
        enemy = owner;
        enemy.NavAgent.StoppingDistance = enemy.Fighter.PreferredFightingRange;
        // The private timer is not reset along with this one: it starts at zero, so a first stand
        // chooses its next move at once, while on a later entry any remainder runs on.
        enemy.CombatMovementTimer = 0f;
        TakeGuard(AICombatStates.Idle);
    }

    public override void Execute()
    {
        // Returning here also holds both timers, so time spent unarmed or behind a panel counts
        // towards neither.
        if (enemy.Fighter.CurrentWeapon is null || !FightGate.IsOpen)
        {
            // Otherwise the agent would finish its walk behind the pause panel.
            enemy.NavAgent.ClearPath();
            return;
        }

        if (enemy.Fighter.Target is not { CurrentHealth: > 0f } target)
        {
            enemy.Fighter.Target = null;
            enemy.ChangeState(EnemyStates.Idle);
            return;
        }

        Vector3 targetPosition = target.Transform.Position;
        bool isTooFar = enemy.CalculateDistanceToTarget() > enemy.Fighter.MaxAttackRange;
        if (state != AICombatStates.Chase && (isTooFar || enemy.NavAgent.IsObstructed(targetPosition)))
            StartChase();

        if (HasFinishedMoving())
        {
            StartIdle();
            return;
        }

        Move(targetPosition);
        if (timer > 0f)
            timer -= Clock.FrameTime;

        enemy.CombatMovementTimer += Clock.FrameTime;
    }

    public override void Exit()
    {
        enemy.CombatMovementTimer = 0f;
        if (enemy.NavAgent.IsEnabled)
            enemy.NavAgent.ClearPath();
    }

    /// <summary>
    /// The slack lets a chase end although the agent, told to stop at the preferred range, halts a
    /// little outside it. Standing never finishes here, since Stand watches the timer itself.
    /// </summary>
    private bool HasFinishedMoving() => state switch
    {
        AICombatStates.Chase => enemy.DistanceToTarget <= enemy.Fighter.PreferredFightingRange + ArrivalSlack,
        AICombatStates.Circling => timer <= 0f || enemy.DistanceToTarget < circlingDistThreshold,
        _ => false,
    };

    private void Move(Vector3 target)
    {
        if (state == AICombatStates.Chase)
            Chase(target);
        else if (state == AICombatStates.Circling)
            Circle(target);
        else
            Stand(target);
    }

    private void Chase(Vector3 target)
    {
        // With a maximum range of 3, running starts at a distance of 8. Clearing slowChase makes
        // the switch once per chase, so the enemy goes on running as the gap closes.
        if (slowChase && enemy.DistanceToTarget >= enemy.Fighter.MaxAttackRange + RunningGap)
        {
            slowChase = false;
            enemy.NavAgent.Speed = enemy.RunSpeed;
            enemy.Animator.SetBool(AnimatorParameters.combatMode, false);
        }

        enemy.NavAgent.Destination = target;
    }

    private void Circle(Vector3 target)
    {
        // Crossing up with the flat line away from the target gives a level sideways direction.
        // Its unit length keeps the pace independent of the distance, and circlingDir picks the
        // side.
        Vector3 away = (Transform.Position - target).Flat();
        Vector3 along = Vector3.Cross(Vectors.Up, away).Unit() * circlingDir;
        enemy.NavAgent.Move(along * enemy.CombatModeSpeed * Clock.FrameTime);
        Transform.Rotation = Rotations.LookingAlong((target - Transform.Position).Flat());
    }

    private void Stand(Vector3 target)
    {
        if (timer <= 0f && Rng.Integer(0, 2) == 0)
            StartIdle();
        else if (timer <= 0f)
            StartCircling();

        Transform.TurnTowards(target - Transform.Position, rotateTowardsTargetSpeed);
    }

    private void StartChase()
    {
        state = AICombatStates.Chase;
        slowChase = true;
        enemy.NavAgent.Speed = enemy.CombatModeSpeed;
    }

    private void StartIdle()
    {
        TakeGuard(AICombatStates.Idle);
        timer = Rng.Between(idleTimeRange.X, idleTimeRange.Y);
    }

    private void StartCircling()
    {
        TakeGuard(AICombatStates.Circling);
        timer = Rng.Between(circlingTimeRange.X, circlingTimeRange.Y);
        circlingDir = Rng.Integer(0, 2) == 1 ? -1 : 1;
    }

    private void TakeGuard(AICombatStates next)
    {
        state = next;
        enemy.NavAgent.ClearPath();
        enemy.Animator.SetBool(AnimatorParameters.combatMode, true);
    }
}
