using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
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
    /// <summary>
    /// Reached only well into the yard, past the restricted line, yet wide enough that a car that swings round the
    /// middle a car's width off it, with officers at its doors, still touches it.
    /// </summary>
    private const float YardRadius = 7f;

    /// <summary>Any taxi will do; the rank's marker shows where one waits.</summary>
    public static MissionTaxiEnterData TaxiEnter { get; } = new()
    {
        Id = "taxi-enter",
        Title = WordIDs.mission_taxi_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,

        // A goal's marker stays until the goal is reached, fading as the player comes up: one that went for good a few
        // steps short of the rank, the bay, the yard or the door left a new player looking for where it had been.
        HideCloseupMarkers = false,
        Targets = [WorldIds.RankTaxi],
    };

    /// <summary>The rank's marker shows again whenever the player is out of a taxi, as after a restart at the square.</summary>
    public static MissionTaxiData TaxiFare { get; } = new()
    {
        Id = "taxi-fare",
        Title = WordIDs.mission_taxi_fare,
        ClosingMission = true,
        Reward = new MissionReward(75),
        OrdersCount = 1,
        UseMarkers = true,
        HideCloseupMarkers = false,
        Targets = [WorldIds.RankTaxi],
    };

    /// <summary>Metres along the pavement from the middle of a site's front to where a character waits.</summary>
    private const float PavementStep = 4.5f;

    /// <summary>The Friend waits by the depot's gate and dares the player in.</summary>
    public static MissionDialogueData DareTalk { get; } = Talk(
        "dare-talk",
        WordIDs.mission_dare_talk,
        MissionCharacterId.Friend,
        WorldIds.FriendByTheDepot,
        WordIDs.line_friend_dare_psst,
        WordIDs.line_friend_dare,
        WordIDs.line_friend_dare_alarm);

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
                HideCloseupMarkers = false,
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

    /// <summary>The Trainer has heard the sirens, and sends the player to lie low at the hospital.</summary>
    public static MissionDialogueData TrainerHears { get; } = Talk(
        "trainer-hears",
        WordIDs.mission_trainer_hears,
        MissionCharacterId.Trainer,
        WorldIds.TrainerByTheHospital,
        WordIDs.line_trainer_sirens,
        WordIDs.line_trainer_dares,
        WordIDs.line_trainer_lie_low);

    public static MissionAmbulanceEnterData AmbulanceEnter { get; } = new()
    {
        Id = "ambulance-enter",
        Title = WordIDs.mission_ambulance_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,
        HideCloseupMarkers = false,
        Targets = [WorldIds.HospitalAmbulance],
    };

    public static MissionAmbulanceData AmbulanceCall { get; } = new()
    {
        Id = "ambulance-call",
        Title = WordIDs.mission_ambulance_call,
        ClosingMission = true,
        Reward = new MissionReward(75),
        OrdersCount = 1,
        UseMarkers = true,
        HideCloseupMarkers = false,
        Targets = [WorldIds.HospitalAmbulance],
    };

    public static MissionKitchenEnterData KitchenEnter { get; } = new()
    {
        Id = "kitchen-enter",
        Title = WordIDs.mission_kitchen_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,
        HideCloseupMarkers = false,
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
        UseMarkers = true,
        HideCloseupMarkers = false,
        Targets = [WorldIds.KitchenEntry],
        CompleteInRow = true,
    };

    /// <summary>Before the bounty, the Trainer sends the player into the gun shop, whose benches hold guns to take.</summary>
    public static MissionDialogueData TrainerGuns { get; } = Talk(
        "trainer-guns",
        WordIDs.mission_trainer_guns,
        MissionCharacterId.Trainer,
        WorldIds.TrainerByTheGunShop,
        WordIDs.line_trainer_bounty,
        WordIDs.line_trainer_benches,
        WordIDs.line_trainer_aim);

    public static MissionPoliceEnterData PoliceEnter { get; } = new()
    {
        Id = "police-enter",
        Title = WordIDs.mission_police_enter,
        ClosingMission = true,
        Reward = new MissionReward(25),
        UseMarkers = true,
        HideCloseupMarkers = false,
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

    /// <summary>The Friend brings news of the gang on the gun shop's range, which the action missions then see off.</summary>
    public static MissionDialogueData GangTip { get; } = Talk(
        "gang-tip",
        WordIDs.mission_gang_tip,
        MissionCharacterId.Friend,
        WorldIds.FriendByTheGunShop,
        WordIDs.line_friend_gang,
        WordIDs.line_friend_custard,
        WordIDs.line_friend_owe);

    /// <summary>In the order in which they are played, after the first lessons.</summary>
    public static IReadOnlyList<AbstractMission> All { get; } =
    [
        TaxiEnter, TaxiFare, DareTalk, DepotDare, TrainerHears, AmbulanceEnter, AmbulanceCall, KitchenEnter, KitchenOrder,
        TrainerGuns, PoliceEnter, PoliceBounty, GangTip,
    ];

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
        yield return Place("Friend by the depot", WorldIds.FriendByTheDepot, OnThePavement(sites.Depot.Entrance, -PavementStep));
        yield return Place("Trainer by the hospital", WorldIds.TrainerByTheHospital, OnThePavement(sites.Hospital.Entrance, PavementStep));
        yield return Place("Trainer by the gun shop", WorldIds.TrainerByTheGunShop, OnThePavement(sites.GunShop.Entrance, -PavementStep));
        yield return Place("Friend by the gun shop", WorldIds.FriendByTheGunShop, OnThePavement(sites.GunShop.Entrance, PavementStep));
    }

    /// <summary>Beside a site's front, along the pavement, facing the street, where whoever comes along sees them.</summary>
    private static Pose OnThePavement(Pose entrance, float along) => entrance.ToWorld(new Pose(new Vector3(along, 0f, 0f), 180f));

    /// <summary>
    /// A character waits at the meeting point, marked on the map and by the compass, with a few lines to say. The compass
    /// marker fades as the player comes up but never goes for good, so that the way back to them is never lost.
    /// </summary>
    private static MissionDialogueData Talk(string id, WordIDs title, MissionCharacterId character, WorldId place, params WordIDs[] lines)
    {
        var speaker = character == MissionCharacterId.Trainer ? WordIDs.character_trainer : WordIDs.character_friend;
        return new MissionDialogueData
        {
            Id = id,
            Title = title,
            UseMarkers = true,
            HideCloseupMarkers = false,
            Targets = [place],
            Character = character,
            MeetingPointId = place,
            Dialogue = new DialogueTreeData
            {
                Items = [.. lines.Select(line => new DialogueItemData { Title = speaker, Text = line })],
            },
        };
    }

    private static SceneObject Place(string name, WorldId id, Pose pose) => new(name, pose) { new WorldIdBinder { WorldId = id } };
}
