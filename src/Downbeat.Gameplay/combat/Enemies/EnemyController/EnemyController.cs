/*
 * Holds the enemy's components, its state objects and the machine that runs them. OnEnabled
 * gathers these, enters Idle and subscribes to the fighter. In each frame the guard timer runs
 * first; then either an action holds the states still, or the current state executes, the pace is
 * shown and a dead target is dropped. Other classes steer the enemy through ChangeState and ask
 * about it with IsInState, both of which need stateDict to be filled.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>An enemy's brain: runs its states while its fighter is free, and answers what happens to the fighter.</summary>
public sealed partial class EnemyController : Component
{
    private const float NoTargetDistance = 999f;

    public bool isBoss;

    /// <summary>In percent.</summary>
    public float chanceForBlockingAttack;

    /// <summary>What counts as ground at a ledge, and as an obstacle to sight.</summary>
    public LayerMask obstacleMask = LayerMask.Of(Layers.Default);
    public Action? OnSelectedAsTarget;
    public Action? OnForceFullyTarget;
    public Action? OnForceFullyTargetOff;
    public Action? OnRemovedAsTarget;

    /// <summary>
    /// Filled in OnEnabled. ChangeState and IsInState index it directly, so a state without an
    /// entry throws.
    /// </summary>
    private Dictionary<EnemyStates, State<EnemyController>> stateDict = [];
    private Vector3 prevPos;

    public event Action<EnemyStates>? OnStateChanged;

    public float Fov { get; init; } = 180f;

    public float AlertRange { get; init; } = 20f;

    public float WalkSpeed { get; private set; } = 2f;

    public float RunSpeed { get; private set; } = 4.5f;

    public float CombatModeSpeed { get; private set; } = 2f;

    public List<MeleeFighter> TargetsInRange { get; set; } = [];

    /// <summary>How long the enemy has waited for its turn.</summary>
    public float CombatMovementTimer { get; set; }

    public StateMachine<EnemyController> StateMachine { get; private set; } = null!;

    public NavigationAgent NavAgent { get; private set; } = null!;

    public CharacterMover CharacterController { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public MeleeFighter Fighter { get; private set; } = null!;

    public VisionSensor VisionSensor { get; set; } = null!;

    /// <summary>The state last asked for.</summary>
    public EnemyStates currState { get; private set; }

    /// <summary>As last calculated, which happens only between attack turns.</summary>
    public float DistanceToTarget { get; private set; }

    public void ChangeState(EnemyStates state)
    {
        // Listeners are told before the machine switches, so during OnStateChanged currState is
        // already the new state while IsInState still answers for the old one.
        currState = state;
        OnStateChanged?.Invoke(state);
        StateMachine.ChangeState(stateDict[state]);
    }

    public bool IsInState(EnemyStates state) => StateMachine.CurrentState == stateDict[state];

    /// <summary>
    /// Measuring also stores the result. Without a target the method returns 999 but leaves the
    /// property alone: after a last reading of 3, DistanceToTarget stays 3.
    /// </summary>
    public float CalculateDistanceToTarget() => Fighter.Target is { } target
        ? DistanceToTarget = Vector3.Distance(Transform.Position, target.Transform.Position)
        : NoTargetDistance;

    protected override void OnEnabled()
    {
        NavAgent = SceneObject.Require<NavigationAgent>();
        CharacterController = SceneObject.Require<CharacterMover>();
        Animator = SceneObject.Require<Animator>();
        Fighter = SceneObject.Require<MeleeFighter>();
        Animator.FiresClipEvents = false;
        stateDict = new()
        {
            [EnemyStates.Idle] = SceneObject.Require<IdleState>(),
            [EnemyStates.CombatMovement] = SceneObject.Require<CombatMovementState>(),
            [EnemyStates.Attack] = SceneObject.Require<AttackState>(),
            [EnemyStates.RetreatAfterAttack] = SceneObject.Require<RetreatAfterAttackState>(),
            [EnemyStates.Dead] = SceneObject.Require<DeadState>(),
            [EnemyStates.GettingHit] = SceneObject.Require<GettingHitState>(),
        };
        StateMachine = new StateMachine<EnemyController>(this);
        // Idle is entered on the machine directly, so OnStateChanged is not raised and currState
        // is not written.
        StateMachine.ChangeState(stateDict[EnemyStates.Idle]);
        ListenToFighter();
        prevPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        // Runs outside the branch below so that a guard also expires during an action.
        RunDownBlock();
        // States do not execute during an action, so anything they count per frame pauses; the
        // shown pace fades to zero meanwhile.
        if (Fighter.InAction)
        {
            ShowPace(0f, 0f);
        }
        else
        {
            StateMachine.Execute();
            ShowMovement();
            DropDeadTarget();
        }

        // Updated on action frames too; otherwise the first free frame would read the whole
        // distance covered by an action as one frame's speed.
        prevPos = Transform.Position;
    }

    protected override void OnDisabled()
    {
        StopListeningToFighter();
        // The manager may be absent or already destroyed when the enemy is disabled, for instance
        // as a scene closes.
        if (EnemyManager.i is { IsAlive: true } coordinator)
            coordinator.RemoveEnemyInRange(this);
    }

    private void DropDeadTarget()
    {
        // Returns both for no target and for one with health left.
        if (Fighter.Target is not { CurrentHealth: <= 0f } target)
            return;

        // Fighter.Target is not cleared here, so this can repeat on later frames; removing an
        // entry that is already gone does nothing.
        TargetsInRange.Remove(target);
        EnemyManager.i.RemoveEnemyInRange(this);
    }
}
