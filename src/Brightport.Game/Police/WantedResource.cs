using Brightport.Game.Population;

namespace Brightport.Game.Police;

/// <summary>One kind of police unit, of which a wanted level keeps so many alive.</summary>
public sealed class WantedResource
{
    /// <summary>Officers, or police cars.</summary>
    public required IReadOnlyList<UnitSettings> Units { get; init; }

    /// <summary>For cars, the officers who drive them.</summary>
    public IReadOnlyList<UnitSettings> SecondaryUnits { get; init; } = [];

    public required int Count { get; init; }

    public IReadOnlyList<UnitSettings> GetUnits() => Units;

    public UnitSettings GetUnit() => App.Random.Pick(Units);

    public UnitSettings GetSecondaryUnit() => App.Random.Pick(SecondaryUnits);
}
