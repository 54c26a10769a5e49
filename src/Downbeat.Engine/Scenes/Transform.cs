/*
 * Keeps a placement relative to the parent and works out the world values from it only when they
 * are read. The setters change the local fields and mark this transform and those below it stale;
 * world reads pass through Refreshed, which brings the parents up to date first. So a transform
 * that is not stale has no stale parent, and MarkStale can stop at a stale one. AttachTo also
 * tells the SceneObject of its new parent, while Link changes only the hierarchy.
 */
namespace Downbeat.Engine;

/// <summary>Where a scene object is, relative to its parent and in the world.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    /// <summary>
    /// World values, current only while _isStale is false.
    /// </summary>
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _isStale = true;
    private int _revision;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => PlaceLocally(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => PlaceLocally(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Refreshed()._position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left.
        // Normalising keeps rounding errors from building up over repeated sets.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    /// <summary>The product of the local scales up the hierarchy; shear is not modelled.</summary>
    public Vector3 Scale => Refreshed()._scale;

    public Vector3 Forward => Rotation.Turn(Vectors.Forward);

    public Vector3 Right => Rotation.Turn(Vectors.Right);

    public Vector3 Up => Rotation.Turn(Vectors.Up);

    /// <summary>Takes points from this object's space to the world.</summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(_rotation) with { Translation = _position };

    /// <summary>Differs from an earlier reading when the world placement may have changed since.</summary>
    internal int Revision => Refreshed()._revision;

    public void PlaceLocally(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = rotation;
        MarkStale();
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Position is read first and refreshes all three world fields, so _rotation and _scale can be
    /// used directly.
    /// </summary>
    public Vector3 PointToWorld(Vector3 point) => Position + _rotation.Turn(point * _scale);

    /// <summary>
    /// Undoes PointToWorld in reverse order: at position (10, 0, 0) with scale 2 and no rotation,
    /// (14, 0, 0) gives 4 / 2 = 2 on X.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) => Divide(DirectionToLocal(point - Position), _scale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Turn(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted().Turn(direction);

    /// <summary>Moves this object under another, or to the top of its scene with none.</summary>
    public void AttachTo(Transform? parent, bool keepWorldPlacement = true)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        // The world placement has to be read before this, since Link makes it stale.
        Link(parent);
        if (keepWorldPlacement)
        {
            Place(position, rotation);
            // World scale 2 under a parent of scale 4 becomes local scale 0.5.
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }

        // Comes last, so that components told of a change in activity find the final placement.
        SceneObject.Reparented();
    }

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    internal void Link(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
    }

    /// <summary>
    /// An axis scaled to zero gives 0 instead of infinity or NaN.
    /// </summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0f ? 0f : value.X / scale.X,
        scale.Y == 0f ? 0f : value.Y / scale.Y,
        scale.Z == 0f ? 0f : value.Z / scale.Z);

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (Transform child in _children)
            child.MarkStale();
    }

    private Transform Refreshed()
    {
        if (!_isStale)
            return this;

        _isStale = false;
        // Counts recalculations, not changes: several sets between two reads add one.
        _revision++;
        (_position, _rotation, _scale) = Parent is null
            ? (_localPosition, _localRotation, _localScale)
            : (Parent.PointToWorld(_localPosition), Parent._rotation * _localRotation, Parent._scale * _localScale);
        return this;
    }
}
