namespace Downbeat.Engine;

/// <summary>Triangles to draw. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    public const int MaxVertices = ushort.MaxValue;

    private readonly List<Mesh> _blendShapes = [];
    private Bounds? _bounds;

    public Mesh()
    {
    }

    public Mesh(Vertex[] vertices, int[] triangles) => Set(vertices, triangles);

    public ArraySegment<Vertex> Vertices { get; private set; } = ArraySegment<Vertex>.Empty;

    public ArraySegment<int> Triangles { get; private set; } = ArraySegment<int>.Empty;

    /// <summary>One entry for each vertex; none for a rigid mesh.</summary>
    public SkinWeight[]? Skin { get; init; }

    public IReadOnlyList<Mesh> BlendShapes => _blendShapes;

    /// <summary>The same shape, skinned to the same bones, in fewer triangles: for when it stands small in the picture.</summary>
    public Mesh? LowDetail { get; set; }

    /// <summary>Rises with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Measure();

    /// <summary>Replaces the geometry. The arrays are kept, not copied: set them again after writing to them.</summary>
    public void Set(ArraySegment<Vertex> vertices, ArraySegment<int> triangles)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Count, MaxVertices, nameof(vertices));
        Vertices = vertices;
        Triangles = triangles;
        _bounds = null;
        Version++;
    }

    /// <summary>Replaces the geometry with plain white vertices at the given positions.</summary>
    public void Set(Vector3[] positions, int[] triangles)
    {
        var vertices = Vertices.Count == positions.Length ? Vertices : new Vertex[positions.Length];
        for (var i = 0; i < positions.Length; i++)
            vertices[i] = new Vertex(positions[i], Vector3.UnitY, Vector2.Zero, Color.White);

        Set(vertices, triangles);
    }

    /// <summary>Adds the same shapes in another pose as the next blend shape.</summary>
    public Mesh WithBlendShape(Mesh target)
    {
        if (target.Vertices.Count != Vertices.Count)
            throw new ArgumentException("A blend shape needs as many vertices as its mesh.", nameof(target));

        _blendShapes.Add(target);
        return this;
    }

    private Bounds Measure()
    {
        var min = Vertices.Count > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }
}
