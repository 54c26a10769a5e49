namespace Zelk_CombatSystem;

/// <summary>Which of the two fighters a snap moves.</summary>
public enum SnapTarget
{
    Attacker = 0,
    Victim = 1,
}
