using Brightport.Engine.Npcs;
using Brightport.Game.Population;
using Brightport.Game.World;

namespace Brightport.Game.Story.Spawns;

/// <summary>A person whom a mission places.</summary>
public sealed class BotSpawnSettings
{
    public required UnitSettings Npc { get; init; }

    /// <summary>Their stand-in for a seat, if they ever take one.</summary>
    public UnitSettings? Actor { get; init; }

    public required WorldId PlaceId { get; init; }

    public int Health { get; init; } = 200;

    public NpcBehaviour Behavior { get; init; } = NpcBehaviour.Cautious;

    public Confidence Confidence { get; init; } = Confidence.Brave;

    public WanderType WanderType { get; init; } = WanderType.Stationary;

    public WaypointOrder WaypointType { get; init; } = WaypointOrder.Loop;
}
