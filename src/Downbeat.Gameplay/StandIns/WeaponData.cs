/*
 * Declares an asset without data, which MeleeFighter refers to.
 */
namespace Zelk_CombatSystem;

public sealed class WeaponData : Asset;
