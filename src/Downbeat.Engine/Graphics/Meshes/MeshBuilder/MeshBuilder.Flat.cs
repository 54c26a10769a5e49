namespace Downbeat.Engine;

public sealed partial class MeshBuilder
{
    private static readonly Vector2[] SquareCorners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly float[] Signs = [-1f, 1f];

    /// <summary>A quad from its bottom left, top left, top right and bottom right corners as its front shows them.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2? tiling = null)
    {
        AddFace(Vector3.Cross(c - a, d - b), [a, b, c, d], tiling);
        return EndShape();
    }

    /// <summary>An upright rectangle that faces -z, towards someone who looks along +z.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector2? tiling = null)
    {
        var (x, y) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2);
        return Quad(centre - x - y, centre - x + y, centre + x + y, centre + x - y, tiling);
    }

    /// <summary>A level rectangle that faces up; the size is along x and z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size, Vector2? tiling = null)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
        return Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z, tiling);
    }

    /// <summary>A box of 12 triangles, or of 44 with a bevel, whose edges then catch the light.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0f, Vector2? tiling = null)
    {
        var inner = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        Vector3 Point(Vector3 corner, Vector3 face) => centre + corner * inner + face * bevel;

        foreach (var (face, right, up) in new[] { (-z, x, y), (z, -x, y), (x, z, y), (-x, -z, y), (y, x, z), (-y, x, -z) })
            AddFace(face, [.. SquareCorners.Select(at => Point(face + right * at.X + up * at.Y, face))], tiling);

        if (bevel > 0f)
        {
            foreach (var at in SquareCorners)
            {
                foreach (var (a, b, along) in new[] { (x * at.X, y * at.Y, z), (y * at.X, z * at.Y, x), (z * at.X, x * at.Y, y) })
                {
                    var (start, end) = (a + b - along, a + b + along);
                    AddFace(a + b, [Point(start, a), Point(end, a), Point(end, b), Point(start, b)]);
                }

                foreach (var corner in Signs.Select(side => new Vector3(at, side)))
                    AddFace(corner, [Point(corner, x * corner), Point(corner, y * corner), Point(corner, z * corner)]);
            }
        }

        return EndShape();
    }

    /// <summary>An outline in x and y, thickened along z. Every corner must be in sight of the outline's middle.</summary>
    public MeshBuilder Prism(Vector3 centre, float depth, params Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        Vector3 Point(Vector2 at, float side) => centre + new Vector3(at, side * depth / 2);

        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var across = new Vector2(b.Y - a.Y, a.X - b.X);
            var outward = new Vector3(Vector2.Dot(across, a - middle) < 0f ? -across : across, 0f);
            AddFace(outward, [Point(a, -1), Point(a, 1), Point(b, 1), Point(b, -1)]);
            foreach (var side in Signs)
                AddFace(Vector3.UnitZ * side, [Point(middle, side), Point(a, side), Point(b, side)]);
        }

        return EndShape();
    }

    private void AddFace(Vector3 normal, ReadOnlySpan<Vector3> corners, Vector2? tiling = null)
    {
        var first = _vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            AddVertex(corners[i], normal, (SquareCorners[i] + Vector2.One) / 2 * (tiling ?? Vector2.One));
            if (i >= 2)
                AddTriangle(first, first + i - 1, first + i);
        }
    }
}
