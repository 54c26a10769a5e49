/*
 * Builds the capsule from its object's axis vectors: the chosen one sets direction and length, and
 * the length of one other scales the radius.
 */
namespace Downbeat.Engine;

/// <summary>A capsule along one of its object's axes.</summary>
public class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    public Axis Direction { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override Convex ShapeAt(Vector3 centre, Vector3 right, Vector3 up, Vector3 forward)
    {
        var (along, across) = Direction switch
        {
            Axis.X => (right, up),
            Axis.Y => (up, right),
            _ => (forward, right),
        };
        // By default the end centres lie 0.6 either side of the middle; a Height below twice the
        // Radius gives a sphere.
        var reach = along * MathF.Max(Height / 2 - Radius, 0);
        return Convex.Capsule(centre - reach, centre + reach, Radius * across.Length());
    }
}
