namespace Zelk_CombatSystem;

/// <summary>How the next attacker is chosen.</summary>
public enum EnemySelectionType
{
    TimeWaited = 0,
    Distance = 1,
    DistanceAndTimeWaited = 2,
}
