using Brightport.Game.Map.Targets;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Story.Missions;

/// <summary>The pools of what missions show. Nothing that a mission shows is ever destroyed.</summary>
public sealed class MissionItemPools
{
    private readonly MissionPool<MissionPosition> _missionPositions;

    public MissionItemPools(MissionsManagerData data, MissionsBindings bindings)
    {
        _missionPositions = CreatePool(data.MissionPositionTemplate);
        _missionPositions.Pool.SetDefaultParent(bindings.MissionCompassContainer);
    }

    /// <summary>A compass marker, shown.</summary>
    public PooledItem<MissionPosition> PoolMissionPosition() => _missionPositions.Pool.Pool(_missionPositions.Template);

    private static MissionPool<T> CreatePool<T>(Func<T> template)
        where T : Component => new(template, new PoolManager<T>());

    private sealed record MissionPool<T>(Func<T> Template, PoolManager<T> Pool)
        where T : Component;
}
