namespace SizzleStreet.Engine.Navigation;

/// <summary>Searches a <see cref="WalkGrid"/> and pulls the way it finds taut, leaving only its corners.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    // Trusting the estimate a little too much spares most of the search; pulling the path taut hides the detours.
    private const float Greed = 1.25f;
    private const float Diagonal = 1.41421356f;

    private readonly Visit[] _visits = new Visit[grid.CellCount];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<Vector3> _trail = [];
    private int _search;

    /// <summary>
    /// Appends the corners between two walkable points, the end included. When the end is cut off the corners lead as
    /// near to it as one can get, and the result is false.
    /// </summary>
    public bool Find(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        if (grid.IsClear(start, end))
        {
            corners.Add(end);
            return true;
        }

        var first = grid.CellAt(start);
        var goal = grid.CellAt(end);
        var last = Search(first, goal);
        _trail.Clear();
        _trail.Add(last == goal ? end : grid.CenterOf(last));
        for (var cell = last; cell != first; cell = _visits[cell].From)
        {
            _trail.Add(grid.CenterOf(_visits[cell].From));
        }

        PullTaut(start, corners);
        return last == goal;
    }

    /// <summary>Returns the goal, or failing that the reachable cell nearest to it.</summary>
    private int Search(int first, int goal)
    {
        _search++;
        _frontier.Clear();
        _frontier.Enqueue(first, 0);
        _visits[first] = new Visit { Search = _search, From = first };
        (int Cell, float Estimate) nearest = (first, float.MaxValue);
        while (nearest.Cell != goal && _frontier.TryDequeue(out var cell, out _))
        {
            if (_visits[cell].IsSettled)
            {
                continue;
            }

            _visits[cell].IsSettled = true;
            var estimate = Estimate(cell, goal);
            if (estimate < nearest.Estimate)
            {
                nearest = (cell, estimate);
            }

            ReachNeighbours(cell, goal);
        }

        return nearest.Cell;
    }

    private void ReachNeighbours(int cell, int goal)
    {
        for (var row = -grid.Columns; row <= grid.Columns; row += grid.Columns)
        {
            for (var column = -1; column <= 1; column++)
            {
                var next = cell + row + column;
                if (!grid.IsWalkable(next) || !grid.IsWalkable(cell + row) || !grid.IsWalkable(cell + column))
                {
                    continue;
                }

                var cost = _visits[cell].Cost + (row != 0 && column != 0 ? Diagonal : 1);
                ref var visit = ref _visits[next];
                if (visit.Search != _search || (!visit.IsSettled && cost < visit.Cost))
                {
                    visit = new Visit { Search = _search, From = cell, Cost = cost };
                    _frontier.Enqueue(next, cost + Greed * Estimate(next, goal));
                }
            }
        }
    }

    private float Estimate(int from, int to)
    {
        var across = Math.Abs(from % grid.Columns - to % grid.Columns);
        var along = Math.Abs(from / grid.Columns - to / grid.Columns);
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }

    /// <summary>From each corner, goes straight to the farthest point of the trail that can be seen from it.</summary>
    private void PullTaut(Vector3 from, List<Vector3> corners)
    {
        for (var reached = _trail.Count; reached > 0;)
        {
            var next = 0;
            while (next < reached - 1 && !grid.IsClear(from, _trail[next]))
            {
                next++;
            }

            from = _trail[next];
            corners.Add(from);
            reached = next;
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsSettled;
    }
}
