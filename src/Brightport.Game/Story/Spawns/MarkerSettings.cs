using Brightport.Game.Map.Targets;

namespace Brightport.Game.Story.Spawns;

/// <summary>How a mission marks the things that it is about.</summary>
public sealed class MarkerSettings
{
    public MapMarkerType MarkerType { get; init; }

    /// <summary>They get compass markers too.</summary>
    public bool UsePositionMarker { get; init; }

    /// <summary>Those compass markers hide close up.</summary>
    public bool HidePositionMarkerCloseup { get; init; }

    /// <summary>In metres, for a searching zone.</summary>
    public float SearchingRadius { get; init; }

    public float SearchingErrorPercent { get; init; }
}
