/*
 * Covers the lock on a target: what it needs to begin, how it is marked in the scene, what ends
 * it, and which evasive move it allows. Tests set the combat controller's target and lock by
 * button or by setting CombatMode, then compare that flag with the system the player's hub has in
 * focus. The two can differ for a while, because focus stays with combat until a running strike is
 * over.
 */
using Downbeat.Content;
using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class CombatModeTests : DuelTest
{
    private static SystemState Focused => Game.PlayerController_Ref.FocusedSystemState;

    [Fact]
    public void LockingOnNeedsATargetAndADroppedLockWaitsForTheStrikeToEnd()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        // No target is set yet, so this press must leave the lock off.
        Press(GamepadButton.RightShoulder);
        Assert.False(Controls.CombatMode);

        Controls.TargetEnemy = enemy.enemyController;
        Press(GamepadButton.RightShoulder);
        Assert.Equal((true, SystemState.Combat), (Controls.CombatMode, Focused));

        Player.TryToAttack(enemy);
        RunUntil(() => Player.AttackState == AttackStates.Impact, 2f);
        Controls.CombatMode = false;
        // The lock is dropped in mid-strike, so focus must still be with combat after these frames
        // and move to locomotion only once the player is no longer busy.
        RunFrames(2);
        Assert.Equal(SystemState.Combat, Focused);

        RunUntil(() => !Player.IsBusy, 4f);
        RunFrames(2);
        Assert.Equal((false, SystemState.Locomotion), (Controls.CombatMode, Focused));
    }

    [Fact]
    public void TheLockedTargetIsMarkedAtItsFeetAndOverItsHeadUntilTheLockEnds()
    {
        LockOnMarker marker = Player.SceneObject.Require<LockOnMarker>();
        // One point of health lets the single jab at the end kill the enemy.
        MeleeFighter enemy = Spawn(health: 1f);
        Controls.TargetEnemy = enemy.enemyController;
        RunFrames(1);
        Assert.False(marker.Sights.IsActive || marker.Pointer.IsActive);

        Press(GamepadButton.RightShoulder);
        RunFrames(1);
        Vector3 feet = enemy.Transform.Position;
        Assert.True(marker.Sights.IsActive && marker.Pointer.IsActive);
        // Height is left out, since the mark need only lie under the enemy; the pointer's height
        // is checked separately.
        Assert.Equal(feet.Flat(), marker.Sights.Transform.Position.Flat());
        Assert.InRange(marker.Pointer.Transform.Position.Y - feet.Y, 2f, 3f);

        Press(GamepadButton.RightShoulder);
        RunFrames(1);
        Assert.False(marker.Sights.IsActive || marker.Pointer.IsActive);

        // Locks again after the release above, so that the enemy's death is what ends the lock
        // this time.
        Press(GamepadButton.RightShoulder);
        RunFrames(1);
        Assert.True(marker.Pointer.IsActive);
        // No swing is played here, so the blow has to be set on the player before the hit is
        // dealt.
        Player.CurrAttack = PlayerBlows.Jab;
        enemy.TakeHit(Player, Vectors.Up);
        RunFrames(2);
        Assert.True(enemy.IsDead);
        Assert.False(marker.Sights.IsActive || marker.Pointer.IsActive);
    }

    [Fact]
    public void ADodgeWinsOverARollAskedForInTheSameFrame()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        Controls.TargetEnemy = enemy.enemyController;
        Controls.CombatMode = true;
        int dodges = 0;
        Player.OnDodgeEvent += () => dodges++;

        // Both taps come before any frame runs, so the game sees them together.
        Pad[GamepadButton.East].Tap();
        Pad[GamepadButton.South].Tap();
        RunFrames(2);

        Assert.Equal((1, FighterState.Dodging), (dodges, Player.State));
    }

    [Fact]
    public void AnEnemysStrikeEndingUnlocksThePlayer()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        Controls.TargetEnemy = enemy.enemyController;
        Controls.CombatMode = true;

        // The player neither strikes nor presses the lock button, so the end of the enemy's strike
        // is what releases the lock.
        AttackOf(enemy);
        RunUntil(() => !enemy.IsBusy && !Player.IsBusy, 6f);
        RunFrames(2);

        Assert.Equal((false, SystemState.Locomotion), (Controls.CombatMode, Focused));
    }
}
