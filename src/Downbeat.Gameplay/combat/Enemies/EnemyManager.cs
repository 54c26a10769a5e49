/*
 * Keeps the enemies in range and does two jobs with them in each frame that the list is not empty.
 * HandOutTurn counts down a pause, then puts the best claimant that MayAttack accepts into its
 * Attack state. At a shorter interval the player's target is set to the enemy with the lowest
 * score. Enemies reach the manager through the static i, and both choices rely on
 * DistanceToTarget, which the enemies themselves keep up to date.
 */
namespace Zelk_CombatSystem;

/// <summary>Lets one enemy attack at a time, and picks the enemy that the player aims at.</summary>
public sealed class EnemyManager : Component
{
    private const float TargetingInterval = 0.1f;

    public readonly List<EnemyController> enemiesInRange = [];

    /// <summary>The least and the most seconds from one attack turn to the next.</summary>
    public Vector2 timeRangeBetweenAttacks = new(1f, 4f);
    public EnemySelectionType criteriaToSelectEnemyToAttack = EnemySelectionType.DistanceAndTimeWaited;
    public CombatController player = null!;

    private float notAttackingTimer = 2f;
    private float timer;

    public static EnemyManager i { get; private set; } = null!;

    public void AddEnemyInRange(EnemyController enemy)
    {
        if (!enemiesInRange.Contains(enemy) && !enemy.IsInState(EnemyStates.Dead))
            enemiesInRange.Add(enemy);
    }

    public void RemoveEnemyInRange(EnemyController enemy)
    {
        // Removal comes first, or the leaving enemy could be picked again as the target. With the
        // list empty the choice is null, which clears the player's aim.
        enemiesInRange.Remove(enemy);
        if (player is { IsAlive: true } && player.TargetEnemy == enemy)
            player.TargetEnemy = GetEnemyToTarget(player.GetTargetingDir());
    }

    public EnemyController? GetAttackingEnemy() => enemiesInRange.Find(static enemy => enemy.IsInState(EnemyStates.Attack));

    public EnemyController? GetEnemyToTarget(Vector3 direction)
    {
        (EnemyController? Enemy, float Score) best = (null, float.PositiveInfinity);
        foreach (EnemyController enemy in enemiesInRange)
        {
            // A null score takes an enemy out of the choice, such as one off screen under
            // DirectionAndDistance. On equal scores the earlier in the list wins.
            if (TargetScore(enemy, direction) is { } score && score < best.Score)
                best = (enemy, score);
        }

        return best.Enemy;
    }

    protected override void OnCreated() => i = this;

    protected override void OnFrame()
    {
        // With nobody in range both timers stand still, so a remaining pause carries over to the
        // next encounter.
        if (enemiesInRange.Count == 0)
            return;

        HandOutTurn();
        if (timer >= TargetingInterval)
        {
            timer = 0f;
            // A null choice leaves the present target in place, so the aim is not lost when no
            // enemy can be scored.
            if (GetEnemyToTarget(player.GetTargetingDir()) is { } enemy && enemy != player.TargetEnemy)
                player.TargetEnemy = enemy;
        }

        timer += Clock.FrameTime;
    }

    /// <summary>
    /// A target in a paired animation is left alone. The sight check comes last because it casts
    /// through the physics world, while the others only compare values.
    /// </summary>
    private static bool MayAttack(EnemyController enemy) =>
        enemy.Fighter.Target is { IsInSyncedAnimation: false } target
        && enemy.IsInState(EnemyStates.CombatMovement)
        && enemy.DistanceToTarget <= enemy.Fighter.MaxAttackRange
        && enemy.LineOfSightCheck(target);

    /// <summary>
    /// Z above 0 means in front of the camera, and X and Y from 0 to 1 lie within the picture.
    /// Without a main camera the result is false.
    /// </summary>
    private static bool IsOnScreen(EnemyController enemy) =>
        Camera.Main?.ToViewport(enemy.Transform.Position) is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    private void HandOutTurn()
    {
        if (notAttackingTimer > 0f)
            notAttackingTimer -= Clock.FrameTime;

        // Once the pause is over it stays over, so the turn goes out in the first frame that
        // somebody qualifies and nobody is attacking.
        if (notAttackingTimer > 0f || GetAttackingEnemy() is not null || SelectEnemyForAttack() is not { } attacker)
            return;

        attacker.ChangeState(EnemyStates.Attack);
        // The pause runs from the start of the attack, not its end: after a draw of 2 seconds, a 3
        // second attack can be followed by another at once.
        notAttackingTimer = Rng.Between(timeRangeBetweenAttacks.X, timeRangeBetweenAttacks.Y);
    }

    private EnemyController? SelectEnemyForAttack()
    {
        (EnemyController? Enemy, float Claim) best = (null, float.NegativeInfinity);
        foreach (EnemyController enemy in enemiesInRange)
        {
            // By weight, 4 seconds waited at distance 2 claims 20 / 20 = 1 and beats 6 seconds at
            // distance 10, which claims 30 / 100 = 0.3. Zero over zero gives NaN, which fails the
            // comparison. MayAttack is asked only of an enemy that would take the lead, which
            // saves sight checks without changing the winner.
            if (ClaimToTurn(enemy) is { } claim && claim > best.Claim && MayAttack(enemy))
                best = (enemy, claim);
        }

        return best.Enemy;
    }

    /// <summary>The highest claim attacks next. One who has never measured its distance has none by weight.</summary>
    private float? ClaimToTurn(EnemyController enemy) => criteriaToSelectEnemyToAttack switch
    {
        EnemySelectionType.TimeWaited => enemy.CombatMovementTimer,
        EnemySelectionType.Distance => -enemy.DistanceToTarget,
        EnemySelectionType.DistanceAndTimeWaited => enemy.CombatMovementTimer * 5f / (enemy.DistanceToTarget * 10f),
        _ => null,
    };

    /// <summary>The lowest score is targeted.</summary>
    private float? TargetScore(EnemyController enemy, Vector3 direction) => player.TargetSelectionCriteria switch
    {
        TargetSelectionCriteria.DirectionAndDistance when IsOnScreen(enemy) => enemy.DistanceToTarget,
        TargetSelectionCriteria.Direction =>
            Vectors.AngleBetween(direction, (enemy.Transform.Position - player.Transform.Position).Flat()),
        TargetSelectionCriteria.Distance => enemy.DistanceToTarget,
        _ => null,
    };
}
