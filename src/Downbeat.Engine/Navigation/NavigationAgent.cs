namespace Downbeat.Engine;

/// <summary>
/// Keeps its object on the walkable area and apart from other agents, and walks it round obstacles to a destination.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    private const float LongestNudge = 1;

    private Vector3? _footing;
    private Vector3 _velocity;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second at which the object turns to face its way.</summary>
    public float TurnRate { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>The room that the agent keeps round itself.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Where to walk, if anywhere. Cheap to set in every frame.</summary>
    public Vector3? Destination { get; set; }

    private NavigationSpace Navigation => SceneObject.World.Navigation;

    private WalkableGrid? Grid => Navigation.Area?.Grid;

    /// <summary>Forgets the destination and stops at once.</summary>
    public void ClearPath()
    {
        Destination = null;
        _velocity = Vector3.Zero;
        _corners.Clear();
    }

    /// <summary>Moves without finding a path, sliding along the area's edge.</summary>
    public void Move(Vector3 displacement)
    {
        displacement.Y = 0;
        var to = FindFooting() is { } from ? Grid!.Slide(from, displacement) : Transform.Position + displacement;
        _footing = to;
        Transform.Position = to;
    }

    /// <summary>
    /// A ray cast along the area: true when the straight way to a point, or to the ground nearest it, is obstructed.
    /// </summary>
    public bool IsObstructed(Vector3 target) =>
        FindFooting() is { } from && Grid!.Nearest(target) is { } to && !Grid.IsClear(from, to);

    internal void Step(float seconds)
    {
        var wanted = Destination is { } destination ? Steer(destination, seconds) : Vector3.Zero;
        _velocity = Vectors.Approach(_velocity, wanted, Acceleration * seconds);
        if (wanted != Vector3.Zero)
            Transform.Rotation = Rotations.Approach(Transform.Rotation, Rotations.LookingAlong(wanted), TurnRate * seconds);

        Move(_velocity * seconds + Crowding() * MathF.Min(PartingRate * seconds, 0.5f));
        MakeWayForCharacters(seconds);
    }

    protected override void OnEnabled() => Navigation.Agents.Add(this);

    protected override void OnDisabled()
    {
        Navigation.Agents.Remove(this);
        _footing = null;
        ClearPath();
    }

    /// <summary>Where the object stands on the area. Others move it too: a nudge is walked, a long jump is a new start.</summary>
    private Vector3? FindFooting()
    {
        if (Grid is not { } grid)
            return null;

        var position = Transform.Position;
        return _footing is { } last && Vector3.Distance(last, position) <= LongestNudge && grid.IsWalkable(grid.CellAt(last))
            ? grid.Slide(last, (position - last).Flat())
            : grid.Nearest(position);
    }
}
