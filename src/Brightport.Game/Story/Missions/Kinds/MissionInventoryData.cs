using Brightport.Game.Items;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Hold one or all of a list of items.</summary>
public sealed class MissionInventoryData : AbstractMission
{
    public required IReadOnlyList<ItemObject> Items { get; init; }

    public IReadOnlyList<MapMarkerItemObject> MarkersMapping { get; init; } = [];

    public InventoryComparisonType ComparisonType { get; init; }

    /// <summary>The items are taken as it starts, and as it fails, so that they are found again while it runs.</summary>
    public bool RemoveItemsOnFail { get; init; }
}
