using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class WeaponSwitchTests : DuelTest
{
    private readonly List<string> _heard = [];

    public WeaponSwitchTests()
    {
        Player.OnWeaponEquipAction += (held, _) => _heard.Add($"equip {held.Name}");
        Player.OnWeaponUnEquipAction += (held, _) => _heard.Add($"unequip {held.Name}");
    }

    [Fact]
    public void ASwitchIsRefusedWhileBusyOrToTheSameWeaponAndOtherwiseCompletesOnce()
    {
        WeaponData gloves = Player.CurrentWeapon!;
        WeaponData other = Only(PlayerBlows.Lunge, gloves);
        other.Name = "Other";
        int completed = 0;

        Player.EquipWeapon(gloves, onComplete: () => completed++);
        Player.SetState(FighterState.Taunt);
        Player.EquipWeapon(other, onComplete: () => completed++);
        RunSeconds(1f);
        Assert.Equal((0, gloves), (completed, Player.CurrentWeapon));
        Assert.Empty(_heard);

        Player.ResetStateToNone(FighterState.Taunt);
        Player.EquipWeapon(other, playSwitchingAnimation: false, onComplete: () => completed++);
        RunUntil(() => completed > 0, 2f);
        RunSeconds(0.5f);

        Assert.Equal((1, other, false), (completed, Player.CurrentWeapon, Player.IsBusy));
        Assert.Equal([$"unequip {gloves.Name}", "equip Other"], _heard);
    }

    [Theory]
    [InlineData(new float[0], 3f)]
    [InlineData(new[] { 0f, 0f }, 0f)]
    [InlineData(new[] { 2f, 5f, 1f }, 5f)]
    public void TheRangeIsTheFarthestReachOfTheNormalAttacks(float[] reaches, float range)
    {
        var heavy = new AttackContainer { maxDistance = 20f, attack = { Attack = new() } };
        Player.QuickSwitchWeapon(new WeaponData
        {
            attacks = [.. reaches.Select(reach => new AttackContainer { maxDistance = reach, attack = { Attack = new() } })],
            heavyAttacks = [heavy],
        });

        Assert.Equal(range, Player.MaxAttackRange);
        Assert.Same(heavy, heavy.attack.Container);
    }

    [Fact]
    public void PuttingAwayNothingOnlyForgetsTheChosenStrikes()
    {
        Player.QuickSwitchWeapon(null);
        Assert.Null(Player.CurrentWeapon);
        _heard.Clear();
        List<AttackSlot> chosen = Player.CurrAttacksList = [new()];

        Player.QuickSwitchWeapon(null);

        Assert.NotSame(chosen, Player.CurrAttacksList);
        Assert.Empty(Player.CurrAttacksList);
        Assert.Empty(_heard);
    }
}
