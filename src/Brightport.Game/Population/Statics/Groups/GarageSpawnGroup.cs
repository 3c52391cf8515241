using Brightport.Game.World;

namespace Brightport.Game.Population.Statics.Groups;

/// <summary>The bay in which a garage shows the vehicle that the player keeps there.</summary>
public sealed class GarageSpawnGroup : SpawnGroup
{
    private DynamicGroupSettings? _dynamicSettings;

    public required WorldId GarageId { get; init; }

    public WorldId GetGarageId() => GarageId;

    public void SetDynamicGroupSettings(DynamicGroupSettings settings) => _dynamicSettings = settings;

    public DynamicGroupSettings? GetDynamicSettings() => _dynamicSettings;

    public override IGroupSettings? GetSettings() => _dynamicSettings ?? base.GetSettings();
}
