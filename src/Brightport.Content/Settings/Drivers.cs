using Brightport.Game.Population.Paths;
using Brightport.Game.Vehicles.Drivers;
using Brightport.Game.World;

namespace Brightport.Content.Settings;

/// <summary>How the computer drives in this city.</summary>
public static class Drivers
{
    public static WaypointSettings Lanes => new(WaypointDeviationChance: 0f, WaypointDeviation: 0f, SimpleRoadHalfWidth: 2.5f);

    public static DriverSettings Traffic { get; } = new()
    {
        MaxSpeed = 40f,
        BrakeSens = 0.15f,
        CautiousSpeedFactor = 0.25f,
        CheckObstacleLayerMask = Layers.Vehicles,
    };
}
