using Brightport.Engine.Ui.Maps;
using Brightport.Game.Jobs.Driving;

namespace Brightport.Game.Jobs.Hunter;

public sealed class PrisonersBindings
{
    /// <summary>The ring on the ground round the search zone. It starts hidden.</summary>
    public required ZoneMarker Zone { get; init; }

    /// <summary>The search zone on the map, as an icon and a circle.</summary>
    public required MapEntity SearchingZoneIcon { get; init; }

    /// <summary>Every place under it may be sent to.</summary>
    public required SceneObject Destinations { get; init; }

    public IReadOnlyList<SceneObject> ExcludedDestinations { get; init; } = [];
}
