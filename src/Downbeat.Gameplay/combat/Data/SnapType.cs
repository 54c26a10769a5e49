namespace Zelk_CombatSystem;

/// <summary>What a snap is measured by.</summary>
public enum SnapType
{
    LocalPosition = 0,
    Distance = 1,
}
