namespace Downbeat.Engine;

/// <summary>A sphere that grows with its object's largest scale.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex ShapeAt(Vector3 centre, Vector3 right, Vector3 up, Vector3 forward) =>
        Convex.Sphere(centre, Radius * MathF.Max(right.Length(), MathF.Max(up.Length(), forward.Length())));
}
