namespace Downbeat.Engine;

/// <summary>A box along the axes, as its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    /// <summary>The box about this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Extents.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z);

    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Extents, Vector3.Zero).Length();
}
