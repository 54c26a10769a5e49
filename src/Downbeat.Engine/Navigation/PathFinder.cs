namespace Downbeat.Engine;

/// <summary>
/// A best-first search over a grid, with the result pulled straight. It keeps its working memory between searches.
/// </summary>
internal sealed class PathFinder(WalkableGrid grid)
{
    // Overrating the way that is left visits far fewer cells; pulling the path straight hides the small detours.
    private const float Eagerness = 1.5f;

    private readonly PriorityQueue<int, float> _open = new(1024);
    private readonly Visit[] _visits = new Visit[grid.Count];
    private int _search;

    /// <summary>
    /// Lists the corners between two walkable points, the goal first and the next corner last. Empty without a way.
    /// </summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        int start = grid.CellAt(from);
        int goal = grid.CellAt(to);
        if (!Search(start, goal))
            return;

        corners.Add(to);
        for (int cell = goal; cell != start; cell = _visits[cell].From)
        {
            int before = _visits[cell].From;
            if (!grid.IsClear(before == start ? from : grid.CentreOf(before), corners[^1]))
                corners.Add(grid.CentreOf(cell));
        }
    }

    private bool Search(int start, int goal)
    {
        _search++;
        _open.Clear();
        _visits[start] = new Visit(_search, start, 0);
        _open.Enqueue(start, 0);
        var target = grid.CentreOf(goal);
        while (_open.TryDequeue(out int cell, out _))
        {
            if (cell == goal)
                return true;

            foreach (int offset in (ReadOnlySpan<int>)[1, -1, grid.Width, -grid.Width])
            {
                int next = cell + offset;
                if (_visits[next].Search != _search && grid.Joins(cell, next))
                {
                    float cost = _visits[cell].Cost + WalkableGrid.CellSize;
                    _visits[next] = new Visit(_search, cell, cost);
                    _open.Enqueue(next, cost + Eagerness * Vector3.Distance(grid.CentreOf(next), target));
                }
            }
        }

        return false;
    }

    private readonly record struct Visit(int Search, int From, float Cost);
}
