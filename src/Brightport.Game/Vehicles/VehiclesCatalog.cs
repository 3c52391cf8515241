using Brightport.Game.Population;

namespace Brightport.Game.Vehicles;

/// <summary>The kinds of vehicle that traffic and garages can produce.</summary>
public sealed class VehiclesCatalog
{
    /// <summary>Never empty.</summary>
    public required IReadOnlyList<UnitSettings> List { get; init; }

    public UnitSettings GetRandom() => List[App.Random.Range(0, List.Count)];

    public UnitSettings? GetById(int id) => List.FirstOrDefault(unit => unit.ID == id);
}
