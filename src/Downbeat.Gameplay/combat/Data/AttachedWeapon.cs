namespace Zelk_CombatSystem;

/// <summary>Marks a weapon's model, or a limb that leaves a trail.</summary>
public sealed class AttachedWeapon : Component
{
    public WeaponData? weapon;

    /// <summary>Shown during the impact window.</summary>
    public SceneObject? trail;

    /// <summary>Shown while the weapon is put away.</summary>
    public SceneObject? unEquipedWeaponModel;
}
