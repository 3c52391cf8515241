using Brightport.Content.People.Minds;
using Brightport.Content.Gameplay;
using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay.Features;
using Brightport.Content.Items;
using Brightport.Game.Items;
using Brightport.Game.Map.Targets;
using Brightport.Game.Story;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story.Missions.Lifetime;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World.Interactions;

namespace Brightport.Content.Story;

/// <summary>The story, mission by mission. An id is stable: the lifetime actions and analytics know missions by it.</summary>
public static class StoryMissions
{
    /// <summary>Metres from the middle to the edge of each ring in which a piece of the Trainer's kit lies.</summary>
    private const float KitSearchRadius = 6f;

    /// <summary>How far off the piece the middle of its ring may lie, as a share of the radius.</summary>
    private const float KitSearchError = 0.5f;

    /// <summary>The first lesson is the jump: the fountain's rim is too high to step over.</summary>
    public static MissionPlayerTriggerData Splash { get; } = new()
    {
        Id = "splash",
        Title = WordIDs.mission_splash,
        ClosingMission = true,
        Reward = new MissionReward(100),
        UseMarkers = true,

        // A goal's marker stays until the goal is reached, fading as the player comes up: see the Trainer's.
        HideCloseupMarkers = false,
        Targets = [WorldIds.FountainPool],
        Objects = [WorldIds.FountainPool],
        PlayerTrigger = WorldIds.FountainPool,
    };

    /// <summary>The first talk: walk up to someone, look them in the eye, and Enter for the next line.</summary>
    public static MissionDialogueData MeetTrainer { get; } = new()
    {
        Id = "meet-trainer",
        Title = WordIDs.mission_meet_trainer,
        UseMarkers = true,

        // A marker over a person stays for as long as the talk waits: one that went for good once the player had passed
        // close by left them unable to tell the person from the crowd round the square.
        HideCloseupMarkers = false,
        Targets = [WorldIds.TrainerMeeting],
        Character = MissionCharacterId.Trainer,
        MeetingPointId = WorldIds.TrainerMeeting,
        Dialogue = new DialogueTreeData
        {
            Items =
            [
                Line(WordIDs.character_trainer, WordIDs.line_trainer_hello),
                Line(WordIDs.character_trainer, WordIDs.line_trainer_next),
                Line(WordIDs.character_trainer, WordIDs.line_trainer_hot_dog),
                Line(WordIDs.character_trainer, WordIDs.line_trainer_kit),
            ],
        },
    };

    /// <summary>The food stand's menu: it opens while the view rests on the stand, and a number key buys.</summary>
    public static MissionFoodData HotDog { get; } = new()
    {
        Id = "hot-dog",
        Title = WordIDs.mission_hot_dog,
        ClosingMission = true,
        Reward = new MissionReward(50),
        UseMarkers = true,
        HideCloseupMarkers = false,
        Targets = [WorldIds.SquareHotDogs],
        Item = ShopsFeature.HotDog,
    };

    /// <summary>
    /// Picking things up: E takes what the view rests on. Each is somewhere in a ring on the map and on the ground, and each
    /// find is struck off the map.
    /// </summary>
    public static MissionInventoryData TrainersKit { get; } = new()
    {
        Id = "trainers-kit",
        Title = WordIDs.mission_trainers_kit,
        ClosingMission = true,
        Reward = new MissionReward(50),
        UseMarkers = true,

        // Markers on things that a player may walk past stay, and fade as they come up: see the Trainer's.
        HideCloseupMarkers = false,
        Zones =
        [
            new(WorldIds.WhistlePickup, KitSearchRadius, KitSearchError),
            new(WorldIds.StopwatchPickup, KitSearchRadius, KitSearchError),
        ],
        Objects = [WorldIds.TrainersKit],
        Items = StoryItems.All,
        ComparisonType = InventoryComparisonType.All,
        MarkersMapping =
        [
            new(WorldIds.WhistlePickup, StoryItems.Whistle),
            new(WorldIds.StopwatchPickup, StoryItems.Stopwatch),
        ],
    };

    /// <summary>Money in hand, then a talk: the Friend borrows it and pays it back at once, with some on top.</summary>
    public static MissionInventoryCountDialogueData FriendsLoan { get; } = new()
    {
        Id = "friends-loan",
        Title = WordIDs.mission_friend_money,
        ClosingMission = true,
        Reward = new MissionReward(150),
        Item = ItemCatalog.SharedMoney,
        Count = 100,
        Decrement = true,
        DialogueTitle = WordIDs.mission_friend_talk,
        Character = MissionCharacterId.Friend,
        MeetingPointId = WorldIds.FriendMeeting,
        CharacterMarker = new MarkerSettings
        {
            MarkerType = MapMarkerType.Target,
            UsePositionMarker = true,
            HidePositionMarkerCloseup = false,
        },
        Dialogue = new DialogueTreeData
        {
            Items =
            [
                Line(WordIDs.character_friend, WordIDs.line_friend_hello),
                Line(WordIDs.character_friend, WordIDs.line_friend_paint),
                Line(WordIDs.character_friend, WordIDs.line_friend_repay),
            ],
        },
    };

    /// <summary>The card that lies nearest the fountain, where the story has kept the player so far.</summary>
    public static NonConsumableObject SquareCard { get; } = MemesFeature.Placed(CityPlan.Shared)
        .MinBy(placed => Vector3.Distance(placed.Ground, CityPlan.Shared.Sites.Square.FountainBasin.Position)).Card;

    /// <summary>The card collection: E takes a card, K shows what has been found.</summary>
    public static MissionMemeCardData MemeCard { get; } = new()
    {
        Id = "square-card",
        ClosingMission = true,
        Reward = new MissionReward(25),
        Title = WordIDs.mission_square_card,
        UseMarkers = true,
        HideCloseupMarkers = false,
        Targets = [WorldIds.SquareCard],
        Cards = [SquareCard],
    };

    /// <summary>From the look-out, the scanner finds the town's jobs, which come next.</summary>
    public static MissionCinematicData CityScan { get; } = new()
    {
        Id = "city-scan",
        Title = WordIDs.mission_city_scan,
        ClosingMission = true,
        Reward = new MissionReward(50),
        UseMarkers = true,
        HideCloseupMarkers = false,
        Targets = [WorldIds.WayToTheLookout],
        Cinematic = Cinematic.CityScanner,
    };

    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<AbstractMission> All { get; } =
        [Splash, MeetTrainer, HotDog, TrainersKit, FriendsLoan, MemeCard, CityScan, .. StoryJobs.All];

    /// <summary>The whole story, in the order in which it is played: these, then the gun shop's bad afternoon.</summary>
    public static IReadOnlyList<AbstractMission> Story(Cast cast) => [.. All, .. ActionMissions.All(cast)];

    /// <summary>The story's last top-level mission, after which the outro plays.</summary>
    public static AbstractMission FinalMission => ActionMissions.HarbourDash;

    /// <summary>The scene is built as the story leaves it; these set it back while the story is under way.</summary>
    public static MissionsLifetimeActionsData Actions { get; } = new()
    {
        Actions =
        [
            new(Splash, [WorldIds.FountainDuck], MissionLifetimeActionType.Hide, MissionLifetimeActionOrder.During),
            new(Splash, [WorldIds.FountainDuck], MissionLifetimeActionType.Show, MissionLifetimeActionOrder.After),
            new(ActionMissions.BorrowVan, [ActionWorldIds.GetawayCar], MissionLifetimeActionType.Show, MissionLifetimeActionOrder.After),
            new(FinalMission, [ActionWorldIds.GetawayCar], MissionLifetimeActionType.Hide, MissionLifetimeActionOrder.After),
        ],
    };

    private static DialogueItemData Line(WordIDs speaker, WordIDs text) => new() { Title = speaker, Text = text };
}
