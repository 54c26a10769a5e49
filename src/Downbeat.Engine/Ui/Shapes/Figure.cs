namespace Downbeat.Engine;

/// <summary>A vector drawing on a 24 by 24 grid, built from strokes and solids in the order in which they are added.</summary>
public sealed class Figure : IShape
{
    private const float Grid = 24;
    private const float DegreesPerArcStep = 10;

    private readonly List<(Func<Vector2, float> Distance, bool Cuts)> _parts = [];

    public Rect Bounds => new(Vector2.Zero, Vector2.One);

    public float Distance(Vector2 point)
    {
        var distance = Grid;
        foreach (var (partDistance, cuts) in _parts)
        {
            var part = partDistance(point * Grid);
            distance = cuts ? MathF.Max(distance, -part) : MathF.Min(distance, part);
        }

        return distance / Grid;
    }

    public Figure Disc(float x, float y, float radius) => Add(point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    public Figure Block(float x, float y, float width, float height, float rounding)
    {
        var core = new Rect(new Vector2(x, y), new Vector2(x + width, y + height)).Grown(-rounding);
        return Add(point =>
        {
            var beyond = Vector2.Abs(point - core.Centre) - core.Size / 2;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
        });
    }

    /// <summary>A round-ended stroke through x, y pairs.</summary>
    public Figure Line(float width, float[] coordinates) => Stroke(width, Points(coordinates));

    /// <summary>A stroke along a circle; degrees run clockwise from twelve o'clock.</summary>
    public Figure Arc(float width, float x, float y, float radius, float fromDegrees, float toDegrees)
    {
        var steps = (int)MathF.Ceiling((toDegrees - fromDegrees) / DegreesPerArcStep);
        var points = Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, step / (float)steps)))
            .Select(angle => new Vector2(x + MathF.Sin(angle) * radius, y - MathF.Cos(angle) * radius));
        return Stroke(width, [.. points]);
    }

    /// <summary>A solid through x, y pairs, grown by the rounding of its corners.</summary>
    public Figure Polygon(float rounding, float[] coordinates)
    {
        var corners = Points(coordinates);
        var edges = Edge.Path([.. corners, corners[0]]);
        return Add(point => Edge.Nearest(edges, point) * (Edge.Enclose(edges, point) ? -1 : 1) - rounding);
    }

    /// <summary>Takes another figure out of what has been drawn so far.</summary>
    public Figure Cut(Figure hole) => Add(point => hole.Distance(point / Grid) * Grid, cuts: true);

    private static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private Figure Stroke(float width, Vector2[] points)
    {
        var edges = Edge.Path(points);
        return Add(point => Edge.Nearest(edges, point) - width / 2);
    }

    private Figure Add(Func<Vector2, float> distance, bool cuts = false)
    {
        _parts.Add((distance, cuts));
        return this;
    }
}
