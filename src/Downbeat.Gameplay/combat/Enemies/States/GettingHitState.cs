namespace Zelk_CombatSystem;

/// <summary>Leaves the enemy stunned for a moment after its hit reactions.</summary>
public sealed class GettingHitState : State<EnemyController>
{
    private static readonly int Stun = Animator.HashOf("stun");

    public float stunnTime = 1f;
    public SceneObject StunEffect = null!;

    private EnemyController enemy = null!;

    public override void Enter(EnemyController owner)
    {
        StopAllRoutines();
        if (enemy is null)
            owner.Fighter.OnHitComplete += () => Run(Recover());

        enemy = owner;
    }

    private IEnumerator<Wait> Recover()
    {
        // A stun left over from an earlier hit must not hang over somebody who is down or dead.
        ShowStun(!enemy.IsInState(EnemyStates.Dead) && !enemy.Fighter.IsKnockedDown);
        yield return Wait.Seconds(stunnTime);

        ShowStun(false);
        if (!enemy.IsInState(EnemyStates.Dead))
            enemy.ChangeState(EnemyStates.CombatMovement);
    }

    private void ShowStun(bool isStunned)
    {
        enemy.Animator.SetBool(Stun, isStunned);
        StunEffect.IsActive = isStunned;
    }
}
