namespace Brightport.Game.Vehicles.Drivers;

/// <summary>A computer driver's temper. Speeds are in the car's own unit, the rest in metres, seconds and degrees.</summary>
public sealed record DriverSettings
{
    /// <summary>A waypoint counts as passed within this distance.</summary>
    public float WaypointDistance { get; init; } = 6f;

    /// <summary>A one-way path is finished within this distance of its end.</summary>
    public float DestinationDistance { get; init; } = 6f;

    public float MaxSpeed { get; init; } = 80f;

    /// <summary>Throttle for each unit of speed that is lacking.</summary>
    public float AccelSens { get; init; } = 0.1f;

    /// <summary>Brake for each unit of speed too many.</summary>
    public float BrakeSens { get; init; } = 1f;

    public float SteerSens { get; init; } = 3f;

    public float MinAccelPercent { get; init; } = 0.95f;

    public float MaxAccelPercent { get; init; } = 1.05f;

    public float MinBrakePercent { get; init; } = 0.98f;

    public float MaxBrakePercent { get; init; } = 1f;

    public float MinMaxSpeedPercent { get; init; } = 0.98f;

    public float MaxMaxSpeedPercent { get; init; } = 1.02f;

    /// <summary>The shortest time for which the three random factors hold.</summary>
    public float MinConstantSpeedDuration { get; init; } = 3f;

    public float MaxConstantSpeedDuration { get; init; } = 7f;

    /// <summary>How far the driver looks ahead for turns.</summary>
    public float CautiousTurnDistance { get; init; } = 60f;

    /// <summary>How far from the end of a one-way path the slowing starts.</summary>
    public float CautiousStopDistance { get; init; } = 40f;

    /// <summary>A turn of this much counts as fully sharp.</summary>
    public float CautiousMaxAngle { get; init; } = 60f;

    /// <summary>The share of the cruising speed that is kept at full caution.</summary>
    public float CautiousSpeedFactor { get; init; } = 0.1f;

    public float CautiousAngularVelocityFactor { get; init; } = 20f;

    /// <summary>
    /// Whether a swerve round a car ahead leaves the pace as it was: the coming turns are then judged along the way while
    /// the nose is turned off it, rather than from the nose.
    /// </summary>
    public bool KeepsPaceRoundCars { get; init; }

    public float OverturnMaxTime { get; init; } = 3f;

    public float MinStuckSpeed { get; init; } = 1f;

    public float MaxStuckTime { get; init; } = 5f;

    /// <summary>The length of the first reversal; each further one is longer.</summary>
    public float MaxReverseTime { get; init; } = 1f;

    public int MaxStuckReverseAttempts { get; init; } = 3;

    /// <summary>With no layers the driver never dodges.</summary>
    public LayerMask CheckObstacleLayerMask { get; init; }

    /// <summary>Seconds between two looks for obstacles.</summary>
    public float CheckObstacleFrequency { get; init; } = 1f;

    public float CheckObstacleRadius { get; init; } = 20f;

    /// <summary>How long a dodge lasts at the closest range.</summary>
    public float DodgeObstacleTime { get; init; } = 1f;

    public float DodgeObstacleMaxSteering { get; init; } = 0.8f;

    public float UseHornChance { get; init; } = 0.4f;

    /// <summary>Who the driver slows and stops for when they are on its way, rather than swerving; none by default.</summary>
    public LayerMask GiveWayLayerMask { get; init; }

    /// <summary>
    /// Whose cars the driver lets by first where their ways cross, when they will be there first; none by default. It
    /// brakes for them as for somebody on its way.
    /// </summary>
    public LayerMask CrossingLayerMask { get; init; }

    /// <summary>Metres a second each second: how hard the driver brakes, at most, for somebody on its way.</summary>
    public float GiveWayDeceleration { get; init; } = 4f;

    /// <summary>Metres between the bonnet and the person whom the driver stops for.</summary>
    public float GiveWayGap { get; init; } = 2.5f;

    /// <summary>The share of the car's health at which the driver abandons it.</summary>
    public float LeaveCarHealthPercent { get; init; } = 0.1f;
}
