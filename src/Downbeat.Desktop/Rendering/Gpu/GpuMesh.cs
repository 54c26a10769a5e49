using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Downbeat.Engine.Mesh;

namespace Downbeat.Desktop;

/// <summary>The graphics card's copy of a mesh, which follows the mesh's changes.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private const int IntegerType = 0x1404;

    /// <summary>Fainter glows than this are not worth mirroring.</summary>
    private const float MirroredGlow = 0.3f;

    private static readonly int[] FloatsPerAttribute = [3, 3, 2, 4, 1];

    /// <summary>Every triangle, and after them once more those that glow.</summary>
    private readonly List<ushort> _indices = [];

    private readonly List<int> _starts = [];
    private readonly List<int> _glowingStarts = [];
    private (uint Array, uint Vertices, uint Indices, uint Skin) _ids;
    private (int Vertices, int Indices) _capacity;
    private int _version = -1;

    public bool HasGlow(int range)
    {
        Refresh();
        return _glowingStarts[range + 1] > _glowingStarts[range];
    }

    public void Draw(int range, bool onlyGlowing = false)
    {
        Refresh();
        List<int> starts = onlyGlowing ? _glowingStarts : _starts;
        Rlgl.EnableVertexArray(_ids.Array);
        Rlgl.DrawVertexArrayElements(starts[range], starts[range + 1] - starts[range], null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_ids.Array);
        Rlgl.UnloadVertexBuffer(_ids.Vertices);
        Rlgl.UnloadVertexBuffer(_ids.Indices);
        Rlgl.UnloadVertexBuffer(_ids.Skin);
        _ids = default;
    }

    private void Refresh()
    {
        if (_version == mesh.Version)
            return;

        _version = mesh.Version;
        ListIndices();
        if (mesh.Vertices.Count > _capacity.Vertices || _indices.Count > _capacity.Indices)
            Allocate();

        Rlgl.EnableVertexArray(_ids.Array);
        fixed (Vertex* vertices = mesh.Vertices.AsSpan())
            Rlgl.UpdateVertexBuffer(_ids.Vertices, vertices, mesh.Vertices.Count * sizeof(Vertex), 0);
        fixed (ushort* indices = CollectionsMarshal.AsSpan(_indices))
            Rlgl.UpdateVertexBufferElements(_ids.Indices, indices, _indices.Count * sizeof(ushort), 0);
    }

    private void ListIndices()
    {
        ReadOnlySpan<int> triangles = mesh.Triangles;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        _indices.Clear();
        foreach (int index in triangles)
            _indices.Add((ushort)index);

        _starts.Clear();
        _starts.Add(0);
        _starts.AddRange(mesh.MaterialStarts);
        _starts.Add(triangles.Length);
        _glowingStarts.Clear();
        for (int range = 0; range < _starts.Count - 1; range++)
        {
            _glowingStarts.Add(_indices.Count);
            for (int i = _starts[range]; i < _starts[range + 1]; i += 3)
            {
                if (vertices[triangles[i]].Glow >= MirroredGlow)
                    _indices.AddRange([_indices[i], _indices[i + 1], _indices[i + 2]]);
            }
        }

        _glowingStarts.Add(_indices.Count);
    }

    private void Allocate()
    {
        bool changes = _ids.Array != 0;
        int room = changes ? 2 : 1;
        Dispose();
        _capacity = (mesh.Vertices.Count * room, _indices.Count * room);
        _ids.Array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_ids.Array);
        _ids.Indices = Rlgl.LoadVertexBufferElement(null, _capacity.Indices * sizeof(ushort), changes);
        _ids.Vertices = Rlgl.LoadVertexBuffer(null, _capacity.Vertices * sizeof(Vertex), changes);
        uint attribute = 0;
        int offset = 0;
        foreach (int floats in FloatsPerAttribute)
        {
            Describe(attribute++, floats, Rlgl.FLOAT, sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }

        if (mesh.Skin is null)
            return;

        fixed (SkinWeight* skin = mesh.Skin)
            _ids.Skin = Rlgl.LoadVertexBuffer(skin, mesh.Skin.Length * sizeof(SkinWeight), false);
        Describe(attribute, 2, IntegerType, sizeof(SkinWeight), 0);
        Describe(attribute + 1, 1, Rlgl.FLOAT, sizeof(SkinWeight), 2 * sizeof(int));
    }

    private static void Describe(uint attribute, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, false, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
