/*
 * Measures points against outlines made of straight edges. Nearest gives an unsigned distance and
 * Enclose tells inside from outside, so a caller can join them into a signed distance. Exposed
 * cuts the edges of overlapping closed outlines where they cross and drops the pieces with the
 * inside on both sides.
 */
using System.Runtime.CompilerServices;

namespace Downbeat.Engine;

/// <summary>One straight piece of an outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public static Edge[] Path(Vector2[] points) => [.. points.Zip(points.Skip(1), (from, to) => new Edge(from, to))];

    // Called for every texel of every glyph before the first frame, too early to wait for the optimising compiler.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Nearest(Edge[] edges, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var offset = point - from;
            // Clamping keeps the foot of the perpendicular on the edge: from (0,0) to (10,0), the
            // point (13,4) gives 1.3, clamped to 1, and a distance of 5. The tiny addend avoids 0
            // / 0 on an edge of no length.
            var share = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-12f), 0, 1);
            nearest = float.MinNative(nearest, (offset - along * share).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>Whether closed outlines wind round the point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Enclose(Edge[] edges, Vector2 point)
    {
        var turns = 0;
        foreach (var (from, to) in edges)
        {
            // Counting only one end as inclusive makes a corner shared by two edges count once,
            // and skips level edges, which would divide by zero.
            if (from.Y <= point.Y != to.Y <= point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                turns += to.Y > from.Y ? 1 : -1;
        }

        return turns != 0;
    }

    /// <summary>The pieces of closed outlines that border on the outside; overlapping strokes bury the others.</summary>
    public static Edge[] Exposed(Edge[] edges) =>
        [.. edges.SelectMany(edge => edge.CutBy(edges)).Where(edge => !edge.IsBuried(edges))];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Edge[] CutBy(Edge[] others)
    {
        const float slack = 1e-3f;
        var (from, along) = (From, To - From);
        List<float> cuts = [0, 1];
        foreach (var other in others)
        {
            var across = other.To - other.From;
            var here = Cross(other.From - from, across) / Cross(along, across);
            var there = Cross(other.From - from, along) / Cross(along, across);
            // Parallel edges, and the edge itself, divide by zero; the infinity or NaN fails these
            // ranges and adds no cut.
            if (here is > slack and < 1 - slack && there is > -slack and < 1 + slack)
                cuts.Add(here);
        }

        cuts.Sort();
        return Path([.. cuts.Select(cut => from + along * cut)]);
    }

    private bool IsBuried(Edge[] edges)
    {
        const float step = 2e-4f;
        var side = new Vector2(From.Y - To.Y, To.X - From.X) * (step / Vector2.Distance(From, To));
        var middle = (From + To) / 2;
        // The equality test comes first because side is NaN for a piece of no length.
        return From == To || (Enclose(edges, middle + side) && Enclose(edges, middle - side));
    }
}
