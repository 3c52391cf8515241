using Brightport.Content.Jobs;
using Brightport.Content.Map;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Taxi;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The taxi job: who hails, where, and where to.</summary>
internal static class TaxiFeature
{
    public static TaxiPassengersManagerData Settings(SceneAssembly scene) => new()
    {
        CharactersCatalog = scene.Cast.Passengers,
        SpawnSettings = new()
        {
            SpawnWorker = new() { WorkerName = "Taxi passengers", Rate = 1f },
            ReleaseSettings = new()
            {
                MinLifeTime = 10f,
                MinOutOfViewTime = 3f,
                FrontOutOfViewDistance = 120f,
                BackOutOfViewDistance = 70f,
            },
            TotalSpawnLimit = 6,
            MinSpawnCount = 1,
            MaxSpawnCount = 2,
            FrontSpawnOffset = 40f,
            MaxWaypointDeviation = 1f,
        },
        Settings = new()
        {
            BrainWorker = new() { WorkerName = "Taxi passengers' brains", Rate = OrderRows.BrainRate },
            AutoRotationWorker = new() { WorkerName = "Taxi passengers' turning", Rate = 1f },
            BrokenVehicleHealthPercent = OrderRows.BrokenVehicle,

            // From the middle of a taxi in the parking lane, or in the lane beside it, to the kerb.
            BoardingDistance = 5f,
            OrderStartTime = 15f,
            OrderDifficulties = OrderRows.Difficulties,
            OrderBonuses = OrderRows.Bonuses,
        },
    };

    public static TaxiPassengersBindings Bind(SceneAssembly scene) => new()
    {
        InteractiveZonePrefab = () => new ZoneMarker().On(Waymarks.Zone().Owner),
        DestinationIcon = MapMarkers.Goal().On(scene.Add(new SceneObject("Taxi destination").Inactive())),
        DestinationsContainer = scene.Add(JobPlaces.Addresses(scene.Plan, "Taxi destinations")),
    };
}
