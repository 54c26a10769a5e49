/*
 * Draws a mesh whose vertices follow bones, blend shapes or both. Bind records where the mesh lies
 * relative to each bone, and Draw combines that with the bones' present matrices. Blend weights
 * only mark the shape as changed; the next Draw rebuilds a private copy of the mesh, which is then
 * drawn in its place until weights or mesh change again.
 */
namespace Downbeat.Engine;

/// <summary>Shows a mesh that bones bend or blend shapes reshape.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    private const float FullWeight = 100f;
    private const float FleshAboutBones = 0.5f;

    private Transform[] _bones = [];
    /// <summary>
    /// Fixed by Bind, whereas _meshToWorld is refilled on each Draw; both run parallel to _bones.
    /// </summary>
    private Matrix4x4[] _meshToBone = [];
    private Matrix4x4[]? _meshToWorld;
    private float[] _weights = [];
    private Mesh? _reshaped;
    private Mesh? _reshapedFrom;
    private bool _weightsChanged;

    public override Bounds Bounds
    {
        get
        {
            if (_bones.Length == 0)
                return base.Bounds;

            // Only bone positions are measured, not vertices, so the box is widened by a margin
            // for the flesh around them.
            var (min, max) = (_bones[0].Position, _bones[0].Position);
            foreach (var bone in _bones)
                (min, max) = (Vector3.Min(min, bone.Position), Vector3.Max(max, bone.Position));

            return Bounds.Between(min - new Vector3(FleshAboutBones), max + new Vector3(FleshAboutBones));
        }
    }

    /// <summary>Ties the mesh to its bones, which must now stand as the mesh was modelled around this object.</summary>
    public void Bind(IEnumerable<Transform> bones)
    {
        _bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(_bones.Length, MaxBones, nameof(bones));
        _meshToWorld = new Matrix4x4[_bones.Length];
        // Row vectors apply the left matrix first: mesh to world, then world to bone. A bone that
        // has not moved since binding thus gives back the object's own matrix in Draw.
        _meshToBone = Array.ConvertAll(_bones, bone =>
        {
            Matrix4x4.Invert(bone.Matrix, out var worldToBone);
            return Transform.Matrix * worldToBone;
        });
    }

    /// <summary>
    /// The array grows only when a weight is set, so a shape beyond its end counts as 0.
    /// </summary>
    public float GetBlendShapeWeight(int index) => index < _weights.Length ? _weights[index] : 0f;

    /// <summary>Moves the mesh towards one of its blend shapes, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index >= _weights.Length)
            Array.Resize(ref _weights, index + 1);

        // Setting the same weight again costs no reshaping.
        _weightsChanged |= _weights[index] != weight;
        _weights[index] = weight;
    }

    protected internal override void Draw(DrawList list)
    {
        // A mesh swapped in since the last reshaping is reshaped too, or the old one's shape would still be drawn.
        if (Mesh is not null && (_weightsChanged || (_reshaped is not null && _reshapedFrom != Mesh)))
            Reshape(Mesh);

        for (var i = 0; i < _bones.Length; i++)
            _meshToWorld![i] = _meshToBone[i] * _bones[i].Matrix;

        Draw(list, Mesh is null ? null : _reshaped ?? Mesh, Transform.Matrix, Mesh?.Skin is null ? null : _meshToWorld);
    }

    private void Reshape(Mesh mesh)
    {
        _weightsChanged = false;
        // The copy has its own vertices, so the shared mesh stays unaltered; its triangles arrive
        // with Set below.
        if (_reshapedFrom != mesh)
            (_reshaped, _reshapedFrom) = (new Mesh([.. mesh.Vertices], []) { Skin = mesh.Skin }, mesh);
        var vertices = _reshaped!.Vertices.AsSpan();
        // Each reshaping starts from the unshaped vertices, or the offsets added below would pile
        // up from one to the next.
        mesh.Vertices.AsSpan().CopyTo(vertices);
        for (var shape = 0; shape < mesh.BlendShapes.Count; shape++)
        {
            // A weight of 25 gives a share of 0.25, and 150 counts as 1.
            var share = Math.Clamp(GetBlendShapeWeight(shape) / FullWeight, 0f, 1f);
            var target = mesh.BlendShapes[shape].Vertices;
            for (var i = 0; i < vertices.Length; i++)
            {
                // Offsets from the base mesh are summed, so several shapes can act at once. Each
                // shape needs at least as many vertices as the mesh, in the same order; normals
                // keep their unshaped values.
                vertices[i].Position += (target[i].Position - mesh.Vertices[i].Position) * share;
                vertices[i].Glow += (target[i].Glow - mesh.Vertices[i].Glow) * share;
            }
        }

        _reshaped.Set(_reshaped.Vertices, mesh.Triangles);
    }
}
