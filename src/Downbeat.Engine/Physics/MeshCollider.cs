/*
 * Turns a mesh into world-space triangles, each offered to queries as its own piece. Place
 * rebuilds them when the mesh is assigned or the transform changes, and Collect filters that
 * cached list, so Extent must be read first.
 */
namespace Downbeat.Engine;

/// <summary>
/// The triangles of a mesh, solid from both sides. Every query near it scans them all, so keep the mesh coarse.
/// </summary>
public sealed class MeshCollider : Collider
{
    private readonly List<Convex> _triangles = [];

    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    internal override void Collect(in Extent region, List<Piece> pieces)
    {
        foreach (var triangle in _triangles)
        {
            if (triangle.Extent.Touches(region))
                pieces.Add(new Piece(triangle, this));
        }
    }

    private protected override Extent Place(in Matrix4x4 toWorld)
    {
        _triangles.Clear();
        // Starts at the object's position, so without a mesh the extent is a single point rather
        // than undefined.
        var extent = new Extent(toWorld.Translation, toWorld.Translation);
        for (int i = 0; Mesh is not null && i < Mesh.Triangles.Count; i += 3)
        {
            var triangle = Convex.Triangle(
                Vector3.Transform(Mesh.Vertices[Mesh.Triangles[i]].Position, toWorld),
                Vector3.Transform(Mesh.Vertices[Mesh.Triangles[i + 1]].Position, toWorld),
                Vector3.Transform(Mesh.Vertices[Mesh.Triangles[i + 2]].Position, toWorld));
            _triangles.Add(triangle);
            extent = extent.Joined(triangle.Extent);
        }

        return extent;
    }
}
