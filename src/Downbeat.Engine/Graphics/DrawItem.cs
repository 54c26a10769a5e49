namespace Downbeat.Engine;

/// <summary>A mesh to be drawn with a material. The bounds are in the world.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement, Bounds Bounds)
{
    /// <summary>For a skinned mesh, where each bone takes the mesh in the world; the placement is then not used.</summary>
    public Matrix4x4[]? Bones { get; init; }

    public float Cutoff { get; init; }
}
