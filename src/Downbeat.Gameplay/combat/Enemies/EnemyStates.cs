namespace Zelk_CombatSystem;

/// <summary>The states of an enemy's brain.</summary>
public enum EnemyStates
{
    Idle = 0,
    CombatMovement = 1,
    Attack = 2,
    RetreatAfterAttack = 3,
    Dead = 4,
    GettingHit = 5,
}
