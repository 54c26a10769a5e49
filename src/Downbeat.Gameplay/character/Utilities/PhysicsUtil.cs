/*
 * Builds its checks on the world's ray casts. ThreeRayCasts tests a row of parallel rays, and
 * ValidatePosition looks for ground on four sides of an earlier hit. Both take a record without a
 * collider as a miss.
 */
namespace Zelk_ThirdPerson;

/// <summary>Probes for character systems.</summary>
public static class PhysicsUtil
{
    /// <summary>
    /// A probe starts 0.2 above the hit point and runs 0.3 down, so ground more than 0.1 below the
    /// point counts as missing.
    /// </summary>
    private const float ProbeHeight = 0.2f;
    private const float ProbeLength = 0.3f;

    private static readonly Color HitColor = new(1f, 0f, 0f);

    /// <summary>Casts from a point and from either side of it. A ray that misses leaves an empty record.</summary>
    public static bool ThreeRayCasts(
        Vector3 origin, Vector3 dir, float spacing, Vector3 right, out List<HitRecord> hitInfo,
        float distance, LayerMask layer, bool allHit = false, bool debugDraw = false)
    {
        // The records keep this order: middle, minus right, plus right.
        Vector3[] starts = [origin, origin - right * spacing, origin + right * spacing];
        hitInfo = [.. starts.Select(Cast)];
        bool result = allHit ? hitInfo.TrueForAll(IsHit) : hitInfo.Exists(IsHit);
        // Lines are drawn only when the whole test succeeds; a single ray that missed is then
        // drawn at full length in white.
        for (int ray = 0; result && debugDraw && ray < starts.Length; ray++)
        {
            bool isHit = IsHit(hitInfo[ray]);
            Vector3 end = isHit ? hitInfo[ray].Point : starts[ray] + dir.Unit() * distance;
            DebugLines.Draw(starts[ray], end, isHit ? HitColor : Color.White);
        }

        return result;

        HitRecord Cast(Vector3 start) =>
            World.Current.Physics.CastRay(start, dir, distance, layer, out HitRecord hit) ? hit : default;
    }

    /// <summary>A hit point moved in from the edges of what it hit; zero when it has room on every side.</summary>
    public static Vector3 ValidatePosition(HitRecord hit, float padding, LayerMask obstacleLayer)
    {
        // A miss gives the same zero as a hit with room on every side, so callers must tell the
        // two apart themselves.
        if (!IsHit(hit))
            return Vector3.Zero;

        Vector3 centre = hit.Collider.Bounds.Centre;
        Vector3 result = Vector3.Zero;
        result = Inwards(hit.Collider.Transform.Right * padding, result, whenNarrow: result with { X = centre.X });
        // With ground both ways along forward, the sideways result passes through unchanged.
        return Inwards(hit.Collider.Transform.Forward * padding, result, whenNarrow: result with { Z = centre.Z });

        // Steps away from the side that lacks ground. With a hit at X 5, a step of 0.5 along X and
        // ground only on the minus side, the result has X 4.5.
        Vector3 Inwards(Vector3 step, Vector3 whenWide, Vector3 whenNarrow) => (HasGround(step), HasGround(-step)) switch
        {
            (true, true) => whenWide,
            (false, true) => hit.Point - step,
            (true, false) => hit.Point + step,
            _ => whenNarrow,
        };

        bool HasGround(Vector3 offset)
        {
            Vector3 start = hit.Point + offset + Vectors.Up * ProbeHeight;
            DebugLines.Draw(start, start + Vectors.Down * ProbeLength, Color.Black);
            return World.Current.Physics.CastRay(start, Vectors.Down, ProbeLength, obstacleLayer, out _);
        }
    }

    private static bool IsHit(HitRecord hit) => hit.Collider is not null;
}
