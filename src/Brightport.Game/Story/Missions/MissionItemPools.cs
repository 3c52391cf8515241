using Brightport.Game.Map.Targets;
using Brightport.Game.Population;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Story.Missions;

/// <summary>The pools of what missions show. Nothing that a mission shows is ever destroyed.</summary>
public sealed class MissionItemPools
{
    private readonly Dictionary<MissionIconType, MissionPool<Follower>> _icons = [];
    private readonly MissionPool<MissionPosition> _missionPositions;

    public MissionItemPools(MissionsManagerData data, MissionsBindings bindings)
    {
        AddIcon(MissionIconType.Exclamation, data.DialogueSignTemplate);
        _missionPositions = CreatePool(data.MissionPositionTemplate);
        _missionPositions.Pool.SetDefaultParent(bindings.MissionCompassContainer);
    }

    /// <summary>A compass marker, shown.</summary>
    public PooledItem<MissionPosition> PoolMissionPosition() => _missionPositions.Pool.Pool(_missionPositions.Template);

    /// <summary>Shown, and following nothing until it is told what to follow.</summary>
    public Follower PoolIcon(MissionIconType type)
    {
        var pool = _icons[type];
        return pool.Pool.Pool(pool.Template).GetItem();
    }

    /// <summary>A type added twice is an error.</summary>
    public void AddIcon(MissionIconType type, Func<Follower> template) => _icons.Add(type, CreatePool(template));

    private static MissionPool<T> CreatePool<T>(Func<T> template)
        where T : Component => new(template, new PoolManager<T>());

    private sealed record MissionPool<T>(Func<T> Template, PoolManager<T> Pool)
        where T : Component;
}
