namespace Zelk_CombatSystem;

/// <summary>Developer keys: Tab and R draw the two weapons, T puts the weapon away, P resets the fighter.</summary>
public sealed class WeaponController : Component
{
    public MeleeFighter meeleFighter = null!;
    public WeaponData weaponData = null!;
    public WeaponData weaponData1 = null!;

    /// <summary>Ahead of the combat input, for which R is the heavy attack.</summary>
    protected override int Order => Early - 1;

    protected override void OnEnabled() => meeleFighter = SceneObject.Require<MeleeFighter>();

    protected override void OnFrame()
    {
        Keyboard keys = World.Current.Input.Keyboard;
        if (keys[Key.Tab].PressedThisFrame)
            meeleFighter.EquipWeapon(weaponData);
        if (keys[Key.R].PressedThisFrame)
            meeleFighter.EquipWeapon(weaponData1);
        if (keys[Key.T].PressedThisFrame)
            meeleFighter.UnEquipWeapon();
        if (keys[Key.P].PressedThisFrame)
            meeleFighter.ResetFighter();
    }
}
