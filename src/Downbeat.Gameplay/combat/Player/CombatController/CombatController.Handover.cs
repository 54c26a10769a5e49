/*
 * Passes the character between combat and the other systems as the fighter and the locomotion
 * system raise their events. Listen subscribes the handlers, and the rest of the code here runs
 * from those events. A starting action takes the character and its end returns it, unless combat
 * mode still holds it. Death blocks all systems and switches the colliders off, and Revive undoes
 * both.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class CombatController
{
    private readonly BodyColliders colliders = new();

    public void Death()
    {
        colliders.SwitchOff(SceneObject);
        player.UseRootMotion = false;
        player.PreventAllSystems = true;
        player.OnEndSystem(this);
    }

    private void Listen()
    {
        meleeFighter.OnGotHit += TurnOnAttacker;
        meleeFighter.OnAttack += LockOn;
        meleeFighter.OnDeath += Death;
        meleeFighter.OnWeaponEquipAction += TakeSpeeds;
        meleeFighter.OnWeaponUnEquipAction += (_, _) => RestoreSpeeds();
        meleeFighter.OnStartAction += TakeCharacter;
        meleeFighter.OnEndAction += ReturnCharacter;
        meleeFighter.OnResetFighter += Revive;
        locomotionController.OnStateExited += LeaveLocomotion;
        locomotionController.OnStateEntered += () => meleeFighter.CanTakeHit = meleeFighter.CanSwitchWeapon = true;
    }

    private void TurnOnAttacker(MeleeFighter attacker, Vector3 hitPoint, float hittingTime, bool isBlockedHit)
    {
        CombatMode = true;
        if (targetEnemy?.Fighter != attacker)
            TargetEnemy = attacker.enemyController;
    }

    private void LockOn(MeleeFighter? target)
    {
        // An attack without a target leaves the mode as it was. With one, the CombatMode setter
        // still insists on a living TargetEnemy.
        if (target is not null)
            CombatMode = true;
    }

    private void TakeCharacter()
    {
        player.OnStartSystem(this);
        player.UseRootMotion = true;
    }

    private void ReturnCharacter()
    {
        // While locked on, combat keeps the character between actions, and only root motion is
        // given up.
        if (!combatMode)
            player.OnEndSystem(this);

        player.UseRootMotion = false;
    }

    private void LeaveLocomotion()
    {
        meleeFighter.CanSwitchWeapon = false;
        // Going from locomotion into combat keeps the weapon and its speeds. The steps below are
        // for the other systems.
        if (playerController.CurrentSystemState == SystemState.Combat)
            return;

        playerController.WaitToStartSystem = true;
        meleeFighter.QuickSwitchWeapon(null);
        // The flag stays up for one frame and is then lowered, so the wait covers just the change
        // of system.
        Run(AsyncUtil.RunAfterFrames(1, () => playerController.WaitToStartSystem = false));
        RestoreSpeeds();
        meleeFighter.CanTakeHit = false;
    }

    private void TakeSpeeds(WeaponData weapon, bool playSwitchingAnimation)
    {
        locomotionController.HandleTurningAnimation(false);
        // Such a weapon still turns the turning animation off, but the speeds in force stay.
        if (!weapon.overrideMoveSpeed)
            return;

        locomotionController.ChangeMoveSpeed(weapon.walkSpeed, weapon.runSpeed, weapon.sprintSpeed);
        moveSpeed = weapon.CombatModeSpeed;
    }

    private void RestoreSpeeds()
    {
        locomotionController.HandleTurningAnimation(true);
        locomotionController.ResetMoveSpeed();
        moveSpeed = _moveSpeed;
    }

    private void Revive()
    {
        player.PreventAllSystems = false;
        colliders.SwitchOn();
    }
}
