using Brightport.Game.Population.Catalogs;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Drivers;

namespace Brightport.Game.Population.Traffic;

public sealed class RidersManagerData
{
    public required VehiclesCatalog VehiclesCatalog { get; init; }

    /// <summary>The drivers.</summary>
    public required CharactersCatalog Catalog { get; init; }

    public required DriverSettings DriverSettings { get; init; }

    public required RidersSettings Settings { get; init; }

    /// <summary>A note for whoever tunes the city; the traffic itself is switched off by its worker.</summary>
    public bool Spawn { get; init; } = true;
}
