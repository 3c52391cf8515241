using Brightport.Engine.Navigation.Maps;

namespace Brightport.Engine.Navigation;

/// <summary>The walkable maps of the scene, and everybody who moves on them or stands in the way.</summary>
public sealed class NavigationSystem(Clock clock)
{
    // Once a frame's searches have visited this many cells, agents put off their planning.
    private const int CellsPerFrame = 2000;

    private WalkableArea? _area;
    private WalkableMap[] _maps = [];
    private long _effortFrame;
    private int _effort;

    /// <summary>By agent type id. Empty in a scene without a <see cref="WalkableArea"/>.</summary>
    public IReadOnlyList<WalkableMap> Maps => _maps;

    internal List<NavigationAgent> Agents { get; } = [];

    internal List<NavigationObstacle> Carvers { get; } = [];

    internal List<NavigationBystander> Bystanders { get; } = [];

    /// <summary>The obstacles that are on the move.</summary>
    internal List<NavigationObstacle> Traffic { get; } = [];

    internal RouteSearch Search => field ??= new RouteSearch();

    internal bool HasTimeToPlan => _effortFrame != clock.FrameCount || _effort < CellsPerFrame;

    public WalkableMap? MapFor(AgentType type)
    {
        foreach (var map in _maps)
        {
            if (map.AgentType.Name == type.Name)
            {
                return map;
            }
        }

        return null;
    }

    internal bool IsRoadway(Vector3 position) => _area?.IsRoadway(position.XZ) ?? false;

    internal void Open(WalkableArea area)
    {
        _area = area;
        _maps = [.. area.AgentTypes.Select(type => new WalkableMap(area, type))];
    }

    internal void Close(WalkableArea area)
    {
        if (_area == area)
        {
            (_area, _maps) = (null, []);
        }
    }

    internal void CountEffort(int cells)
    {
        _effort = cells + (_effortFrame == clock.FrameCount ? _effort : 0);
        _effortFrame = clock.FrameCount;
    }

    internal void Recarve(in Bounds region)
    {
        foreach (var map in _maps)
        {
            if (map.AgentType.HeedsObstacles)
            {
                map.Outdate(region);
            }
        }
    }
}
