using Brightport.Game.Story.Spawns;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Destroy every car listed.</summary>
public sealed class MissionExplodeVehicleData : AbstractMission
{
    /// <summary>On clear ground, where the player can get at them.</summary>
    public IReadOnlyList<VehicleSpawnSettings> Vehicles { get; init; } = [];
}
