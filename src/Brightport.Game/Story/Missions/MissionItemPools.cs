/*
 * Keeps a pool for each icon type and particle type, and one each for track checkpoints and
 * compass markers. The constructor pairs the templates from the settings with new pools, and the
 * Pool methods pass a request to the right one through Take. What comes out is a PooledItem, which
 * its holder releases when done.
 */
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Map.Targets;
using Brightport.Game.Population;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Story.Missions;

/// <summary>The pools of what missions show. Nothing that a mission shows is ever destroyed.</summary>
public sealed class MissionItemPools
{
    /// <summary>
    /// Filled through AddIcon. Asking for a type that was not added throws, so a new icon type
    /// needs a template registered in the constructor.
    /// </summary>
    private readonly Dictionary<MissionIconType, MissionPool<Follower>> _icons = [];
    private readonly Dictionary<MissionParticleType, MissionPool<ParticleEmitter>> _particles = [];
    private readonly MissionPool<TrackCheckpointBinding> _trackCheckPoints;
    private readonly MissionPool<MissionPosition> _missionPositions;

    public MissionItemPools(MissionsManagerData data, MissionsBindings bindings)
    {
        AddIcon(MissionIconType.Exclamation, data.DialogueSignTemplate);
        AddIcon(MissionIconType.Skull, data.SkullSignTemplate);
        AddIcon(MissionIconType.Explosion, data.ExplosionSignTemplate);
        AddParticle(MissionParticleType.Checkpoint, data.CheckpointTemplate);
        _trackCheckPoints = CreatePool(data.TrackCheckpointTemplate);
        _missionPositions = CreatePool(data.MissionPositionTemplate);
        // Compass markers are interface elements, so they are parented to the canvas container
        // from the scene's bindings.
        _missionPositions.Pool.SetDefaultParent(bindings.MissionCompassContainer);
    }

    /// <summary>A type added twice is an error.</summary>
    public void AddIcon(MissionIconType type, Func<Follower> template) => _icons.Add(type, CreatePool(template));

    /// <summary>
    /// As with icons, adding a type a second time throws.
    /// </summary>
    public void AddParticle(MissionParticleType type, Func<ParticleEmitter> template) =>
        _particles.Add(type, CreatePool(template));

    /// <summary>Shown, and following nothing until it is given a target.</summary>
    public PooledItem<Follower> PoolIcon(MissionIconType type) => Take(_icons[type]);

    public PooledItem<ParticleEmitter> PoolParticle(MissionParticleType type) => Take(_particles[type]);

    /// <summary>A compass marker, shown.</summary>
    public PooledItem<MissionPosition> PoolMissionPosition() => Take(_missionPositions);

    public PooledItem<TrackCheckpointBinding> PoolTrackCheckpoint() => Take(_trackCheckPoints);

    /// <summary>
    /// The template travels with each request as a function, so the pool can make a new item when
    /// it needs one.
    /// </summary>
    private static PooledItem<T> Take<T>(MissionPool<T> pool)
        where T : Component => pool.Pool.Pool(pool.Template);

    private static MissionPool<T> CreatePool<T>(Func<T> template)
        where T : Component => new(template, new PoolManager<T>());

    /// <summary>
    /// Keeps a template beside its own pool, so that items of different icon types, though all are
    /// Followers, do not mix.
    /// </summary>
    private sealed record MissionPool<T>(Func<T> Template, PoolManager<T> Pool)
        where T : Component;
}
