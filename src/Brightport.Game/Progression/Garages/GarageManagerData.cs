using Brightport.Game.Vehicles;

namespace Brightport.Game.Progression.Garages;

public sealed class GarageManagerData
{
    /// <summary>Every vehicle that can be kept.</summary>
    public required VehiclesCatalog VehiclesDatabase { get; init; }

    /// <summary>Seconds from the last save until the garages show what is kept in them.</summary>
    public float SaveUpdateDelay { get; init; } = 40f;
}
