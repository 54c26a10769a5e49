namespace Zelk_ThirdPerson;

/// <summary>The situations that can have camera settings of their own.</summary>
public enum CameraState
{
    Locomotion = 0,
    Parkour = 1,
    Climbing = 2,
    Combat = 3,
    GrapplingHook = 4,
    Swing = 5,
    Other = 6,
    Crouching = 7,
}
