namespace Downbeat.Engine;

/// <summary>Where a moving shape, or a ray, first meets one obstacle.</summary>
internal static class Sweeps
{
    private const float Touching = 0.0005f;
    private const float Grazing = 0.002f;
    private const float Parallel = 1e-9f;
    private const int MaxAdvances = 16;

    /// <summary>
    /// Advances the shape by as much as the gap allows until it touches. The gap between convex shapes never shrinks again once
    /// it has stopped shrinking, so a shape that rests on an obstacle is free to slide along it or leave it.
    /// </summary>
    public static bool Shape(in Convex shape, Vector3 direction, float length, in Piece obstacle, out HitRecord hit)
    {
        hit = default;
        float travelled = 0;
        for (int advance = 0; advance < MaxAdvances; advance++)
        {
            var gap = Gap.Between(shape.Moved(direction * travelled), obstacle.Shape);

            // Two sharp shapes in contact have no reliable normal, so the one from the last approach stands.
            bool arrived = gap.Width <= Touching;
            var normal = arrived && advance > 0 && shape.Radius + obstacle.Shape.Radius == 0 ? hit.Normal : gap.Normal;
            float closing = -Vector3.Dot(normal, direction);
            if (closing < Grazing)
                return false;

            hit = new HitRecord(gap.Point, normal, travelled, obstacle.Collider);
            if (arrived)
                return true;

            travelled += (gap.Width - Touching / 2) / closing;
            if (travelled > length)
                return false;
        }

        return true;
    }

    public static bool Ray(Vector3 origin, Vector3 direction, float length, in Piece obstacle, out HitRecord hit)
    {
        var shape = obstacle.Shape;
        if (shape.Radius > 0)
        {
            var point = Convex.Sphere(origin, 0);
            return Shape(point, direction, length, obstacle, out hit) && !Gap.Overlap(point, shape);
        }

        var (distance, normal) = shape.IsTriangle
            ? EnterTriangle(origin - shape.Centre, direction, shape)
            : EnterBox(origin - shape.Centre, direction, shape);
        bool hits = distance >= 0 && distance <= length;
        hit = hits ? new HitRecord(origin + direction * distance, normal, distance, obstacle.Collider) : default;
        return hits;
    }

    private static (float Distance, Vector3 Normal) EnterBox(Vector3 origin, Vector3 direction, in Convex box)
    {
        float entry = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        var normal = Vector3.Zero;
        foreach (var axis in (ReadOnlySpan<Vector3>)[box.A, box.B, box.C])
        {
            float face = axis.LengthSquared();
            float start = Vector3.Dot(origin, axis);
            float rate = Vector3.Dot(direction, axis);
            if (MathF.Abs(rate) < Parallel)
            {
                exit = MathF.Abs(start) > face ? float.NegativeInfinity : exit;
                continue;
            }

            float side = MathF.Sign(rate);
            float near = (-side * face - start) / rate;
            exit = MathF.Min(exit, (side * face - start) / rate);
            if (near > entry)
            {
                entry = near;
                normal = -side * axis / MathF.Sqrt(face);
            }
        }

        return (entry <= exit ? entry : -1, normal);
    }

    private static (float Distance, Vector3 Normal) EnterTriangle(Vector3 origin, Vector3 direction, in Convex triangle)
    {
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        float rate = Vector3.Dot(normal, direction);
        if (MathF.Abs(rate) < Parallel)
            return (-1, default);

        float distance = Vector3.Dot(triangle.A - origin, normal) / rate;
        var point = origin + direction * distance;

        // A little slack, or a ray could slip between two neighbouring triangles.
        float slack = -1e-4f * normal.LengthSquared();
        bool inside = Vector3.Dot(Vector3.Cross(triangle.B - triangle.A, point - triangle.A), normal) >= slack
            && Vector3.Dot(Vector3.Cross(triangle.C - triangle.B, point - triangle.B), normal) >= slack
            && Vector3.Dot(Vector3.Cross(triangle.A - triangle.C, point - triangle.C), normal) >= slack;
        return (inside ? distance : -1, Vector3.Normalize(rate < 0 ? normal : -normal));
    }
}
