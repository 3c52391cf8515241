using Brightport.Game.Story.Spawns;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Take every car listed and leave each at its own place.</summary>
public sealed class MissionStealVehicleData : AbstractMission
{
    public IReadOnlyList<VehicleStealSettings> Vehicles { get; init; } = [];

    /// <summary>How the cars are marked while nobody drives them.</summary>
    public MarkerSettings VehicleMarkers { get; init; } = new();

    /// <summary>How a car's place is marked while the player drives it.</summary>
    public MarkerSettings DestinationMarkers { get; init; } = new();
}
