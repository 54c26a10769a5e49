using static Downbeat.Engine.BodyParts;

namespace Downbeat.Content;

/// <summary>The parts of the body that a held pose takes over.</summary>
internal static class Masks
{
    public static BodyMask UpperBody { get; } = new(Body | Head | LeftArm | RightArm);

    public static BodyMask WeaponArm { get; } = new(RightArm);
}
