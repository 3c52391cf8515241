using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Map;

/// <summary>A place that a job can send the player to.</summary>
public sealed class DestinationPlace : Component
{
    public required PlaceSettings PlaceSettings { private get; init; }

    public PlaceSettings GetSettings() => PlaceSettings;
}
