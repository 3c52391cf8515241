/*
 * Groups what a FareManager is built from: the character catalogue, the spawn settings and the
 * job's settings, typed by TSettings.
 */
using Brightport.Game.Population.Catalogs;
using Brightport.Game.Population.Pedestrians;

namespace Brightport.Game.Jobs.Driving;

public abstract class FareManagerData<TSettings>
    where TSettings : FareSettings
{
    public required CharactersCatalog CharactersCatalog { get; init; }

    public required PedestriansSettings SpawnSettings { get; init; }

    public required TSettings Settings { get; init; }
}
