/*
 * Tests a resting shape against the colliders, either for a yes or no or for a list. Both routes
 * take candidates by extent from PiecesNear, then confirm each with Gap.Overlap. They read the
 * shared piece buffer, so no other query may run inside their loops.
 */
namespace Downbeat.Engine;

// The queries that return colliders replace the contents of the caller's list, so that a fight allocates nothing.
public sealed partial class PhysicsSpace
{
    public bool OverlapsSphere(Vector3 centre, float radius, LayerMask layers) => Overlaps(Convex.Sphere(centre, radius), layers);

    public bool OverlapsCapsule(Vector3 from, Vector3 to, float radius, LayerMask layers) =>
        Overlaps(Convex.Capsule(from, to, radius), layers);

    public bool OverlapsBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask layers) =>
        Overlaps(Convex.Box(centre, halfSize, rotation), layers);

    public void CollidersInSphere(
        Vector3 centre, float radius, LayerMask layers, List<Collider> found, bool withTriggers = false) =>
        CollidersIn(Convex.Sphere(centre, radius), layers, withTriggers, found);

    public void CollidersInBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask layers,
        List<Collider> found, bool withTriggers = false) =>
        CollidersIn(Convex.Box(centre, halfSize, rotation), layers, withTriggers, found);

    private bool Overlaps(in Convex shape, LayerMask layers)
    {
        foreach (ref readonly var piece in PiecesNear(shape.Extent, layers, withTriggers: false))
        {
            // One overlapping piece settles the answer, so the rest are skipped.
            if (Gap.Overlap(shape, piece.Shape))
                return true;
        }

        return false;
    }

    private void CollidersIn(in Convex shape, LayerMask layers, bool withTriggers, List<Collider> found)
    {
        found.Clear();
        foreach (ref readonly var piece in PiecesNear(shape.Extent, layers, withTriggers))
        {
            // One collider's pieces lie together, so comparing with the last entry is enough: a
            // mesh touched by three triangles is listed once.
            bool listed = found.Count > 0 && found[^1] == piece.Collider;
            if (!listed && Gap.Overlap(shape, piece.Shape))
                found.Add(piece.Collider);
        }
    }
}
