/*
 * Keeps a mesh's vertices, indices and skin weights in buffers behind one vertex array and brings
 * them up to date lazily. Reading Parts compares versions, regroups the triangles if needed, grows
 * the buffers if they are too small and uploads the data. Draw does none of this, so Parts must be
 * read first, and its clusters give the index ranges that Draw takes.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Downbeat.Engine.Mesh;

namespace Downbeat.Desktop;

/// <summary>The graphics card's copy of a mesh, which follows the mesh's changes.</summary>
/// <param name="isSolid">Whether its triangles may be drawn in any order.</param>
internal sealed unsafe class GpuMesh(Mesh mesh, bool isSolid) : IDisposable
{
    private const int IntegerType = 0x1404;

    /// <summary>
    /// Floats in each attribute, in the order of Vertex's fields: byte offsets come to 0, 12, 24,
    /// 32 and 48, so the two must change together.
    /// </summary>
    private static readonly int[] FloatsPerAttribute = [3, 3, 2, 4, 1];

    private readonly MeshParts _parts = new();
    private (uint Array, uint Vertices, uint Indices, uint Skin) _ids;
    private (int Vertices, int Indices) _capacity;
    /// <summary>
    /// The triangle list that the sorted parts were made from; null once the parts merely keep the
    /// mesh's order.
    /// </summary>
    private ArraySegment<int>? _sorted;
    /// <summary>
    /// Below zero until the first refresh, the only one that may sort.
    /// </summary>
    private int _version = -1;

    public MeshParts Parts
    {
        get
        {
            Refresh();
            return _parts;
        }
    }

    public void Draw(int start, int count)
    {
        Rlgl.EnableVertexArray(_ids.Array);
        Rlgl.DrawVertexArrayElements(start, count, null);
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

        // A mesh that only moves its vertices, as a crowd does, keeps its parts; one that is rebuilt is not worth sorting.
        if (_version < 0 && isSolid)
        {
            _parts.Sort(mesh);
            _sorted = mesh.Triangles;
        }
        else if (_sorted != mesh.Triangles)
        {
            _parts.Keep(mesh);
            _sorted = null;
        }

        _version = mesh.Version;
        if (mesh.Vertices.Count > _capacity.Vertices || _parts.Indices.Count > _capacity.Indices)
            Allocate();

        // Binding an index buffer alters whichever vertex array is bound, so this mesh's own must
        // be bound before the upload.
        Rlgl.EnableVertexArray(_ids.Array);
        fixed (Vertex* vertices = mesh.Vertices.AsSpan())
            Rlgl.UpdateVertexBuffer(_ids.Vertices, vertices, mesh.Vertices.Count * sizeof(Vertex), 0);
        fixed (ushort* indices = CollectionsMarshal.AsSpan(_parts.Indices))
            Rlgl.UpdateVertexBufferElements(_ids.Indices, indices, _parts.Indices.Count * sizeof(ushort), 0);
    }

    private void Allocate()
    {
        // The first allocation fits exactly; a later one doubles what is needed, so growing from
        // 100 vertices to 120 makes room for 240 and spares the next few growths.
        bool changes = _ids.Array != 0;
        int room = changes ? 2 : 1;
        Dispose();
        _capacity = (mesh.Vertices.Count * room, _parts.Indices.Count * room);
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

        // Weights are sent only here, since Refresh rewrites just vertices and indices. They
        // follow the five vertex attributes as numbers 5 and 6.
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
