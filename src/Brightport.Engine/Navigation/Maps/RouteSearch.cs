namespace Brightport.Engine.Navigation.Maps;

/// <summary>A* over the cells of a map, and the straightening of what it finds.</summary>
internal sealed class RouteSearch
{
    // Visits are kept in a window of cells round the start.
    private const int Window = 512;

    // Overrating the way left visits far fewer cells, and straightening wins back most of the detour.
    private const float Haste = 1.6f;
    private const int StraighteningStride = 4;

    private static readonly Cell[] Steps =
        [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly Visit[] _visits = new Visit[Window * Window];
    private readonly PriorityQueue<Cell, float> _open = new();
    private readonly List<Vector3> _trail = [];
    private int _search;

    /// <summary>Both ends must lie on the map. Returns the number of cells visited, at most the limit.</summary>
    public int Run(WalkableMap map, Vector3 start, Vector3 goal, Route route, int limit)
    {
        var (first, last) = (map.CellAt(start), map.CellAt(goal));
        var (nearest, visited) = (first, 0);
        _search++;
        _open.Clear();
        _open.Enqueue(first, 0f);
        VisitOf(first) = new Visit { Search = _search };
        while (nearest != last && visited < limit && _open.TryDequeue(out var cell, out _))
        {
            ref var visit = ref VisitOf(cell);
            if (visit.IsClosed)
            {
                continue;
            }

            visit.IsClosed = true;
            visited++;
            nearest = (last - cell).Length < (last - nearest).Length ? cell : nearest;
            if ((cell - first).Reach < Window / 2 - 1)
            {
                OpenNeighbours(map, cell, visit.Cost, last);
            }
        }

        _trail.Clear();
        _trail.Add(nearest == last ? goal : map.MiddleOf(nearest));
        for (var cell = nearest; cell != first; cell -= Steps[VisitOf(cell).Step])
        {
            _trail.Add(map.MiddleOf(cell));
        }

        _trail.Add(map.MiddleOf(first));
        _trail.Add(start);
        _trail.Reverse();
        Straighten(map, route.Corners);

        // The cells are only scratch for straightening: none are held on to until the next search.
        _trail.Clear();
        route.Status = nearest == last ? RouteStatus.Complete : RouteStatus.Partial;
        return visited;
    }

    private void OpenNeighbours(WalkableMap map, Cell cell, float costSoFar, Cell goal)
    {
        const int Sides = 4;
        var floor = map.FloorOf(cell);
        Span<bool> isOpen = stackalloc bool[Steps.Length];
        for (var i = 0; i < Steps.Length; i++)
        {
            var next = cell + Steps[i];
            var cutsCorner = i >= Sides && !(isOpen[i - Sides] && isOpen[(i + 1) % Sides]);
            isOpen[i] = !cutsCorner && map.CanStep(floor, map.FloorOf(next));
            var cost = costSoFar + Steps[i].Length;
            ref var visit = ref VisitOf(next);
            if (isOpen[i] && (visit.Search != _search || (!visit.IsClosed && cost < visit.Cost)))
            {
                visit = new Visit { Search = _search, Cost = cost, Step = (byte)i };
                _open.Enqueue(next, cost + (goal - next).Length * Haste);
            }
        }
    }

    private void Straighten(WalkableMap map, List<Vector3> corners)
    {
        corners.Add(_trail[0]);
        for (var from = 0; from < _trail.Count - 1;)
        {
            var to = from + 1;
            for (var stride = StraighteningStride; stride > 0; stride /= 2)
            {
                while (to + stride < _trail.Count && map.IsClear(_trail[from], _trail[to + stride]))
                {
                    to += stride;
                }
            }

            // A corner that the next one makes needless goes, which takes out the search's swerves.
            while (corners.Count > 1 && map.IsClear(corners[^2], _trail[to]))
            {
                corners.RemoveAt(corners.Count - 1);
            }

            corners.Add(_trail[to]);
            from = to;
        }
    }

    private ref Visit VisitOf(Cell cell) => ref _visits[(cell.Z & (Window - 1)) * Window + (cell.X & (Window - 1))];

    private struct Visit
    {
        public int Search;
        public float Cost;
        public byte Step;
        public bool IsClosed;
    }
}
