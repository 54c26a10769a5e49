using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Downbeat.Engine;

/// <summary>
/// How a shape stands to an obstacle: the width between them (negative when they overlap), the obstacle's nearest point, and
/// the direction that leads away from the obstacle.
/// </summary>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    public static Gap Between(in Convex shape, in Convex obstacle)
    {
        JVector offset = obstacle.Centre - shape.Centre;
        if (!NarrowPhase.Distance(
            shape, obstacle, JQuaternion.Identity, offset, out var onShape, out var point, out var way, out float width))
        {
            NarrowPhase.MprEpa(shape, obstacle, JQuaternion.Identity, offset, out _, out point, out way, out float depth);
            width = -MathF.Max(depth, 0);
        }
        else if (onShape == point)
        {
            // The search starts from the two centres, and leaves its points unset when they are the nearest already.
            point = offset;
        }

        var normal = -(Vector3)way;
        return new Gap(width - shape.Radius - obstacle.Radius, shape.Centre + (Vector3)point + normal * obstacle.Radius, normal);
    }

    public static bool Overlap(in Convex shape, in Convex obstacle)
    {
        JVector offset = obstacle.Centre - shape.Centre;
        return !NarrowPhase.Distance(shape, obstacle, JQuaternion.Identity, offset, out _, out _, out _, out float width)
            || width <= shape.Radius + obstacle.Radius;
    }
}
