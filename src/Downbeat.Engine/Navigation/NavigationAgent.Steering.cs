/*
 * Turns a destination into a wanted velocity for Step. With a clear straight way Steer drops the
 * stored corners and heads there, braking; otherwise it makes for NextCorner at full Speed. The
 * corners persist between frames, goal first and next corner last.
 */
namespace Downbeat.Engine;

public sealed partial class NavigationAgent
{
    private const float ReplanInterval = 0.5f;
    private const float Arrived = 0.01f;

    private readonly List<Vector3> _corners = [];
    private float _untilReplan;

    /// <summary>The velocity that leads to the destination and comes to rest at the stopping distance.</summary>
    private Vector3 Steer(Vector3 destination, float seconds)
    {
        var position = Transform.Position;
        if (FindFooting() is { } from && Grid!.Nearest(destination) is { } to && !Grid.IsClear(from, to))
            return (NextCorner(from, to, seconds) - from).Flat().Unit() * Speed;

        _corners.Clear();
        var way = (destination - position).Flat();
        float left = way.Length() - StoppingDistance;
        // Braking takes half of Acceleration: at 3.5 m/s and 20 it begins about 0.61 m before the
        // stopping distance.
        return left > Arrived ? way.Unit() * MathF.Min(Speed, MathF.Sqrt(Acceleration * left)) : Vector3.Zero;
    }

    private Vector3 NextCorner(Vector3 from, Vector3 to, float seconds)
    {
        _untilReplan -= seconds;
        // An agent that finds the frame's search taken follows its old corners, or stands if it
        // has none.
        if (Navigation.MaySearch && NeedsNewPath(from, to))
        {
            _untilReplan = ReplanInterval;
            Navigation.MaySearch = false;
            Navigation.Area!.Paths.Find(from, to, _corners);
        }

        // Drops a corner once its cell is reached or the one beyond is in clear line; the goal
        // stays.
        while (_corners.Count > 1 && (Grid!.CellAt(from) == Grid.CellAt(_corners[^1]) || Grid.IsClear(from, _corners[^2])))
            _corners.RemoveAt(_corners.Count - 1);

        return _corners.Count > 0 ? _corners[^1] : from;
    }

    /// <summary>
    /// An empty list ignores the timer.
    /// </summary>
    private bool NeedsNewPath(Vector3 from, Vector3 to) =>
        _corners.Count == 0
        || (_untilReplan <= 0 && (Vector3.Distance(_corners[0], to) > Radius || !Grid!.IsClear(from, _corners[^1])));
}
