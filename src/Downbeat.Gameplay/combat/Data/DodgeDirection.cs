namespace Zelk_CombatSystem;

/// <summary>Where a dodge or roll goes when no direction is given.</summary>
public enum DodgeDirection
{
    AwayFromTarget = 0,
    TowardsTarget = 1,
    Backward = 2,
    Forward = 3,
}
