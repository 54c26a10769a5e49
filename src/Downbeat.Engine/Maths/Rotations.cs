namespace Downbeat.Engine;

/// <summary>
/// Builds and compares rotations, in degrees. Positive pitch looks down, positive yaw turns clockwise seen from above,
/// and <c>a * b</c> turns by <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, degrees * Scalar.DegreesToRadians);

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    /// <summary>The heading of a direction, -180 to 180.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    /// <summary>The upright rotation whose forward is a direction; no rotation for a zero direction.</summary>
    public static Quaternion LookingAlong(Vector3 forward) => LookingAlong(forward, Vectors.Up);

    public static Quaternion LookingAlong(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit();
        Vector3 x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero)
            return Between(Vectors.Forward, z);

        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Unit();
        to = to.Unit();
        float alignment = Vector3.Dot(from, to);
        if (alignment > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + alignment));

        Vector3 across = MathF.Abs(from.Y) < 0.9f ? Vectors.Up : Vectors.Right;
        return About(across.OnPlane(from).Unit(), 180f);
    }

    public static float AngleBetween(Quaternion from, Quaternion to)
    {
        Quaternion turn = Quaternion.Conjugate(from) * to;
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
    }

    /// <summary>Turns a rotation towards a target by at most a number of degrees.</summary>
    public static Quaternion Approach(Quaternion rotation, Quaternion target, float degrees)
    {
        float angle = AngleBetween(rotation, target);
        return angle <= degrees || angle == 0f ? target : Mix(rotation, target, degrees / angle);
    }

    /// <summary>The rotation a fraction of the way from one to another; the fraction is clamped to 0..1.</summary>
    public static Quaternion Mix(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Pitch, yaw and roll as x, y and z, each from 0 to 360.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        Vector3 forward = rotation.Turn(Vectors.Forward);
        float pitch = MathF.Atan2(-forward.Y, forward.Flat().Length()) * Scalar.RadiansToDegrees;
        float yaw = YawOf(forward);
        Vector3 right = (FromAngles(pitch, yaw, 0f).Inverted() * rotation).Turn(Vectors.Right);
        float roll = MathF.Atan2(right.Y, right.X) * Scalar.RadiansToDegrees;
        return new Vector3(Scalar.Wrap(pitch, 360f), Scalar.Wrap(yaw, 360f), Scalar.Wrap(roll, 360f));
    }
}
