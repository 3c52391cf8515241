using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics.Groups;

/// <summary>Something for the unit of one marker to do once it has arrived.</summary>
public abstract class UnitBehaviour : Component
{
    public required UnitData UnitData { get; init; }

    public UnitData GetUnitData() => UnitData;

    public abstract void ApplyBehaviour<T>(T unit)
        where T : IUnit;
}
