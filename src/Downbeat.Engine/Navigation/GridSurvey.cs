/*
 * Flood-fills a new grid from the seed's cell. Visit probes one cell by ray and capsule and, if it
 * passes, stores its ground height and queues it. That height is where the probes of its four
 * neighbours start.
 */
namespace Downbeat.Engine;

/// <summary>
/// Fills a grid by walking outwards from one spot, so that only ground which can be reached on foot is walkable.
/// </summary>
internal sealed class GridSurvey(PhysicsSpace physics, LayerMask scenery)
{
    private const float BodyRadius = 0.4f;
    private const float BodyHeight = 1.9f;
    private const float FlattestWall = 0.7f;
    private const float SeedDrop = 3;

    public WalkableGrid Survey(Vector3 seed, float reach)
    {
        var grid = new WalkableGrid(seed, reach);
        var frontier = new Queue<int>();
        Visit(grid, grid.CellAt(seed), seed.Y, SeedDrop, frontier);
        while (frontier.TryDequeue(out int cell))
        {
            foreach (int offset in (ReadOnlySpan<int>)[1, -1, grid.Width, -grid.Width])
                Visit(grid, cell + offset, grid.CentreOf(cell).Y, WalkableGrid.StepHeight, frontier);
        }

        return grid;
    }

    private void Visit(WalkableGrid grid, int cell, float fromHeight, float drop, Queue<int> frontier)
    {
        // A stored cell is not queued again, so the walk ends; stopping at the border keeps cell +
        // offset inside the grid.
        if (grid.IsWalkable(cell) || grid.IsBorder(cell))
            return;

        // From ground at 1 m, a neighbour's ray runs from 1.35 down to 0.65: one step up or down.
        var above = grid.CentreOf(cell) with { Y = fromHeight + WalkableGrid.StepHeight };
        if (physics.CastRay(above, Vectors.Down, WalkableGrid.StepHeight + drop, scenery, out var ground)
            && ground.Normal.Y >= FlattestWall
            && HasRoom(ground.Point))
        {
            grid.SetGround(cell, ground.Point.Y);
            frontier.Enqueue(cell);
        }
    }

    /// <summary>
    /// The capsule spans 0.35 to 1.9 m above the ground, so anything lower than a step does not
    /// block.
    /// </summary>
    private bool HasRoom(Vector3 ground) => !physics.OverlapsCapsule(
        ground + Vector3.UnitY * (WalkableGrid.StepHeight + BodyRadius),
        ground + Vector3.UnitY * (BodyHeight - BodyRadius),
        BodyRadius,
        scenery);
}
