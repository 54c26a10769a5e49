namespace Downbeat.Engine;

/// <summary>Keeps its object on the walkable area and apart from other agents, and walks it round obstacles to a destination.</summary>
public sealed partial class NavigationAgent : Component
{
    private const float LongestNudge = 1;
    private const float PartingRate = 8;
    private const float StandingShare = 0.1f;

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

    /// <summary>A ray cast along the area: true when the straight way to a point, or to the ground nearest it, is obstructed.</summary>
    public bool IsObstructed(Vector3 target) =>
        FindFooting() is { } from && Grid!.Nearest(target) is { } to && !Grid.IsClear(from, to);

    internal void Step(float seconds)
    {
        var wanted = Destination is { } destination ? Steer(destination, seconds) : Vector3.Zero;
        _velocity = Vectors.Approach(_velocity, wanted, Acceleration * seconds);
        if (wanted != Vector3.Zero)
            Transform.Rotation = Rotations.Approach(Transform.Rotation, Rotations.LookingAlong(wanted), TurnRate * seconds);

        Move(_velocity * seconds + Crowding() * MathF.Min(PartingRate * seconds, 0.5f));

        // Characters that are not agents, such as the player, are in the way too.
        if (SceneObject.Find<CharacterMover>() is { IsRunning: true } body)
            Move(body.WayOutOfOthers().LimitedTo(Speed * seconds));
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

    /// <summary>The shift that would give this agent its room.</summary>
    private Vector3 Crowding()
    {
        var shift = Vector3.Zero;
        var fallback = Vector3.UnitX;
        foreach (var other in Navigation.Agents)
        {
            var apart = Transform.Position - other.Transform.Position;
            float overlap = Radius + other.Radius - apart.Length();
            if (other == this)
            {
                // Two agents on the very same spot part in opposite directions, by their order in the list.
                fallback = -fallback;
            }
            else if (overlap > 0)
            {
                var away = apart.Flat().Unit();
                away = away == Vector3.Zero ? fallback : away;

                // One who stands keeps most of its ground, or late-comers would shove it into what it stopped for.
                if (_velocity == Vector3.Zero && other._velocity != Vector3.Zero)
                    overlap *= StandingShare;

                // A walker also sidesteps, or it would push for ever against one who stands right in its way.
                var aside = Vector3.Cross(Vector3.UnitY, away);
                bool walksInto = Vector3.Dot(_velocity, away) < 0;
                shift += (walksInto ? away + aside * MathF.CopySign(1, Vector3.Dot(_velocity, aside)) : away) * overlap;
            }
        }

        return shift;
    }
}
