namespace Zelk_ThirdPerson;

/// <summary>What the player character as a whole is doing.</summary>
public enum SystemState
{
    Locomotion = 0,
    Parkour = 1,
    Climbing = 2,
    Combat = 3,
    GrapplingHook = 4,
    Swing = 5,
    Shooter = 6,
    Other = 7,
}
