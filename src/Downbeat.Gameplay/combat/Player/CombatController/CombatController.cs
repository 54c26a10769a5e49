/*
 * Turns attack requests into strikes and keeps the player's target and lock-on state in step.
 * OnCreated gathers the sibling components, then OnStarted subscribes to the input manager and,
 * through Listen, to the fighter and locomotion. A request looks for an enemy by the movement
 * direction, makes it the target and passes the strike to the fighter. The mode can hold only with
 * a living target, so the TargetEnemy setter also ends the mode when there is none.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>The player's combat system: turns input into fighter actions, and holds the character while they play.</summary>
public sealed partial class CombatController : SystemBase
{
    public float moveSpeed = 2f;
    public float rotationSpeed = 500f;
    public TargetSelectionCriteria targetSelectionCriteria;
    public float directionScaleFactor = 0.1f;

    private Animator? animator;
    private AnimGraph animGraph = null!;
    private CharacterMover characterController = null!;
    private CombatInputManager inputManager = null!;
    private LocomotionController locomotionController = null!;
    private ICharacter player = null!;
    private PlayerController playerController = null!;
    private EnemyController? targetEnemy;
    private bool combatMode;
    /// <summary>
    /// The configured moveSpeed, which RestoreSpeeds puts back after a weapon has overridden it.
    /// </summary>
    private float _moveSpeed;

    public override SystemState State => SystemState.Combat;

    public MeleeFighter meleeFighter { get; private set; } = null!;

    public TargetSelectionCriteria TargetSelectionCriteria => targetSelectionCriteria;

    public EnemyController? TargetEnemy
    {
        get => targetEnemy;
        set
        {
            // Only a real change is announced. The old target hears of it first, and the fighter's
            // Target is already the new one when the new enemy is told.
            if (value != targetEnemy)
            {
                targetEnemy?.OnRemovedAsTarget?.Invoke();
                targetEnemy = value;
                meleeFighter.Target = value?.Fighter;
                value?.OnSelectedAsTarget?.Invoke();
            }

            // This check also runs for an unchanged value, so assigning a target that has since
            // died ends the mode too.
            if (!HasTarget)
                CombatMode = false;
        }
    }

    /// <summary>Locked on the target. When it ends during an action, the action's end gives the character back.</summary>
    public bool CombatMode
    {
        get => combatMode;
        set
        {
            bool prevCombatMode = combatMode;
            // A request for true without a living target becomes false. Comparing with the
            // previous value then makes the character change hands only on a transition, not on
            // each assignment.
            combatMode = value && HasTarget;
            if (combatMode && !prevCombatMode)
                player.OnStartSystem(this);
            else if (!combatMode && prevCombatMode && !meleeFighter.IsBusy)
                player.OnEndSystem(this);

            // The animator is null until OnStarted has run.
            animator?.SetBool(AnimatorParameters.combatMode, combatMode);
        }
    }

    private bool HasTarget => targetEnemy is { IsAlive: true };

    /// <summary>
    /// While locked on, or without a main camera, this is the way the body faces. Otherwise it is
    /// the flattened direction from the camera to the player.
    /// </summary>
    public Vector3 GetTargetingDir() => combatMode || Camera.Main is not { } camera
        ? Transform.Forward
        : (Transform.Position - camera.Transform.Position).Flat().Unit();

    public void OnAttackPressed(float holdTime, bool isHeavyAttack, bool isCounter, bool isCharged, bool isSpecialAttack)
    {
        bool sharesInput = CombatSettings.i.sameInputForAttackAndCounter;
        bool isInControl = playerController.FocusedSystemState is SystemState.Locomotion or SystemState.Combat;
        if (!isInControl || !isGrounded || meleeFighter.IsDead || meleeFighter.IsKnockedDown)
            return;

        // Only a separate counter input is turned away here. With a shared input, a plain attack
        // press arrives marked as a counter, and the mark is settled further down.
        if (!HasTarget && isCounter && !sharesInput)
            return;

        Vector3 direction = player.MoveDir.IsZero() ? Transform.Forward : player.MoveDir;
        EnemyController? enemy = EnemyManager.i is { IsAlive: true } coordinator ? coordinator.GetEnemyToTarget(direction) : null;
        // Finding nobody keeps the current target, though the fighter is then given null for this
        // strike.
        if (enemy is not null)
            TargetEnemy = enemy;

        // The caller's mark is overwritten: any press, heavy and special included, is a counter
        // exactly when the current attacker is winding up.
        if (sharesInput)
            isCounter = meleeFighter.CurrAttacker is { AttackState: AttackStates.Windup };

        meleeFighter.TryToAttack(enemy?.Fighter, isHeavyAttack, isCounter, isCharged, isSpecialAttack);
    }

    public override void EnterSystem()
    {
        meleeFighter.CanSwitchWeapon = true;
        playerController.WaitToStartSystem = true;
    }

    protected override void OnCreated()
    {
        playerController = SceneObject.Require<PlayerController>();
        player = SceneObject.Require<ICharacter>();
        characterController = SceneObject.Require<CharacterMover>();
        meleeFighter = SceneObject.Require<MeleeFighter>();
        inputManager = SceneObject.Require<CombatInputManager>();
        locomotionController = SceneObject.Require<LocomotionController>();
        animGraph = SceneObject.Require<AnimGraph>();
        // Must be read before Listen subscribes TakeSpeeds in OnStarted, or a weapon's speed could
        // be stored as the normal one.
        _moveSpeed = moveSpeed;
    }

    protected override void OnStarted()
    {
        animator = player.Animator;
        inputManager.OnAttackPressed += OnAttackPressed;
        meleeFighter.IsPlayerForDebug = true;
        Listen();
    }
}
