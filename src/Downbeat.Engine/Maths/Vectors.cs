namespace Downbeat.Engine;

/// <summary>Directions and helpers for a world in which y is up, z forward and x right.</summary>
public static class Vectors
{
    private const float NegligibleSquared = 1e-10f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < NegligibleSquared;

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < NegligibleSquared;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.IsZero() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>The vector without its vertical part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    /// <summary>The vector without its part along a unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    public static Vector3 LimitedTo(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

    /// <summary>Moves a point towards a target by at most one step, without overshooting.</summary>
    public static Vector3 Approach(Vector3 point, Vector3 target, float step) =>
        Vector3.DistanceSquared(point, target) <= step * step ? target : point + (target - point).Unit() * step;

    /// <summary>The angle between two directions in degrees, 0 to 180; 0 when either is zero.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to) =>
        from.IsZero() || to.IsZero()
            ? 0f
            : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

    /// <summary>The angle between two directions, negative when the turn about the axis is anticlockwise.</summary>
    public static float AngleAbout(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -AngleBetween(from, to) : AngleBetween(from, to);

    /// <inheritdoc cref="Scalar.Damp"/>
    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float elapsed) => new(
        Scalar.Damp(value.X, target.X, ref velocity.X, smoothTime, elapsed),
        Scalar.Damp(value.Y, target.Y, ref velocity.Y, smoothTime, elapsed),
        Scalar.Damp(value.Z, target.Z, ref velocity.Z, smoothTime, elapsed));
}
