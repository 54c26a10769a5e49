namespace Zelk_CombatSystem;

/// <summary>What a fighter is doing. It is free while None or Blocking, and busy otherwise.</summary>
public enum FighterState
{
    None = 0,
    Attacking = 1,
    Blocking = 2,
    Dodging = 3,
    TakingHit = 4,
    TakingBlockedHit = 5,
    KnockedDown = 6,
    GettingUp = 7,
    SwitchingWeapon = 8,
    Dead = 9,
    Taunt = 10,
    Other = 11,
}
