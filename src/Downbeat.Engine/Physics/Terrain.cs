namespace Downbeat.Engine;

/// <summary>
/// Ground from a grid of heights, painted with texture layers. It spreads along +x and +z from its object, unturned.
/// </summary>
public sealed class Terrain : Collider
{
    private Vector3 _corner;

    /// <summary>Metres along x and z; y is the height that a sample of 1 stands for.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>Samples from 0 to 1 at the grid's corners, indexed [x, z].</summary>
    public float[,] Heights { get; set => Reshape(ref field, value); } = new float[2, 2];

    /// <summary>The diffuse texture of each layer.</summary>
    public IReadOnlyList<Texture> Layers { get; set; } = [];

    /// <summary>How strongly each layer shows in each cell, indexed [x, z, layer].</summary>
    public float[,,] AlphaMap { get; set; } = new float[1, 1, 0];

    private int CellsX => Heights.GetLength(0) - 1;

    private int CellsZ => Heights.GetLength(1) - 1;

    /// <summary>A grid corner, relative to the object.</summary>
    public Vector3 PointAt(int x, int z) => Size * new Vector3((float)x / CellsX, Heights[x, z], (float)z / CellsZ);

    internal override void Collect(in Extent region, List<Piece> pieces)
    {
        var (firstX, firstZ) = CellAt(region.Min);
        var (lastX, lastZ) = CellAt(region.Max);
        for (int x = firstX; x <= lastX; x++)
        {
            for (int z = firstZ; z <= lastZ; z++)
            {
                var near = _corner + PointAt(x, z);
                var far = _corner + PointAt(x + 1, z + 1);
                Offer(Convex.Triangle(near, _corner + PointAt(x, z + 1), far), region, pieces);
                Offer(Convex.Triangle(near, far, _corner + PointAt(x + 1, z)), region, pieces);
            }
        }
    }

    private protected override Extent Place(in Matrix4x4 toWorld)
    {
        _corner = toWorld.Translation;
        return new Extent(_corner, _corner + Size);
    }

    private void Offer(in Convex triangle, in Extent region, List<Piece> pieces)
    {
        if (triangle.Extent.Touches(region))
            pieces.Add(new Piece(triangle, this));
    }

    private (int X, int Z) CellAt(Vector3 point)
    {
        var share = (point - _corner) / Size;
        return ((int)Math.Clamp(share.X * CellsX, 0, CellsX - 1), (int)Math.Clamp(share.Z * CellsZ, 0, CellsZ - 1));
    }
}
