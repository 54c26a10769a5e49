namespace Downbeat.Content;

/// <summary>A grid of vertices in one dye, gathered row by row.</summary>
internal sealed class Patch(Loft loft, Dye dye, int columns)
{
    private static readonly Vector3 PelvisCentre = new(0f, 0.97f, 0f);
    private static readonly Vector3 PelvisRadii = new(0.19f, 0.4f, 0.12f);
    private static readonly Curve PelvisShareByHeight = new((0.68f, 0f), (0.84f, 1f), (1.04f, 1f), (1.12f, 0f));

    private readonly List<Vertex> _vertices = [];

    public void Add(Vector3 position, Vector3 normal) =>
        _vertices.Add(new Vertex(position, normal, Vector2.Zero, dye.Color) { Glow = dye.Glow });

    public Mesh ToMesh(bool isMirrored)
    {
        var triangles = new List<int>();
        for (int corner = columns + 1; corner < _vertices.Count; corner++)
        {
            if (corner % (columns + 1) == 0)
                continue;

            int below = corner - columns - 1;
            AddTriangle(triangles, below - 1, corner - 1, corner);
            AddTriangle(triangles, below - 1, corner, below);
        }

        return new Mesh([.. loft.JoinsPelvis ? _vertices.Select(ShadedAsPelvis) : _vertices], [.. triangles])
        {
            Skin = [.. _vertices.Select(vertex => loft.Skinning.WeightAt(vertex.Position, isMirrored))],
        };
    }

    /// <summary>Without this the light draws a seam where the thighs leave the torso.</summary>
    private static Vertex ShadedAsPelvis(Vertex vertex)
    {
        Vector3 rounded = ((vertex.Position - PelvisCentre) / (PelvisRadii * PelvisRadii)).Unit();
        float share = PelvisShareByHeight.ValueAt(vertex.Position.Y);
        return vertex with { Normal = Vector3.Lerp(vertex.Normal, rounded, share).Unit() };
    }

    /// <summary>Winds it to face the way its normals do, and leaves it out where the grid has closed to a point.</summary>
    private void AddTriangle(List<int> triangles, int a, int b, int c)
    {
        (Vertex first, Vertex second, Vertex third) = (_vertices[a], _vertices[b], _vertices[c]);
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() > 1e-14f)
            triangles.AddRange(Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) > 0f ? [a, b, c] : [a, c, b]);
    }
}
