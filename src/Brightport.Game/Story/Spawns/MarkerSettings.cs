using Brightport.Game.Map.Targets;

namespace Brightport.Game.Story.Spawns;

/// <summary>How a mission marks one place of its own.</summary>
public sealed record MarkerSettings
{
    public MapMarkerType MarkerType { get; init; }

    /// <summary>Also on the compass.</summary>
    public bool UsePositionMarker { get; init; }

    /// <summary>Its compass marker hides once the player is close.</summary>
    public bool HidePositionMarkerCloseup { get; init; }

    /// <summary>Metres, for a searching zone.</summary>
    public float SearchingRadius { get; init; }

    /// <summary>How far the zone's centre may lie from the place, as a share of the radius.</summary>
    public float SearchingErrorPercent { get; init; }
}
