namespace Downbeat.Engine;

/// <summary>
/// A shape that queries, movers and triggers can meet. It is on its object's layer, and costs nothing while disabled.
/// </summary>
public abstract class Collider : Component
{
    private int _placedAt;
    private Extent _extent;
    private bool _reshaped = true;

    /// <summary>A trigger blocks nothing, and only the queries that ask for triggers see it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The upright box about the shape, in the world.</summary>
    public Bounds Bounds => Bounds.Between(Extent.Min, Extent.Max);

    private protected PhysicsSpace Physics => SceneObject.World.Physics;

    internal Extent Extent
    {
        get
        {
            FollowTransform();
            return _extent;
        }
    }

    /// <summary>
    /// The collider's point nearest to a position; the position itself when it is inside. Works while disabled.
    /// </summary>
    public Vector3 ClosestPointTo(Vector3 position)
    {
        var probe = Convex.Sphere(position, 0);
        var nearest = new Gap(float.PositiveInfinity, position, default);
        foreach (ref readonly var piece in Physics.PiecesOf(this))
        {
            var gap = Gap.Between(probe, piece.Shape);
            nearest = gap.Width < nearest.Width ? gap : nearest;
        }

        return nearest.Width > 0 ? nearest.Point : position;
    }

    /// <summary>
    /// Adds the convex parts that may touch a region. Reading <see cref="Extent"/> first brings them up to date.
    /// </summary>
    internal abstract void Collect(in Extent region, List<Piece> pieces);

    /// <summary>Works out the world-space shape and returns its extent.</summary>
    private protected abstract Extent Place(in Matrix4x4 toWorld);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _reshaped = true;
    }

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled() => Physics.Remove(this);

    private void FollowTransform()
    {
        if (_reshaped || Transform.Revision != _placedAt)
        {
            _reshaped = false;
            _placedAt = Transform.Revision;
            _extent = Place(Transform.Matrix);
        }
    }
}
