namespace Zelk_CombatSystem;

/// <summary>What an entry of a weapon's attack lists is for.</summary>
public enum AttackType
{
    Single = 0,
    Combo = 1,
    Stealth = 2,
    GroundAttack = 3,
}
