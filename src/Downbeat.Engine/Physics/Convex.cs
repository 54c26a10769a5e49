using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Downbeat.Engine;

/// <summary>
/// A convex shape in world space: a core (point, segment, box or triangle) rounded by a radius. Measuring between cores and
/// then taking the radii off keeps normals exact even while two rounded shapes touch.
/// </summary>
/// <remarks>A, B and C are a box's half axes, or a triangle's corners relative to its centre.</remarks>
internal readonly record struct Convex(Vector3 Centre, Vector3 A, Vector3 B, Vector3 C, float Radius, bool IsTriangle = false)
    : ISupportMappable
{
    public Extent Extent
    {
        get
        {
            if (IsTriangle)
                return new Extent(Centre + Vector3.Min(A, Vector3.Min(B, C)), Centre + Vector3.Max(A, Vector3.Max(B, C)));

            var reach = Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius);
            return new Extent(Centre - reach, Centre + reach);
        }
    }

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, default, default, default, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, (to - from) / 2, default, default, radius);

    public static Convex Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) => new(
        centre,
        Vector3.Transform(Vector3.UnitX * halfSize.X, rotation),
        Vector3.Transform(Vector3.UnitY * halfSize.Y, rotation),
        Vector3.Transform(Vector3.UnitZ * halfSize.Z, rotation),
        0);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3;
        return new Convex(centre, a - centre, b - centre, c - centre, 0, IsTriangle: true);
    }

    public Convex Moved(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The core's farthest point in a direction, relative to the centre.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float a = Vector3.Dot(A, towards);
        float b = Vector3.Dot(B, towards);
        float c = Vector3.Dot(C, towards);
        if (IsTriangle)
        {
            result = a >= b && a >= c ? A : b >= c ? B : C;
        }
        else
        {
            result = (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C);
        }
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
