namespace Downbeat.Engine;

/// <summary>A collider of one convex shape round a centre.</summary>
public abstract class ConvexCollider : Collider
{
    private Convex _shape;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Vector3 WorldCentre => Shape.Centre;

    internal Convex Shape
    {
        get
        {
            _ = Extent;
            return _shape;
        }
    }

    internal override void Collect(in Extent region, List<Piece> pieces) => pieces.Add(new Piece(_shape, this));

    /// <summary>The shape in world space, given its centre and the object's scaled axes there.</summary>
    private protected abstract Convex ShapeAt(Vector3 centre, Vector3 right, Vector3 up, Vector3 forward);

    private protected override Extent Place(in Matrix4x4 toWorld)
    {
        _shape = ShapeAt(
            Vector3.Transform(Centre, toWorld),
            Vector3.TransformNormal(Vector3.UnitX, toWorld),
            Vector3.TransformNormal(Vector3.UnitY, toWorld),
            Vector3.TransformNormal(Vector3.UnitZ, toWorld));
        return _shape.Extent;
    }
}
