namespace Suds.Engine.Navigation;

/// <summary>A* over a grid, with the result pulled taut into a few corners.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    // Overrating the way left gives up a little length, which the smoothing wins back, for far fewer visits.
    private const float Haste = 1.4f;

    private static readonly (int X, int Z)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Visit[] _visits = new Visit[grid.Width * grid.Height];
    private readonly PriorityQueue<int, float> _open = new(4096);
    private int _search;

    /// <summary>
    /// Appends the corners after <paramref name="from"/> up to <paramref name="to"/>. Both lie in free cells of one
    /// region.
    /// </summary>
    public void Run(Vector2 from, Vector2 to, List<Vector3> corners)
    {
        if (!grid.IsClear(from, to))
        {
            var goal = grid.CellAt(to);
            var cell = grid.CellAt(from);
            Explore(goal, cell);
            for (var corner = from; cell != goal; cell = _visits[cell].Towards)
            {
                if (grid.IsClear(corner, grid.CenterOf(_visits[cell].Towards)))
                    continue;
                corner = grid.CenterOf(cell);
                corners.Add(corner.AtHeight());
                if (grid.IsClear(corner, to))
                    break;
            }
        }

        corners.Add(to.AtHeight());
    }

    // Searching backwards leaves each cell pointing along the way to the goal.
    private void Explore(int goal, int start)
    {
        var (startZ, startX) = Math.DivRem(start, grid.Width);
        _open.Clear();
        _visits[goal] = new Visit { Search = ++_search, Towards = goal };
        for (var cell = goal; cell != start; cell = _open.Dequeue())
        {
            if (_visits[cell].IsClosed)
                continue;
            _visits[cell].IsClosed = true;
            var (z, x) = Math.DivRem(cell, grid.Width);
            foreach (var (dx, dz) in Moves)
            {
                var next = cell + dz * grid.Width + dx;
                if (!grid.IsFree(next) || !grid.IsFree(cell + dx) || !grid.IsFree(next - dx))
                    continue;
                var cost = _visits[cell].Cost + (dx * dz == 0 ? 1 : 1.4142f);
                if (_visits[next].Search == _search && (_visits[next].IsClosed || _visits[next].Cost <= cost))
                    continue;
                _visits[next] = new Visit { Search = _search, Towards = cell, Cost = cost };
                _open.Enqueue(next, cost + Haste * new Vector2(x + dx - startX, z + dz - startZ).Length());
            }
        }
    }

    private struct Visit
    {
        public int Search;
        public int Towards;
        public float Cost;
        public bool IsClosed;
    }
}
