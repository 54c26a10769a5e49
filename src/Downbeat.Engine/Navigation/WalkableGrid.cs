namespace Downbeat.Engine;

/// <summary>A square of cells, each with the height of its ground or with none. Cells are numbered row by row.</summary>
internal sealed class WalkableGrid
{
    public const float CellSize = 0.25f;
    public const float StepHeight = 0.35f;

    private readonly float[] _heights;
    private readonly Vector3 _corner;

    public WalkableGrid(Vector3 centre, float reach)
    {
        int half = (int)MathF.Ceiling(reach / CellSize);
        Width = 2 * half + 1;
        _corner = centre - new Vector3(half + 0.5f, 0, half + 0.5f) * CellSize;
        _heights = new float[Width * Width];
        Array.Fill(_heights, float.NaN);
    }

    public int Width { get; }

    public int Count => _heights.Length;

    public bool IsWalkable(int cell) => !float.IsNaN(_heights[cell]);

    /// <summary>The outermost cells are never walkable, so every walkable cell has all eight neighbours.</summary>
    public bool IsBorder(int cell) => cell < Width || cell >= Count - Width || cell % Width == 0 || cell % Width == Width - 1;

    public void SetGround(int cell, float height) => _heights[cell] = height;

    /// <summary>Whether one can step between two neighbouring cells.</summary>
    public bool Joins(int from, int to) => MathF.Abs(_heights[from] - _heights[to]) <= StepHeight;

    public int CellAt(Vector3 point)
    {
        var local = (point - _corner) / CellSize;
        return (int)Math.Clamp(local.Z, 0, Width - 1) * Width + (int)Math.Clamp(local.X, 0, Width - 1);
    }

    public Vector3 CentreOf(int cell) =>
        new(_corner.X + (cell % Width + 0.5f) * CellSize, _heights[cell], _corner.Z + (cell / Width + 0.5f) * CellSize);

    /// <summary>A point of a walkable cell put on the ground, which slopes evenly from cell to cell.</summary>
    public Vector3 OnGround(Vector3 point)
    {
        int cell = CellAt(point);
        var offset = (point - CentreOf(cell)) / CellSize;
        float alongX = RiseTo(cell, cell + (offset.X < 0 ? -1 : 1)) * MathF.Abs(offset.X);
        float alongZ = RiseTo(cell, cell + (offset.Z < 0 ? -Width : Width)) * MathF.Abs(offset.Z);
        return point with { Y = _heights[cell] + alongX + alongZ };
    }

    /// <summary>
    /// The point itself when it is over a walkable cell, else the middle of the nearest one; none when there is none.
    /// </summary>
    public Vector3? Nearest(Vector3 point)
    {
        int middle = CellAt(point);
        if (IsWalkable(middle))
            return OnGround(point);

        Vector3? nearest = null;
        float least = float.PositiveInfinity;
        for (int ring = 1; ring < Width && (ring - 1) * CellSize < least; ring++)
        {
            for (int row = -ring; row <= ring; row++)
            {
                for (int column = -ring; column <= ring; column += Math.Abs(row) == ring ? 1 : 2 * ring)
                {
                    int cell = middle + row * Width + column;
                    if (cell >= 0 && cell < Count && IsWalkable(cell) && Vector3.Distance(CentreOf(cell), point) < least)
                    {
                        nearest = CentreOf(cell);
                        least = Vector3.Distance(nearest.Value, point);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether a straight walk from a walkable point to another point crosses only joined cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        int cell = CellAt(from);
        int last = CellAt(to);
        int columns = Math.Abs(last % Width - cell % Width);
        int rows = Math.Abs(last / Width - cell / Width);
        var way = to - from;
        var centre = CentreOf(cell);
        float nextColumn = MathF.Abs((centre.X + MathF.CopySign(CellSize / 2, way.X) - from.X) / way.X);
        float nextRow = MathF.Abs((centre.Z + MathF.CopySign(CellSize / 2, way.Z) - from.Z) / way.Z);
        while (columns + rows > 0)
        {
            int previous = cell;
            if (rows == 0 || (columns > 0 && nextColumn < nextRow))
            {
                cell += MathF.Sign(way.X);
                nextColumn += CellSize / MathF.Abs(way.X);
                columns--;
            }
            else
            {
                cell += MathF.Sign(way.Z) * Width;
                nextRow += CellSize / MathF.Abs(way.Z);
                rows--;
            }

            if (!Joins(previous, cell))
                return false;
        }

        return true;
    }

    /// <summary>Walks from a walkable point as far as the area allows, sliding along its edge.</summary>
    public Vector3 Slide(Vector3 from, Vector3 displacement)
    {
        int steps = (int)MathF.Ceiling(displacement.Length() / (CellSize / 2));
        var step = displacement / steps;
        for (int i = 0; i < steps; i++)
        {
            foreach (var part in (ReadOnlySpan<Vector3>)[step, step * Vector3.UnitX, step * Vector3.UnitZ])
            {
                if (IsClear(from, from + part))
                {
                    from += part;
                    break;
                }
            }
        }

        return OnGround(from);
    }

    private float RiseTo(int cell, int neighbour) => Joins(cell, neighbour) ? _heights[neighbour] - _heights[cell] : 0;
}
