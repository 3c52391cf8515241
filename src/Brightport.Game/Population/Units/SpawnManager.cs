namespace Brightport.Game.Population.Units;

/// <summary>The pools from which every person and car of the scene is lent.</summary>
public sealed class SpawnManager
{
    public UnitManager<HumanBotUnit> Npc { get; } = new();

    public UnitManager<HumanActorUnit> Actor { get; } = new();

    public UnitManager<CarUnit> Car { get; } = new();
}
