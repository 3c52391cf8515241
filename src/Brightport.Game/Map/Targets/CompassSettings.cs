namespace Brightport.Game.Map.Targets;

/// <summary>How compass markers fade and shrink. Distances are in metres.</summary>
public sealed class CompassSettings
{
    /// <summary>Within this a marker is invisible.</summary>
    public float MissionPositionMinDistance { get; init; } = 5f;

    /// <summary>Over so much more it fades in.</summary>
    public float MissionPositionAlphaFalloffDistance { get; init; } = 10f;

    /// <summary>At this alpha, a marker that hides close up goes away.</summary>
    public float MissionPositionAlphaHidingPercent { get; init; } = 0.3f;

    public float MissionPositionMinSize { get; init; } = 0.85f;

    /// <summary>Over so much beyond <see cref="MissionPositionMaxSizeDistance"/> it shrinks to its least size.</summary>
    public float MissionPositionMinSizeDistance { get; init; } = 800f;

    public float MissionPositionMaxSizeDistance { get; init; } = 200f;
}
