using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story;
using Brightport.Game.World;
using Brightport.Game.World.Markers;

namespace Brightport.Content.Story;

/// <summary>
/// The jobs, one after another: the Trainer sends the player to try each, and the Friend's dare in between gets them
/// into trouble with the police, which the later jobs make up for.
/// </summary>
public static class StoryJobs
{
    /// <summary>Small enough to be reached only by walking well into the yard, past the restricted line.</summary>
    private const float YardRadius = 4f;

    /// <summary>Any taxi will do; the rank's marker shows where one waits.</summary>
    public static MissionTaxiEnterData TaxiEnter { get; } = new()
    {
        Id = "taxi-enter",
        Title = WordIDs.mission_taxi_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [WorldIds.RankTaxi],
    };

    public static MissionTaxiData TaxiFare { get; } = new()
    {
        Id = "taxi-fare",
        Title = WordIDs.mission_taxi_fare,
        ClosingMission = true,
        Reward = new MissionReward(75),
        OrdersCount = 1,
    };

    /// <summary>Into the restricted yard, which calls the police, and away from them again.</summary>
    public static MissionCompositionData DepotDare { get; } = new()
    {
        Id = "depot-dare",
        Title = WordIDs.mission_depot_dare,
        ClosingMission = true,
        Reward = new MissionReward(150),
        Submissions =
        [
            new MissionPlayerTriggerData
            {
                Id = "depot-yard",
                Title = WordIDs.mission_depot_yard,
                UseMarkers = true,
                HideCloseupMarkers = true,
                Targets = [WorldIds.DepotYard],
                Objects = [WorldIds.DepotYard],
                PlayerTrigger = WorldIds.DepotYard,
            },
            new MissionZeroStarsData
            {
                Id = "lose-police",
                Title = WordIDs.mission_lose_police,
                FailOnArrest = true,
                FailOnDeath = true,
            },
        ],
    };

    public static MissionAmbulanceEnterData AmbulanceEnter { get; } = new()
    {
        Id = "ambulance-enter",
        Title = WordIDs.mission_ambulance_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [WorldIds.HospitalAmbulance],
    };

    public static MissionAmbulanceData AmbulanceCall { get; } = new()
    {
        Id = "ambulance-call",
        Title = WordIDs.mission_ambulance_call,
        ClosingMission = true,
        Reward = new MissionReward(75),
        OrdersCount = 1,
    };

    public static MissionKitchenEnterData KitchenEnter { get; } = new()
    {
        Id = "kitchen-enter",
        Title = WordIDs.mission_kitchen_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [WorldIds.KitchenEntry],
    };

    /// <summary>A pizza that comes too late fails it, and the next one is another try.</summary>
    public static MissionKitchenData KitchenOrder { get; } = new()
    {
        Id = "kitchen-order",
        Title = WordIDs.mission_kitchen_order,
        ClosingMission = true,
        Reward = new MissionReward(75),
        OrdersCount = 1,
        CompleteInRow = true,
    };

    public static MissionPoliceEnterData PoliceEnter { get; } = new()
    {
        Id = "police-enter",
        Title = WordIDs.mission_police_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [WorldIds.StationPoliceCar],
    };

    public static MissionPoliceData PoliceBounty { get; } = new()
    {
        Id = "police-bounty",
        Title = WordIDs.mission_police_bounty,
        ClosingMission = true,
        Reward = new MissionReward(100),
        OrdersCount = 1,
    };

    /// <summary>In the order in which they are played, after the first lessons.</summary>
    public static IReadOnlyList<AbstractMission> All { get; } =
        [TaxiEnter, TaxiFare, DepotDare, AmbulanceEnter, AmbulanceCall, KitchenEnter, KitchenOrder, PoliceEnter, PoliceBounty];

    /// <summary>The places that these missions name, for the story's meeting points.</summary>
    public static IEnumerable<SceneObject> Places(CityPlan plan)
    {
        var sites = plan.Sites;
        yield return Place("Rank taxi", WorldIds.RankTaxi, sites.TaxiRank.Bays[0]);
        yield return new SceneObject("Depot yard", sites.Depot.Yard.ToWorld(new Pose(Vector3.Up)))
        {
            new WorldIdBinder { WorldId = WorldIds.DepotYard },
            new SphereCollider { Radius = YardRadius, IsTrigger = true },
            new PlayerTrigger(),
        }.Inactive();
        yield return Place("Hospital ambulance", WorldIds.HospitalAmbulance, sites.Hospital.AmbulanceBays[0]);
        yield return Place("Kitchen entry", WorldIds.KitchenEntry, sites.Pizzeria.Entry);
        yield return Place("Station police car", WorldIds.StationPoliceCar, sites.PoliceStation.Bays[0]);
    }

    private static SceneObject Place(string name, WorldId id, Pose pose) => new(name, pose) { new WorldIdBinder { WorldId = id } };
}
