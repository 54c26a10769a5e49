namespace Zelk_CombatSystem;

/// <summary>How the player's target is chosen.</summary>
public enum TargetSelectionCriteria
{
    DirectionAndDistance = 0,
    Direction = 1,
    Distance = 2,
}
