/*
 * Connects the enemy's brain to its fighter's events. An incoming attack may raise the guard,
 * which RunDownBlock lowers again from OnFrame, and a hit may change the state or spread an alert.
 * Dying is answered twice: AnswerHit enters the Dead state, while Death deals with colliders,
 * movement and ragdoll. Revive restores colliders and movement.
 */
namespace Zelk_CombatSystem;

public sealed partial class EnemyController
{
    private const float ShortestBlock = 1f;
    private const float LongestBlock = 2f;

    private readonly BodyColliders colliders = new();
    private float blockingTimer;

    public void Death()
    {
        colliders.SwitchOff(SceneObject);
        Fighter.StopMovement = true;
        Fighter.SetRagdollState(true);
    }

    private void ListenToFighter()
    {
        Fighter.OnBeingAttacked += ConsiderBlocking;
        Fighter.OnGotHit += AnswerHit;
        Fighter.OnWeaponEquipAction += TakeSpeeds;
        Fighter.OnResetFighter += Revive;
        Fighter.OnDeath += Death;
    }

    /// <summary>
    /// Must mirror ListenToFighter, which runs at each enabling; a handler left attached would run
    /// twice after the next one.
    /// </summary>
    private void StopListeningToFighter()
    {
        Fighter.OnBeingAttacked -= ConsiderBlocking;
        Fighter.OnGotHit -= AnswerHit;
        Fighter.OnWeaponEquipAction -= TakeSpeeds;
        Fighter.OnResetFighter -= Revive;
        Fighter.OnDeath -= Death;
    }

    private void ConsiderBlocking(MeleeFighter attacker)
    {
        // The pattern also fails when there is no weapon, so an unarmed enemy does not block.
        bool isAble = Fighter is { CurrentWeapon.canBlock: true, IsBlocking: false, IsBusy: false, Target: not null };
        // The chance is tested against a draw: at 30, a draw of 31 or more declines and 30 or less
        // blocks.
        if (!isAble || chanceForBlockingAttack < Rng.Integer(0, 100))
            return;

        Fighter.IsBlocking = true;
        blockingTimer = Rng.Between(ShortestBlock, LongestBlock);
    }

    private void RunDownBlock()
    {
        if (!Fighter.IsBlocking)
            return;

        if (blockingTimer > 0f)
            blockingTimer -= Clock.FrameTime;

        // The guard also drops early once the fighter has left both blocking states, whatever time
        // remains.
        if (blockingTimer <= 0f || Fighter.State is not (FighterState.Blocking or FighterState.TakingBlockedHit))
            Fighter.IsBlocking = false;
    }

    private void AnswerHit(MeleeFighter attacker, Vector3 hitPoint, float hittingTime, bool isBlockedHit)
    {
        // Death is settled first and returns, so that GettingHit cannot replace Dead and a dying
        // enemy alerts nobody.
        if (Fighter.CurrentHealth <= 0f)
        {
            ChangeState(EnemyStates.Dead);
            return;
        }

        // Only an enemy without a target takes on the attacker and calls its neighbours; one
        // already fighting keeps its target.
        if (Fighter.Target is null)
        {
            Fighter.Target = attacker;
            AlertNearbyEnemies();
        }

        if (!isBlockedHit)
            ChangeState(EnemyStates.GettingHit);
    }

    private void TakeSpeeds(WeaponData weaponData, bool playSwitchingAnimation)
    {
        // A weapon without the override leaves the current speeds as they are.
        if (weaponData.overrideMoveSpeed)
            (WalkSpeed, RunSpeed, CombatModeSpeed) = (weaponData.walkSpeed, weaponData.runSpeed, weaponData.CombatModeSpeed);
    }

    private void Revive()
    {
        colliders.SwitchOn();
        Fighter.StopMovement = false;
    }
}
