/*
 * Finds the first collider that a moving point, sphere or box meets. The public methods build a
 * convex shape and hand it to Cast, which gathers the pieces near the whole path and sweeps
 * against each in turn. Rays take an exact route, other shapes advance step by step.
 */
namespace Downbeat.Engine;

// Every cast reports the nearest hit, takes a direction of any length, and passes through colliders that it starts inside.
public sealed partial class PhysicsSpace
{
    private const float CastMargin = 0.001f;

    public bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out HitRecord hit) =>
        Cast(Convex.Sphere(origin, 0), direction, length, layers, withTriggers: false, out hit);

    public bool CastLine(Vector3 from, Vector3 to, LayerMask layers, out HitRecord hit) =>
        CastRay(from, to - from, Vector3.Distance(from, to), layers, out hit);

    public bool CastSphere(Vector3 centre, float radius, Vector3 direction, float length, LayerMask layers, out HitRecord hit) =>
        Cast(Convex.Sphere(centre, radius), direction, length, layers, withTriggers: false, out hit);

    public bool CastBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float length,
        LayerMask layers,
        out HitRecord hit,
        bool withTriggers = false) =>
        Cast(Convex.Box(centre, halfSize, rotation), direction, length, layers, withTriggers, out hit);

    private bool Cast(
        in Convex shape, Vector3 direction, float length, LayerMask layers, bool withTriggers, out HitRecord nearest)
    {
        nearest = default;
        // Too short to normalise, so it counts as a miss; a CastLine between two equal points ends
        // here.
        if (direction.LengthSquared() < 1e-12f)
            return false;

        direction = Vector3.Normalize(direction);
        bool isRay = shape.Radius == 0 && shape.A == Vector3.Zero;
        bool found = false;
        var path = shape.Extent.Swept(direction * length).Grown(CastMargin);
        foreach (ref readonly var piece in PiecesNear(path, layers, withTriggers))
        {
            // A shape hit at distance 0 is kept only if the two do not overlap yet, which drops
            // colliders the cast starts inside.
            bool hits = isRay
                ? Sweeps.Ray(shape.Centre, direction, length, piece, out var hit)
                : Sweeps.Shape(shape, direction, length, piece, out hit)
                    && (hit.Distance > 0 || !Gap.Overlap(shape, piece.Shape));
            if (hits)
            {
                found = true;
                nearest = hit;
                // Later pieces must be at least as near: after a hit at 4 of 10, the rest are
                // tested only up to 4.
                length = hit.Distance;
            }
        }

        return found;
    }
}
