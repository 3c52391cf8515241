using Brightport.Game.Core;

namespace Brightport.Game.World.Detectors;

/// <summary>Within this many metres of the camera the player is detected.</summary>
public sealed record PlayerDetectionSettings(float Distance);

public sealed class DetectorTypeSettings : Dictionary<DetectorType, PlayerDetectionSettings>;

public sealed class PlayerDetectorManagerData
{
    /// <summary>For a type with no settings of its own. With neither, the type is skipped.</summary>
    public PlayerDetectionSettings? DefaultSettings { get; init; }

    public DetectorTypeSettings Settings { get; init; } = [];

    public required WorkerSettings DetectionWorker { get; init; }
}
