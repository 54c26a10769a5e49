/*
 * Tells whether an obstacle stands ahead and what its top is like. ObstacleCheck casts a box
 * forwards, and FindTop then searches downwards for a surface to land on. From that point the
 * method tests for standing room, for a surface further on, and through FindLedge for an end to
 * the top. Each stage needs the one before it, so a failed stage returns with the later fields at
 * their defaults.
 */
namespace Zelk_ThirdPerson;

/// <summary>Probes the world in front of the character.</summary>
public sealed class EnvironmentScanner : Component
{
    private const int LandingTries = 4;
    private const float LandingSpacing = 0.15f;
    private const float SteepestLanding = 45f;
    private const int LedgeSteps = 6;
    private const float LedgeSpacing = 0.4f;
    private const float LedgeUnevenness = 0.4f;

    private static readonly Vector3 ForwardProbe = new(0.1f, 0.7f, 0.01f);
    private static readonly Vector3 StandingRoom = new(0.2f, 0.6f, 0.28f);
    private static readonly Vector3 Waist = new(0f, 0.8f, 0f);

    public float heightRayLength = 4f;
    public float obstacleCheckRange = 0.7f;
    public float ledgeHeightThreshold = 1f;

    public LayerMask ObstacleLayer { get; set; } = LayerMask.Of(Layers.Default);

    public LayerMask LedgeLayer { get; set; } = LayerMask.Of(Layers.Default);

    private static PhysicsSpace Physics => World.Current.Physics;

    /// <param name="performHeightCheck">Without it only the forward fields are filled.</param>
    /// <param name="forwardOriginOffset">The height of the forward probe's centre.</param>
    public ObstacleHitData ObstacleCheck(bool performHeightCheck, float forwardOriginOffset)
    {
        ObstacleHitData data = default;
        Vector3 forward = Transform.Forward;
        Quaternion facing = Rotations.LookingAlong(forward);
        Vector3 origin = Transform.Position + Vectors.Up * forwardOriginOffset;
        data.forwardHitFound =
            Physics.CastBox(origin, ForwardProbe, facing, forward, obstacleCheckRange, ObstacleLayer, out data.forwardHit);
        if (!data.forwardHitFound || !performHeightCheck)
            return data;

        // The search starts from the point where the box met the face, so a forward hit is
        // required first.
        data.heightHitFound = FindTop(data.forwardHit.Point, out data.heightHit);
        if (!data.heightHitFound)
            return data;

        Vector3 top = data.heightHit.Point;
        data.hasSpace = !Physics.OverlapsBox(top + Waist, StandingRoom, facing, ObstacleLayer);
        // True when a surface lies under the point 0.5 ahead. The sphere starts 0.6 above the top
        // and travels 1, so its centre gets no lower than 0.4 below the top.
        data.hasSpaceToVault = Drop(top + forward * 0.5f + Vectors.Up * 0.6f, 0.1f, 1f, out _);
        // The hit may be filled even when no ledge is found, so ledgeHitFound must be checked
        // first.
        data.ledgeHitFound = FindLedge(top, ref data.ledgeHit);
        return data;
    }

    /// <summary>
    /// Gives the first surface behind the face that is flatter than 45 degrees; on failure the out
    /// value is just the last try's result.
    /// </summary>
    private bool FindTop(Vector3 face, out HitRecord top)
    {
        // Something overhead lowers the start of the search.
        Vector3 overhead = Transform.Position with { Y = face.Y + heightRayLength };
        // The ray falls at the character's own position. With the face at height 1 and the default
        // length it starts at 5; something met at 3 makes the search start at 3.
        bool isCovered = Physics.CastRay(overhead, Vectors.Down, heightRayLength, ObstacleLayer, out top) && top.Point.Y > face.Y;
        Vector3 start = face with { Y = isCovered ? top.Point.Y : overhead.Y };
        // The face point lies right at the obstacle's edge, so the tries move inwards: 0, 0.15,
        // 0.3 and 0.45 along the forward direction.
        for (int i = 0; i < LandingTries; i++, start += Transform.Forward * LandingSpacing)
        {
            if (Drop(start, 0.2f, heightRayLength, out top) && Vectors.AngleBetween(Vectors.Up, top.Normal) < SteepestLanding)
                return true;
        }

        return false;
    }

    /// <summary>Follows the top forwards; it is a ledge when it ends soon, with room above its last point.</summary>
    private bool FindLedge(Vector3 top, ref HitRecord last)
    {
        for (int step = 0; step < LedgeSteps; step++)
        {
            Vector3 probe = top + Waist + Transform.Forward * LedgeSpacing * step;
            // An obstacle at waist height blocks the way along the top, so there is no ledge to
            // reach.
            if (Physics.OverlapsSphere(probe, 0.4f, ObstacleLayer))
                return false;

            // The top ends where nothing is hit or the height differs from the start by 0.4 or
            // more. If it runs on for 0.8, steps 0 to 2 hit it and step 3, at 1.2, falls past,
            // leaving the ledge point from step 2. An end at step 0 is refused, as no point has
            // been stored yet.
            if (!Drop(probe, 0.3f, 2f, out HitRecord hit) || MathF.Abs(hit.Point.Y - top.Y) >= LedgeUnevenness)
                return step > 0 && !Physics.OverlapsSphere(last.Point + Vectors.Up * 0.5f, 0.3f, ObstacleLayer);

            last = hit;
        }

        // All six probes, out to 2 ahead, found level ground, so the top is too long to count as a
        // ledge.
        return false;
    }

    /// <summary>
    /// Sees ObstacleLayer alone; surfaces on other layers are passed through.
    /// </summary>
    private bool Drop(Vector3 from, float radius, float length, out HitRecord hit) =>
        Physics.CastSphere(from, radius, Vectors.Down, length, ObstacleLayer, out hit);
}
