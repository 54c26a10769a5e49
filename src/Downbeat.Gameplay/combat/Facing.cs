namespace Zelk_CombatSystem;

/// <summary>Turns upright bodies along the ground. A direction with no horizontal part turns nothing.</summary>
internal static class Facing
{
    /// <summary>One frame's worth of turning.</summary>
    public static void TurnTowards(this Transform body, Vector3 direction, float degreesPerSecond)
    {
        if (direction.Flat().IsZero())
            return;

        Quaternion wanted = Rotations.LookingAlong(direction.Flat());
        body.Rotation = Rotations.Approach(body.Rotation, wanted, degreesPerSecond * Clock.FrameTime);
    }

    public static void Face(this Transform body, Transform other, float yawOffset = 0f)
    {
        Vector3 direction = (other.Position - body.Position).Flat();
        if (!direction.IsZero())
            body.Rotation = Rotations.Yaw(Rotations.YawOf(direction) + yawOffset);
    }
}
