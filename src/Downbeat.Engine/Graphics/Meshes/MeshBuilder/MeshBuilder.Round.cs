/*
 * Builds round shapes out of loops of vertices about an axis. Tube lays its own loops, since its
 * direction changes along the path; the other shapes describe a profile as stations, which Revolve
 * passes to AddLoop in order. AddLoop joins each loop to the one before it in the same shape, so a
 * shape has to be ended before the next begins, or the two would be stitched together. The order
 * of the stations decides which side is the front.
 */
namespace Downbeat.Engine;

public sealed partial class MeshBuilder
{
    private const int DefaultSides = 12;

    /// <summary>Cosine of the sharpest bend of a lathe's profile that is still shaded as a smooth curve.</summary>
    private const float SmoothBend = 0.72f;

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = DefaultSides) =>
        Cone(from, to, radius, radius, sides);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0f, int sides = DefaultSides)
    {
        var length = Vector3.Distance(from, to);
        // The profile starts and ends on the axis, which caps both ends. With a toRadius of 0 the
        // last two points coincide, and Lathe drops that edge to leave a tip.
        return Lathe(from, to - from, [Vector2.Zero, new(fromRadius, 0f), new(toRadius, length), new(0f, length)], sides);
    }

    public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, int sides = 2 * DefaultSides) =>
        Ring(centre, facing, 0f, radius, sides);

    /// <summary>A flat band between two radii.</summary>
    public MeshBuilder Ring(Vector3 centre, Vector3 facing, float inner, float outer, int sides = 2 * DefaultSides) =>
        Lathe(centre, facing, [new(outer, 0f), new(inner, 0f)], sides);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = DefaultSides) =>
        Sphere(centre, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = DefaultSides) =>
        At(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre), _ =>
        {
            // Half turns from -0.5 to 0.5 lead from the lower pole to the upper, so 12 sides give
            // 6 bands of 30 degrees. On this unit circle a point is also its own normal.
            var rings = Math.Max(sides / 2, 2);
            var arc = Enumerable.Range(0, rings + 1).Select(ring => OnCircle((float)ring / rings - 0.5f));
            Revolve(Vector3.Zero, Vector3.UnitY, [.. arc.Select(at => new Station(at, at))], sides);
        });

    public MeshBuilder Torus(Vector3 centre, Vector3 axis, float radius, float tubeRadius, int sides = 20, int tubeSides = 6)
    {
        // The last step lands on the first again, which closes the tube.
        var circle = Enumerable.Range(0, tubeSides + 1).Select(step => OnCircle(2f * step / tubeSides));
        return Revolve(centre, axis, [.. circle.Select(at => new Station(new Vector2(radius, 0f) + at * tubeRadius, at))], sides);
    }

    /// <summary>Spins a profile of (radius, height) points about an axis. A rising profile faces outwards.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = DefaultSides)
    {
        var stations = new List<Station>();
        // Repeated points are skipped, because normalising an edge of no length gives NaN.
        foreach (var (from, to) in profile.Zip(profile.Skip(1)).Where(edge => edge.First != edge.Second))
        {
            var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
            // At a gentle bend one station with the sum of both normals replaces the last, so the
            // shading flows across. At a sharp one, such as a cylinder's rim with a dot product of
            // 0, two stations share the point and keep the crease.
            if (stations.Count > 0 && Vector2.Dot(stations[^1].Normal, normal) > SmoothBend)
            {
                stations[^1] = new Station(from, stations[^1].Normal + normal);
            }
            else
            {
                stations.Add(new Station(from, normal));
            }

            stations.Add(new Station(to, normal));
        }

        return Revolve(origin, axis, [.. stations], sides);
    }

    /// <summary>An open-ended pipe, cable or neon tube through the points of a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6)
    {
        var wall = new Station(new Vector2(radius, 0f), Vector2.UnitX);
        // The path needs at least two points, and the first two must differ.
        var across = Perpendicular(path[1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            // Carrying the last loop's direction over, less its part along the path, keeps the
            // tube from twisting between loops.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            AddLoop(path[i], along, across, wall, (float)i / (path.Count - 1), sides);
        }

        return EndShape();
    }

    /// <summary>A shaft of light that fades towards its far end; draw it with <see cref="Material.Beam"/>.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = DefaultSides)
    {
        var (near, far) = (new Vector2(fromRadius, 0f), new Vector2(toRadius, Vector3.Distance(from, to)));
        var outward = Vector2.UnitX;
        // Opacity falls from 1 to 0.4 over the first 40% of the length, then to 0 at the far end.
        Station[] stations = [new(near, outward), new(Vector2.Lerp(near, far, 0.4f), outward, 0.4f), new(far, outward, 0f)];
        return Revolve(from, to - from, stations, sides);
    }

    /// <summary>A round patch that fades to its edge: with an additive material a pool of light, else a soft stain.</summary>
    public MeshBuilder Pool(Vector3 centre, Vector3 facing, float radius, int sides = 16)
    {
        Station Band(float share, float opacity) => new(new Vector2(radius * share, 0f), Vector2.UnitY, opacity);
        // Running from the rim inwards turns the front towards the facing direction.
        return Revolve(centre, facing, [Band(1f, 0f), Band(0.7f, 0.18f), Band(0.3f, 0.75f), Band(0f, 1f)], sides);
    }

    private static Vector2 OnCircle(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));

    /// <summary>
    /// Within about 26 degrees of vertical the helper switches from Y to Z, since a cross product
    /// of nearly parallel vectors shrinks towards zero.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(MathF.Abs(Vector3.Normalize(axis).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, axis));

    private MeshBuilder Revolve(Vector3 origin, Vector3 axis, Station[] stations, int sides)
    {
        for (var i = 0; i < stations.Length; i++)
        {
            AddLoop(origin, Vector3.Normalize(axis), Perpendicular(axis), stations[i], (float)i / (stations.Length - 1), sides);
        }

        return EndShape();
    }

    /// <summary>Adds one loop of vertices about an axis and joins it to the shape's previous loop.</summary>
    private void AddLoop(Vector3 origin, Vector3 axis, Vector3 across, Station station, float v, int sides)
    {
        // Read before this loop adds vertices, so that a shape's first loop joins nothing.
        var joins = _vertices.Count > _shapeVertex;
        // One vertex more than there are sides: the last repeats the first's position, but with a
        // texture coordinate of 1 instead of 0.
        for (var side = 0; side <= sides; side++)
        {
            var turn = OnCircle(2f * side / sides);
            var outward = across * turn.X + Vector3.Cross(across, axis) * turn.Y;
            var position = origin + outward * station.Point.X + axis * station.Point.Y;
            var normal = outward * station.Normal.X + axis * station.Normal.Y;
            var here = AddVertex(position, normal, new Vector2((float)side / sides, v), station.Opacity);
            if (joins && side > 0)
            {
                // The same side on the previous loop, which holds only if both loops have equal
                // sides. With 12 sides, vertex 14 pairs with 1, giving triangles 0, 13, 14 and 0,
                // 14, 1.
                var before = here - sides - 1;
                AddTriangle(before - 1, here - 1, here);
                AddTriangle(before - 1, here, before);
            }
        }
    }

    /// <summary>A point of a profile and its normal, both as (outward, along the axis).</summary>
    private readonly record struct Station(Vector2 Point, Vector2 Normal, float Opacity = 1f);
}
