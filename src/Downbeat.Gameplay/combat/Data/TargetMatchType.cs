namespace Zelk_CombatSystem;

/// <summary>How an attack closes the distance to its target.</summary>
public enum TargetMatchType
{
    Linear = 0,
    ScaleRootMotion = 1,
    Snap = 2,
}
