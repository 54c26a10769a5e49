namespace Zelk_CombatSystem;

/// <summary>The phase of a strike: before, in and after its impact window.</summary>
public enum AttackStates
{
    Idle = 0,
    Windup = 1,
    Impact = 2,
    Cooldown = 3,
}
