using Brightport.Content.Jobs;
using Brightport.Content.Map;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The taxi job: who hails, where, and where to.</summary>
internal static class TaxiFeature
{
    /// <summary>Metres a second.</summary>
    private const float StoppedPace = 1f;

    /// <summary>
    /// Fares are put up to this far ahead of the cab, and <see cref="FrontSpawnOffset"/> farther when straight ahead, and
    /// then on the nearest pavement.
    /// </summary>
    private const float SpawnReach = 40f;

    private const float FrontSpawnOffset = 40f;

    /// <summary>
    /// Somebody who has just started waving stays while the cab is no farther than they first were. At 70 m, a fare put
    /// 88 m ahead was gone 3 s after the cab turned to go round the block to them.
    /// </summary>
    private const float KeptBehind = SpawnReach + FrontSpawnOffset + 15f;

    /// <summary>
    /// By the streets, a hard ride leaves up to about two fifths of its time over when the way happens to be straight, so
    /// the top bonus asks for that much.
    /// </summary>
    private static readonly IReadOnlyList<OrderBonus> Bonuses =
        [OrderRows.Bonuses[0] with { RemainingTimePercent = 0.4f }, .. OrderRows.Bonuses.Skip(1)];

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
                BackOutOfViewDistance = KeptBehind,
            },
            MaxSpawnDistance = SpawnReach,
            TotalSpawnLimit = 6,
            MinSpawnCount = 1,
            MaxSpawnCount = 2,
            FrontSpawnOffset = FrontSpawnOffset,
            MaxWaypointDeviation = 1f,
        },
        Settings = new()
        {
            BrainWorker = new() { WorkerName = "Taxi passengers' brains", Rate = OrderRows.BrainRate },
            AutoRotationWorker = new() { WorkerName = "Taxi passengers' turning", Rate = 1f },
            BrokenVehicleHealthPercent = OrderRows.BrokenVehicle,

            // Pulling away and stopping at the kerb, and a short ride's turns, which its straight line leaves out.
            OrderStartTime = 20f,

            // A passenger stops a little short of the door, which is about 2 m from the middle of the taxi.
            BoardingDistance = 4f,

            // The ring on the ground is where a player stops, and the taxi's middle, which is what counts, lies half a
            // cab behind a nose that has just reached it. At 10 m, with a ring of 8 m, a fare stood waving at a cab that
            // had pulled up with its bonnet over the line, and never came.
            FollowRadius = 12f,

            // Slower than a walk. At 2 m a pass a cab that crept along at 4 m/s counted as stopped: its fare walked up to
            // the door of a moving car, was knocked by it, and ran off 40 m in fright.
            StoppingMoveDistance = StoppedPace * OrderRows.BrainRate,
            OrderDifficulties = OrderRows.Difficulties,
            OrderBonuses = Bonuses,
        },
    };

    public static TaxiPassengersBindings Bind(SceneAssembly scene) => new()
    {
        InteractiveZonePrefab = () => new ZoneMarker().On(Waymarks.Zone().Owner),
        DestinationIcon = MapMarkers.Goal().On(scene.Add(new SceneObject("Taxi destination").Inactive())),
        DestinationsContainer = scene.Add(JobPlaces.Addresses(scene.Plan, "Taxi destinations")),
    };
}
