namespace Brightport.Game.Population.Units;

/// <summary>Under a spawn group, marks where a unit stands. On a car, tells which kind it is.</summary>
public sealed class UnitData : Component
{
    public required UnitSettings Settings { get; init; }
}
