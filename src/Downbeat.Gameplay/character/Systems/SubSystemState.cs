namespace Zelk_ThirdPerson;

/// <summary>A second activity within a system's own.</summary>
public enum SubSystemState
{
    None = 0,
    Combat = 1,
    Climbing = 2,
    Other = 3,
}
