namespace Downbeat.Engine;

/// <summary>
/// An upright capsule that moves its object: it slides along walls, climbs steps and slopes, and stops at other characters.
/// </summary>
public sealed partial class CharacterMover : CapsuleCollider
{
    private const float LongestStride = 0.25f;
    private const int MostStrides = 16;
    private const float Negligible = 1e-5f;

    private readonly List<Piece> _nearby = [];

    public CharacterMover() => Centre = new Vector3(0, Height / 2, 0);

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>In degrees; anything steeper is a wall.</summary>
    public float SteepestSlope { get; set; } = 50;

    /// <summary>What the last move achieved, per second of its frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves as far as the surroundings allow. Gravity is the caller's to add. A disabled mover stays where it is.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning)
            return;

        var body = Shape;
        var start = body.Centre;
        GatherSurroundings(body, displacement);
        body = Untangle(body);

        var sideways = displacement.Flat();
        int strides = Math.Min((int)MathF.Ceiling(sideways.Length() / LongestStride), MostStrides);
        for (int i = 0; i < strides; i++)
            body = Stride(body, sideways / strides);

        body = displacement.Y > 0 ? Advance(body, Vector3.UnitY, displacement.Y, out _) : Fall(body, -displacement.Y);

        var moved = body.Centre - start;
        Transform.Position += moved;
        if (Clock.FrameTime > 0)
            Velocity = moved / Clock.FrameTime;
    }

    /// <summary>The level shift that would free this body from another; zero when they do not collide.</summary>
    internal Vector3 WayOutOf(CharacterMover other) =>
        other.Extent.Touches(Extent) && Physics.LayersThatCollideWith(SceneObject.Layer).Contains(other.SceneObject.Layer)
            ? (WorldCentre - other.WorldCentre).Flat().Unit() * MathF.Max(-Gap.Between(Shape, other.Shape).Width, 0)
            : Vector3.Zero;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Physics.Movers.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Physics.Movers.Remove(this);
    }

    private void GatherSurroundings(in Convex body, Vector3 displacement)
    {
        var region = body.Extent.Grown(displacement.Length() + StepHeight + body.Radius);
        Physics.Gather(region, Physics.LayersThatCollideWith(SceneObject.Layer), withTriggers: false, _nearby);
        for (int i = _nearby.Count - 1; i >= 0; i--)
        {
            if (_nearby[i].Collider.Transform.IsWithin(Transform))
                _nearby.RemoveAt(i);
        }
    }

    /// <summary>Walks on the level, and when something is in the way tries stepping over it.</summary>
    private Convex Stride(in Convex body, Vector3 stride)
    {
        var level = Slide(body, stride);
        float levelProgress = Vector3.Dot(level.Centre - body.Centre, stride);
        if (levelProgress >= stride.LengthSquared() * 0.999f)
            return level;

        var raised = Advance(body, Vector3.UnitY, StepHeight, out _);
        var stepped = Advance(Slide(raised, stride), Vectors.Down, raised.Centre.Y - body.Centre.Y, out var footing);
        bool gains = Vector3.Dot(stepped.Centre - body.Centre, stride) > levelProgress;
        return gains && (footing is not { } landing || CanStandOn(landing, stepped)) ? stepped : level;
    }

    private Convex Fall(Convex body, float depth)
    {
        var direction = Vectors.Down;
        var lastNormal = Vector3.Zero;
        for (int slide = 0; slide < MostSlides && depth > Negligible; slide++)
        {
            body = Advance(body, direction, depth, out var contact);
            if (contact is not { } hit || CanStandOn(hit, body))
                break;

            // Between two steep faces the only way down is along their crease.
            var fall = Vectors.Down * (depth - hit.Distance);
            var crease = Vector3.Cross(lastNormal, hit.Normal).Unit();
            var rest = crease == Vector3.Zero ? fall.OnPlane(hit.Normal) : crease * Vector3.Dot(fall, crease);
            lastNormal = hit.Normal;
            depth = rest.Length();
            direction = rest.Unit();
        }

        return body;
    }
}
