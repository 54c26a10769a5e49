namespace Zelk_CombatSystem;

/// <summary>What an enemy does between its attack turns.</summary>
public enum AICombatStates
{
    Idle = 0,
    Chase = 1,
    Circling = 2,
}
