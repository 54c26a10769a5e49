using Mesh = Downbeat.Engine.Mesh;

namespace Downbeat.Desktop;

/// <summary>
/// A mesh's triangles sorted by how they are drawn, and cut into clusters that can be left out when out of view. A software
/// driver spends more on setting up a small triangle than on filling it, so both matter more than the pixels do.
/// </summary>
internal sealed class MeshParts
{
    /// <summary>Across a longer edge than this, a lamp's pool or the fog would be missed by shading only the corners.</summary>
    private const float LongestFineEdge = 1.3f;

    /// <summary>A strip no wider than this, as a sill or a rail, is shaded at its corners up to this length.</summary>
    private const float WidestThin = 0.2f;
    private const float LongestThinEdge = 3f;

    /// <summary>Fainter glows than this are not worth mirroring.</summary>
    private const float MirroredGlow = 0.3f;

    private const int IndicesPerCluster = 3 * 96;

    /// <summary>Room for a blend shape to move a cluster.</summary>
    private const float Slack = 0.4f;

    public List<ushort> Indices { get; } = [];

    /// <summary>Triangles small enough to be shaded at their corners alone.</summary>
    public List<Cluster> Fine { get; } = [];

    public List<Cluster> Coarse { get; } = [];

    /// <summary>Those triangles of either kind, once more, that a floor would mirror.</summary>
    public List<Cluster> Glowing { get; } = [];

    /// <summary>Keeps every triangle in its order, as one cluster.</summary>
    public void Keep(Mesh mesh)
    {
        Clear();
        foreach (int index in mesh.Triangles.AsSpan())
            Indices.Add((ushort)index);
        Coarse.Add(new Cluster(0, Indices.Count, mesh.Bounds.Centre, mesh.Bounds.Extents.Length()));
    }

    public void Sort(Mesh mesh)
    {
        Clear();
        Gather(mesh, Fine, static (a, b, c) => IsFine(a.Position, b.Position, c.Position));
        Gather(mesh, Coarse, static (a, b, c) => !IsFine(a.Position, b.Position, c.Position));
        Gather(mesh, Glowing, static (a, _, _) => a.Glow >= MirroredGlow);
    }

    private static bool IsFine(Vector3 a, Vector3 b, Vector3 c)
    {
        float longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        if (longest <= LongestFineEdge)
            return true;

        float width = Vector3.Cross(b - a, c - a).Length() / longest;
        return longest <= LongestThinEdge && width <= WidestThin;
    }

    private void Clear()
    {
        Indices.Clear();
        Fine.Clear();
        Coarse.Clear();
        Glowing.Clear();
    }

    // A builder adds one prop after another, so neighbours in the list are neighbours in space.
    private void Gather(Mesh mesh, List<Cluster> clusters, Func<Vertex, Vertex, Vertex, bool> belongs)
    {
        ReadOnlySpan<int> triangles = mesh.Triangles;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        int start = Indices.Count;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (belongs(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]))
                Indices.AddRange([(ushort)triangles[i], (ushort)triangles[i + 1], (ushort)triangles[i + 2]]);
        }

        for (; start < Indices.Count; start += IndicesPerCluster)
        {
            int count = Math.Min(IndicesPerCluster, Indices.Count - start);
            (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
            for (int i = start; i < start + count; i++)
                (min, max) = (Vector3.Min(min, vertices[Indices[i]].Position), Vector3.Max(max, vertices[Indices[i]].Position));
            clusters.Add(new Cluster(start, count, (min + max) / 2f, Vector3.Distance(min, max) / 2f + Slack));
        }
    }

    /// <summary>A run of indices, and a sphere about its triangles in the mesh's own space.</summary>
    public readonly record struct Cluster(int Start, int Count, Vector3 Centre, float Radius);
}
