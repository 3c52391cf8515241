using Brightport.Game.Population.Paths;
using Brightport.Game.Vehicles.Drivers;
using Brightport.Game.World;

namespace Brightport.Content.Settings;

/// <summary>
/// How the computer drives in this city. A driver swerves from any car ahead, parked and oncoming ones too, and never brakes
/// for one. So they look often and swerve briefly: a car that is in the way adds up to a lane change, any other to a nudge.
/// For somebody on foot on its way, a driver brakes instead, and waits until they are across; and so it does for a car
/// that comes to a crossing from the side before it.
/// </summary>
public static class Drivers
{
    /// <summary>
    /// Waypoints in a dead straight row are dropped, and a car that has swerved would then take a whole street to regain its
    /// lane. A slight waver keeps them all.
    /// </summary>
    public static WaypointSettings Lanes => new(WaypointDeviationChance: 1f, WaypointDeviation: 0.3f, SimpleRoadHalfWidth: 2.35f);

    /// <summary>Also for a police car on patrol.</summary>
    public static DriverSettings Traffic { get; } = new()
    {
        MaxSpeed = 36f,
        AccelSens = 0.06f,
        BrakeSens = 0.15f,
        SteerSens = 3.5f,

        // The driver steers for a point this far ahead, and so cuts every bend by about its square over twice the bend's
        // radius: at 6.5 m a car took a town corner a lane wide, up to the kerb where people wait to cross. Any nearer than
        // the turning circle, though, and a waypoint could lie within it and never be reached.
        WaypointDistance = 4.5f,

        // Under half the gap between road nodes, so that the next route starts ahead of the car and not behind it.
        DestinationDistance = 4.5f,

        CautiousTurnDistance = 35f,
        CautiousStopDistance = 22f,
        CautiousMaxAngle = 60f,
        CautiousSpeedFactor = 0.25f,
        CautiousAngularVelocityFactor = 25f,
        MinStuckSpeed = 2f,
        MaxStuckTime = 1.5f,
        MaxReverseTime = 1.3f,
        CheckObstacleLayerMask = Layers.Vehicles,
        CheckObstacleFrequency = 0.05f,
        CheckObstacleRadius = 16f,
        DodgeObstacleTime = 0.5f,
        DodgeObstacleMaxSteering = 0.46f,
        UseHornChance = 0.008f,
        GiveWayLayerMask = Layers.People | Layers.Player,
        CrossingLayerMask = Layers.Vehicles,
        GiveWayDeceleration = 4f,
        GiveWayGap = 2.5f,
    };

    /// <summary>Twice the traffic's speed on the straights, with hard braking for the corners.</summary>
    public static DriverSettings Chase { get; } = Traffic with
    {
        MaxSpeed = 80f,

        // At its speed a chase car needs the longer look ahead to come out of a bend straight.
        WaypointDistance = 6.5f,
        AccelSens = 0.3f,
        SteerSens = 4f,
        DestinationDistance = 6f,
        CautiousTurnDistance = 27f,
        CautiousStopDistance = 25f,
        CautiousMaxAngle = 28f,
        CautiousSpeedFactor = 0.15f,
        CautiousAngularVelocityFactor = 8.5f,
        MaxStuckTime = 1f,
        CheckObstacleRadius = 38f,
        DodgeObstacleTime = 0.25f,
        UseHornChance = 0f,

        // Behind traffic a chase car would otherwise be held to its corner pace by its own swerves. Traffic keeps its
        // caution: swerving at full pace in a busy street, a traffic car ran somebody over in the road.
        KeepsPaceRoundCars = true,

        // In pursuit the driver keeps after the player rather than stop short of whoever is on foot by him: the officers
        // who run up to the player's car stand all round it.
        GiveWayLayerMask = LayerMask.None,
        CrossingLayerMask = LayerMask.None,
    };
}
