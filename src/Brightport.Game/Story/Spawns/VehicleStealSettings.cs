using Brightport.Game.World;

namespace Brightport.Game.Story.Spawns;

/// <summary>A car to take, and where it must be left.</summary>
public sealed class VehicleStealSettings
{
    public required VehicleSpawnSettings Vehicle { get; init; }

    /// <summary>Drivable, with room to get out.</summary>
    public required WorldId ParkingPlace { get; init; }
}
