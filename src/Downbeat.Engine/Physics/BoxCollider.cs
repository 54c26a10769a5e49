namespace Downbeat.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex ShapeAt(Vector3 centre, Vector3 right, Vector3 up, Vector3 forward) =>
        new(centre, right * Size.X / 2, up * Size.Y / 2, forward * Size.Z / 2, 0);
}
