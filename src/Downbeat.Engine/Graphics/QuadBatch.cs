namespace Downbeat.Engine;

/// <summary>Loose quads of one material, in world positions, that become one mesh a frame.</summary>
public sealed class QuadBatch(Material material)
{
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly Mesh _mesh = new();
    private Vertex[] _vertices = [];
    private int[] _triangles = [];
    private int _quads;

    public Material Material { get; } = material;

    /// <summary>Adds a quad from its centre and the vectors to the middles of its right and top edges.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color) => Add(
        new Vertex(centre - right - up, Vector3.UnitY, Vector2.Zero, color),
        new Vertex(centre - right + up, Vector3.UnitY, Vector2.UnitY, color),
        new Vertex(centre + right + up, Vector3.UnitY, Vector2.One, color),
        new Vertex(centre + right - up, Vector3.UnitY, Vector2.UnitX, color));

    public void Add(params ReadOnlySpan<Vertex> corners)
    {
        if (_quads == Mesh.MaxVertices / 4)
            return;

        if (_quads * 4 == _vertices.Length)
            Grow(Math.Max(_quads * 2, 64));

        corners.CopyTo(_vertices.AsSpan(_quads++ * 4, 4));
    }

    internal Mesh Flush()
    {
        _mesh.Set(new ArraySegment<Vertex>(_vertices, 0, _quads * 4), new ArraySegment<int>(_triangles, 0, _quads * 6));
        _quads = 0;
        return _mesh;
    }

    private void Grow(int quads)
    {
        Array.Resize(ref _vertices, quads * 4);
        _triangles = [.. Enumerable.Range(0, quads * 6).Select(i => i / 6 * 4 + QuadTriangles[i % 6])];
    }
}
