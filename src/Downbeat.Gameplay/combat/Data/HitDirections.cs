namespace Zelk_CombatSystem;

/// <summary>Where a blow lands, as its victim sees it.</summary>
public enum HitDirections
{
    Any = 0,
    FromCollision = 1,
    Top = 2,
    Bottom = 3,
    Right = 4,
    Left = 5,
}
