using Brightport.Content.Gameplay;
using Brightport.Content.People.Minds;
using Brightport.Content.Vehicles;
using Brightport.Game.Map.Targets;
using Brightport.Content.People;
using Brightport.Game.Story;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story.Spawns;

namespace Brightport.Content.Story;

/// <summary>
/// The gun shop's bad afternoon: the Custard Gang has taken over its range. See them off, blow up their old banger,
/// hand their van in to the police, get the Friend back from the pawn shop where they hold him for it, and jog twice
/// round the square's fountain. They come after <see cref="StoryMissions.All"/>.
/// </summary>
public static class ActionMissions
{
    /// <summary>Metres across each gate of the fun run.</summary>
    private const float RunWidth = 12f;

    /// <summary>Laps round the fountain.</summary>
    private const int RunLaps = 2;

    /// <summary>Seconds for the fun run, counted from its start gate.</summary>
    private const float RunTime = 75f;

    /// <summary>Metres round the pawn shop's back room of the area marked while the Friend is guarded.</summary>
    private const float GuardedRadius = 12f;

    /// <summary>Two pistol rounds each.</summary>
    private const int GangHealth = 50;

    /// <summary>The Friend's arms up over the head, as if for help, while held.</summary>
    private const int WavingEmote = 2;

    /// <summary>The Friend's cheer, once safe.</summary>
    private const int CheeringEmote = 4;

    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<AbstractMission> All(Cast cast) =>
        [CustardGang(cast), OldBanger, BorrowVan, PawnShop(cast), HarbourDash];

    /// <summary>Three of the gang, armed, on the gun shop's range; the shop's benches hold guns to take.</summary>
    public static MissionKillingData CustardGang(Cast cast) => new()
    {
        Id = "custard-gang",
        Title = WordIDs.mission_custard_gang,
        ClosingMission = true,
        Reward = new MissionReward(150),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [ActionWorldIds.GangRange],
        KillingTargets = [.. ActionWorldIds.GangSpots.Select((spot, i) => new BotSpawnSettings
        {
            Npc = cast.Gunmen[i % cast.Gunmen.Count],
            PlaceId = spot,
            Health = GangHealth,
        })],
    };

    /// <summary>Their car stands on the open sand of the pit behind the shop, where a blast harms nothing but barrels.</summary>
    public static MissionExplodeVehicleData OldBanger { get; } = new()
    {
        Id = "old-banger",
        Title = WordIDs.mission_old_banger,
        ClosingMission = true,
        Reward = new MissionReward(100),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [ActionWorldIds.OldBanger],
        Vehicles = [new VehicleSpawnSettings { Vehicle = CarUnits.Hatchback, PlaceId = ActionWorldIds.OldBanger }],
    };

    /// <summary>Their van goes to the police station's free bay, where there is room to get out.</summary>
    public static MissionStealVehicleData BorrowVan { get; } = new()
    {
        Id = "borrow-van",
        Title = WordIDs.mission_borrow_van,
        ClosingMission = true,
        Reward = new MissionReward(120),
        Vehicles =
        [
            new VehicleStealSettings
            {
                Vehicle = new VehicleSpawnSettings { Vehicle = CarUnits.Van, PlaceId = ActionWorldIds.GangVan },
                ParkingPlace = ActionWorldIds.PoliceBay,
            },
        ],
        VehicleMarkers = new MarkerSettings
        {
            MarkerType = MapMarkerType.Target,
            UsePositionMarker = true,
            HidePositionMarkerCloseup = true,
        },
        DestinationMarkers = new MarkerSettings { MarkerType = MapMarkerType.Target, UsePositionMarker = true },
    };

    /// <summary>
    /// Two armed guards, one in the pawn shop's front room and one at its door, hold the Friend in the back room. Freed,
    /// he goes with the player back to the square, on foot or in the gang's own car at the kerb outside.
    /// </summary>
    public static MissionHostageData PawnShop(Cast cast) => new()
    {
        Id = "pawn-shop",
        Title = WordIDs.mission_pawn_shop,
        RescueTitle = WordIDs.mission_pawn_shop_rescue,
        ClosingMission = true,
        Reward = new MissionReward(150),
        FailOnArrest = true,
        FailOnDeath = true,
        UseMarkers = true,
        HideCloseupMarkers = true,
        Zones = [new ZoneData(ActionWorldIds.PawnShopBackRoom, GuardedRadius, 0f)],
        HostageCharacter = MissionCharacterId.Friend,
        StartEmotionId = WavingEmote,
        DestinationEmotionId = CheeringEmote,
        HostageStartPointId = ActionWorldIds.PawnShopBackRoom,
        HostageDestinationPointId = ActionWorldIds.SquareDropOff,
        HostageGuards = [.. ActionWorldIds.PawnShopGuards.Select((spot, i) => new BotSpawnSettings
        {
            Npc = cast.Add(Looks.Gangsters[i % Looks.Gangsters.Count], NpcKinds.Guard).Npc,
            PlaceId = spot,
            Health = GangHealth,
        })],
    };

    /// <summary>On foot, twice round the square's fountain: the clock starts at the start gate.</summary>
    public static MissionCheckpointsData HarbourDash { get; } = new()
    {
        Id = "fun-run",
        Title = WordIDs.mission_harbour_dash,
        ClosingMission = true,
        Reward = new MissionReward(80),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [ActionWorldIds.FunRun],
        Checkpoints = ActionWorldIds.FunRun,
        Width = RunWidth,
        LoopsCount = RunLaps,
        LimitedByTimer = true,
        TimerTime = RunTime,
    };
}
