using Brightport.Engine.Navigation.Maps;
using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Navigation;

/// <summary>Where one type of agent can stand: a grid of floor heights, baked tile by tile on demand.</summary>
public sealed class WalkableMap
{
    /// <summary>How far from the map the ends of a route may lie: enough for the origin of a car.</summary>
    public const float EndTolerance = 2.5f;

    // The store of tiles repeats, so the map has no edge.
    private const int StoreSide = 64;

    private readonly Tile?[] _tiles = new Tile?[StoreSide * StoreSide];
    private readonly TileBaker _baker;
    private readonly NavigationSystem _system;
    private readonly float _cellSize;
    private readonly float _rise;

    internal WalkableMap(WalkableArea area, AgentType type)
    {
        AgentType = type;
        _baker = new TileBaker(area, type);
        _system = area.Owner.Runtime.Navigation;
        _cellSize = type.CellSize;
        _rise = MathF.Max(type.Step, type.CellSize * Scalar.Sin(type.Slope) / Scalar.Cos(type.Slope));
    }

    public AgentType AgentType { get; }

    /// <summary>Finds the point of the map nearest to a position; zero when none is within the distance.</summary>
    public bool Sample(Vector3 position, float maxDistance, out Vector3 nearest)
    {
        var (middle, best, found) = (CellAt(position), maxDistance, false);
        nearest = Vector3.Zero;
        for (var ring = 0; (ring - 1) * _cellSize < best; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    var point = NearestIn(middle + new Cell(x, z), position);
                    var distance = Vector3.Distance(point, position);
                    if (distance <= best)
                    {
                        (nearest, best, found) = (point, distance, true);
                    }
                }
            }
        }

        return found;
    }

    /// <summary>False only when an end is off the map. A goal that is cut off or too far gives a partial route.</summary>
    /// <param name="searchLimit">
    /// The most cells that the search visits, the agent type's own limit when null: a long way round a block needs many.
    /// </param>
    public bool FindRoute(Vector3 from, Vector3 to, Route route, int? searchLimit = null)
    {
        route.Clear();
        if (!Sample(from, EndTolerance, out var start) || !Sample(to, EndTolerance, out var goal))
        {
            return false;
        }

        if (IsClear(start, goal))
        {
            route.Corners.Add(start);
            route.Corners.Add(goal);
            route.Status = RouteStatus.Complete;
            return true;
        }

        _system.CountEffort(_system.Search.Run(this, start, goal, route, searchLimit ?? AgentType.SearchLimit));
        return true;
    }

    /// <summary>Whether one can go straight from one point to the other. Their heights do not matter.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (cell, last) = (CellAt(from), CellAt(to));
        var step = new Cell(Math.Sign(last.X - cell.X), Math.Sign(last.Z - cell.Z));
        var stride = new Vector2(_cellSize) / Vector2.Abs((to - from).XZ);
        var border = new Vector2(cell.X + Math.Max(step.X, 0), cell.Z + Math.Max(step.Z, 0)) * _cellSize;
        var next = Vector2.Abs(border - from.XZ) / _cellSize * stride;
        var floor = FloorOf(cell);
        while (cell != last)
        {
            var alongX = cell.Z == last.Z || (cell.X != last.X && next.X < next.Y);
            cell += alongX ? step with { Z = 0 } : step with { X = 0 };
            next += alongX ? stride with { Y = 0f } : stride with { X = 0f };
            var ahead = FloorOf(cell);
            if (!CanStep(floor, ahead))
            {
                return false;
            }

            floor = ahead;
        }

        return !float.IsNaN(floor);
    }

    /// <summary>NaN where nobody can stand.</summary>
    internal float FloorAt(Vector3 position) => FloorOf(CellAt(position));

    internal float FloorOf(Cell cell)
    {
        var place = new Cell(cell.X >> Tile.Shift, cell.Z >> Tile.Shift);
        var tile = _tiles[SlotOf(place.X, place.Z)] ??= new Tile();
        if (tile.Place != place)
        {
            _baker.Bake(tile, place);
        }

        return tile[Tile.IndexOf(cell.X, cell.Z)];
    }

    internal bool CanStep(float fromFloor, float toFloor) => MathF.Abs(toFloor - fromFloor) <= _rise;

    internal Cell CellAt(Vector3 position) =>
        new((int)MathF.Floor(position.X / _cellSize), (int)MathF.Floor(position.Z / _cellSize));

    internal Vector3 MiddleOf(Cell cell) => new((cell.X + 0.5f) * _cellSize, FloorOf(cell), (cell.Z + 0.5f) * _cellSize);

    internal void Outdate(in Bounds region)
    {
        var grown = region.Grown(AgentType.Radius);
        var (first, last) = (CellAt(grown.Min), CellAt(grown.Max));
        for (var z = first.Z >> Tile.Shift; z <= last.Z >> Tile.Shift; z++)
        {
            for (var x = first.X >> Tile.Shift; x <= last.X >> Tile.Shift; x++)
            {
                _tiles[SlotOf(x, z)]?.Place = null;
            }
        }
    }

    private static int SlotOf(int x, int z) => (z & (StoreSide - 1)) * StoreSide + (x & (StoreSide - 1));

    private Vector3 NearestIn(Cell cell, Vector3 position)
    {
        if (cell == CellAt(position))
        {
            return position with { Y = FloorOf(cell) };
        }

        // Short of the border, which may belong to the next cell.
        var (middle, half) = (MiddleOf(cell), new Vector2(_cellSize * 0.45f));
        return Vector2.Clamp(position.XZ, middle.XZ - half, middle.XZ + half).AtHeight(middle.Y);
    }
}
