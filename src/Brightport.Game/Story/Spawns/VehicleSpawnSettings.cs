using Brightport.Game.Population;
using Brightport.Game.World;

namespace Brightport.Game.Story.Spawns;

/// <summary>A car that a mission places, exactly at its point.</summary>
public sealed class VehicleSpawnSettings
{
    public required UnitSettings Vehicle { get; init; }

    public required WorldId PlaceId { get; init; }
}
