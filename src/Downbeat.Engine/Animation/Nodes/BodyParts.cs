namespace Downbeat.Engine;

/// <summary>The parts of a humanoid that a mask can switch on. Fingers and IK parts have no bones of their own.</summary>
[Flags]
public enum BodyParts
{
    None = 0,
    Root = 1 << 0,
    Body = 1 << 1,
    Head = 1 << 2,
    LeftLeg = 1 << 3,
    RightLeg = 1 << 4,
    LeftArm = 1 << 5,
    RightArm = 1 << 6,
    LeftFingers = 1 << 7,
    RightFingers = 1 << 8,
    LeftHandIk = 1 << 11,
    RightHandIk = 1 << 12,
}
