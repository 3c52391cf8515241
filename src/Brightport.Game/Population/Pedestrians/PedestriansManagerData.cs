/*
 * Bundles the character catalogue with the pedestrian settings; both must be set at creation.
 */
using Brightport.Game.Population.Catalogs;

namespace Brightport.Game.Population.Pedestrians;

public sealed class PedestriansManagerData
{
    public required CharactersCatalog CharactersCatalog { get; init; }

    public required PedestriansSettings Settings { get; init; }
}
