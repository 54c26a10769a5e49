namespace Zelk_CombatSystem;

/// <summary>How a knocked-down fighter lies.</summary>
public enum KnockDownDirection
{
    LyingOnBack = 0,
    LyingOnFront = 1,
}
