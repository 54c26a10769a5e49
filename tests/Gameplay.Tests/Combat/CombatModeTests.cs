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
        Press(GamepadButton.RightShoulder);
        Assert.False(Controls.CombatMode);

        Controls.TargetEnemy = enemy.enemyController;
        Press(GamepadButton.RightShoulder);
        Assert.Equal((true, SystemState.Combat), (Controls.CombatMode, Focused));

        Player.TryToAttack(enemy);
        RunUntil(() => Player.AttackState == AttackStates.Impact, 2f);
        Controls.CombatMode = false;
        RunFrames(2);
        Assert.Equal(SystemState.Combat, Focused);

        RunUntil(() => !Player.IsBusy, 4f);
        RunFrames(2);
        Assert.Equal((false, SystemState.Locomotion), (Controls.CombatMode, Focused));
    }

    [Fact]
    public void ADodgeWinsOverARollAskedForInTheSameFrame()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        Controls.TargetEnemy = enemy.enemyController;
        Controls.CombatMode = true;
        int dodges = 0;
        Player.OnDodgeEvent += () => dodges++;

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

        AttackOf(enemy);
        RunUntil(() => !enemy.IsBusy && !Player.IsBusy, 6f);
        RunFrames(2);

        Assert.Equal((false, SystemState.Locomotion), (Controls.CombatMode, Focused));
    }
}
