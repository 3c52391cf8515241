using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Items;
using Brightport.Content.Map;
using Brightport.Content.Screens;
using Brightport.Content.Story;
using Brightport.Content.Templates;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Map.Targets;
using Brightport.Game.Core;
using Brightport.Game.Player;
using Brightport.Game.Population.Roles;
using Brightport.Game.Story.Missions;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Markers;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The story, and the places that its missions name.</summary>
internal static class MissionsFeature
{
    /// <summary>At the height of the chest of someone who stands in the basin.</summary>
    private const float PoolHeight = 0.9f;

    /// <summary>Whoever stands in the basin or on the inner half of its rim is in it; nobody who walks round it is.</summary>
    private const float PoolRadius = 3.9f;

    /// <summary>Where the water is, in the basin.</summary>
    private const float DuckFloat = 0.3f;

    public static MissionsManagerData Settings(SceneAssembly scene) => new()
    {
        MissionWorker = new WorkerSettings { WorkerName = "Missions", Rate = 0.2f },
        Characters = StoryCharacters.For(scene.Cast),
        DialogueSignTemplate = StoryCharacters.ExclamationSign,
        HeadOffset = 0.75f,
        MissionPositionTemplate = Waymarks.CompassMarker,
        Compass = Compass,
        SkullSignTemplate = MissionSigns.SkullSign,
        ExplosionSignTemplate = MissionSigns.ExplosionSign,
        CheckpointTemplate = MissionSigns.ParkingSpot,
        TrackCheckpointTemplate = MissionSigns.Gate,
        EnemiesReleaseSettings = Release,
        VehiclesReleaseSettings = Release,
        SearchingZoneWorldTemplate = () => Waymarks.Zone(),
        SearchingZoneUiTemplate = () => MapMarkers.SearchArea().OnObject("Search area"),
        MissionTargetUiTemplate = () => MapMarkers.Goal().OnObject("Mission target"),
        MissionsActions = StoryMissions.Actions,
        Missions = StoryMissions.Story(scene.Cast),
    };

    /// <summary>
    /// A goal's marker stays in view until the player is all but at it: a stall, a person or a ring a few steps off is
    /// just where a new player looks for it, and a marker that had faded out by then left them turning on the spot.
    /// </summary>
    private static CompassSettings Compass => new()
    {
        MissionPositionMinDistance = 1.5f,
        MissionPositionAlphaFalloffDistance = 3f,
    };

    /// <summary>Mission people and cars go back once given up, and out of sight for a while.</summary>
    private static UnitReleaseSettings Release => new()
    {
        MinLifeTime = 5f,
        FrontOutOfViewDistance = 80f,
        BackOutOfViewDistance = 40f,
        MinOutOfViewTime = 2f,
    };

    public static MissionsBindings Bind(SceneAssembly scene)
    {
        var places = scene.Add(new SceneObject("Mission places"));
        places.Add(FountainPool(scene.Plan.Sites.Square));
        places.Add(FountainDuck(scene.Plan.Sites.Square));
        places.Add(Place("Trainer's meeting point", WorldIds.TrainerMeeting, scene.Plan.Sites.Square.TrainerSpot));
        var hotDogs = scene.Plan.Places.FoodStands.First(stand => stand.Name == "HOT DOGS");

        // At the counter, not where its customer stands: a marker there was lost inside whoever was waiting.
        places.Add(Place("Hot-dog stand", WorldIds.SquareHotDogs, hotDogs.CounterFoot));
        places.Add(TrainersKit(scene));
        places.Add(Place("Friend's meeting point", WorldIds.FriendMeeting, scene.Plan.Sites.Square.FriendSpot));
        var card = MemesFeature.Placed(scene.Plan).Single(placed => placed.Card == StoryMissions.SquareCard);
        places.Add(Place("Square card", WorldIds.SquareCard, new Pose(card.Ground)));
        var terminal = CityScannerFeature.TerminalGround(scene.Plan);
        places.Add(Place("City scanner terminal", WorldIds.ScannerTerminal, terminal));
        places.Add(Place("Way to the look-out", WorldIds.WayToTheLookout, terminal).With(
            new TrackGuide { Track = scene.Plan.Island.Mountain.Track, End = terminal.Position, Land = scene.Plan.Island }));
        ActionMissionPlaces.Bind(scene, places);
        foreach (var place in StoryJobs.Places(scene.Plan))
        {
            places.Add(place);
        }
        var voice = new AudioSource { Spatial = true, Loop = true, MinDistance = 3f, MaxDistance = 30f, DopplerLevel = 0f };
        scene.Add(new SceneObject("Story voice") { voice });
        return new MissionsBindings
        {
            AudioSource = voice,
            MeetingPointsContainer = places,
            MissionCompassContainer = scene.Compass,
        };
    }

    /// <summary>
    /// A faint column of light over each piece of the Trainer's kit: from standing height a fist-sized thing on the paving is
    /// lost among the bricks, the benches and people's shoes, and the column shows at once which spot in the ring to walk
    /// to.
    /// </summary>
    private static readonly Mesh KitBeacon = Mesh.Build(mesh =>
        mesh.Cylinder(Vector3.Zero, radius: 0.15f, 4f, Theme.Yellow.WithAlpha(0.5f), topRadius: 0.4f));

    private static readonly Material KitBeaconLight = new() { Blending = Blending.Transparent, Unlit = true };

    /// <summary>
    /// Each piece answers anywhere in the lower part of its column, up to above the eyes: a player who walks into the light
    /// and looks at it is offered the piece at once, without first looking down at their shoes.
    /// </summary>
    private const float KitReachHeight = 2.2f;

    /// <summary>
    /// Round the column, a wide, low space on the paving: the view meets nothing that it starts inside, so a player who has
    /// walked into the light looks out from inside the column, and meets this when they look down. It spreads well over a
    /// metre either side of the piece, so that from one to a few steps off the crosshair may rest on the paving beside the
    /// piece or short of it, with the piece low in a corner of the view. It stays below the eyes wherever the player stands,
    /// and low enough that from farther off the view meets it beyond reach.
    /// </summary>
    private static readonly Vector3 KitReachSkirt = new(2.6f, 0.5f, 2.6f);

    /// <summary>Switched on by the mission that asks for them. Each comes back on its own if the player loses it.</summary>
    private static SceneObject TrainersKit(SceneAssembly scene)
    {
        var (square, inventory) = (scene.Plan.Sites.Square, scene.Services.InventoryCore.Settings.Inventory);
        return new SceneObject("Trainer's kit")
        {
            new WorldIdBinder { WorldId = WorldIds.TrainersKit },
            Pickup(inventory, StoryItems.Whistle, StoryProps.Whistle, square.WhistleSpot, WorldIds.WhistlePickup),
            Pickup(inventory, StoryItems.Stopwatch, StoryProps.Stopwatch, square.StopwatchSpot, WorldIds.StopwatchPickup),
        }.Inactive();

        static SceneObject Pickup(InventoryObject inventory, ItemObject item, Mesh model, Pose pose, WorldId id)
        {
            var pickup = new MissionPickup
            {
                PlayerInventory = inventory,
                MissionItem = item,
                PickupTitle = item.ItemNameID,
                NeedNotification = true,
            };
            var kit = PickupTemplate.Create($"{item.ItemNameID} pickup", pickup, model, pose, KitReachHeight)
                .With(new WorldIdBinder { WorldId = id });
            kit.Add(new BoxCollider { Size = KitReachSkirt, Center = Vector3.Up * (KitReachSkirt.Y / 2f) });
            kit.Add(new SceneObject("Beacon") { new MeshRenderer(KitBeacon) { Material = KitBeaconLight, DrawDistance = 60f } });
            return kit;
        }
    }

    private static SceneObject Place(string name, WorldId id, Pose pose) => new(name, pose) { new WorldIdBinder { WorldId = id } };

    /// <summary>Afloat by the rim, as the story leaves it: the first mission hides it until it is done.</summary>
    private static SceneObject FountainDuck(SquareSite square) =>
        new SceneObject("Fountain duck", square.FountainBasin.ToWorld(new Pose(new Vector3(2.9f, DuckFloat, 0f), 70f)))
        {
            new WorldIdBinder { WorldId = WorldIds.FountainDuck },
            new MeshRenderer(StoryProps.Duck),
        };

    /// <summary>Switched on by the mission that sends the player there.</summary>
    private static SceneObject FountainPool(SquareSite square) =>
        new SceneObject("Fountain pool", square.FountainBasin.ToWorld(Vector3.Up * PoolHeight))
        {
            new WorldIdBinder { WorldId = WorldIds.FountainPool },
            new SphereCollider { Radius = PoolRadius, IsTrigger = true },
            new PlayerTrigger(),
        }.Inactive();
}
