/*
 * Checks how actions tied to the missions of a story show and hide places when a saved game
 * resumes in the middle of that story. The constructor spawns a gate and three props; the test
 * then builds a second missions manager over them, with its own storage and mission list but the
 * running game's services. After Starting, simulated time brings the stored mission on, and moving
 * the player to the gate completes it. The props' active states at three moments show which
 * actions have been applied.
 */
using Brightport.Content.Map;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Map;
using Brightport.Game.Player;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story.Missions.Lifetime;
using Brightport.Game.World;
using Brightport.Game.World.Markers;
using Brightport.Tests.Support;
using static Brightport.Game.Story.Missions.Lifetime.MissionLifetimeActionOrder;
using static Brightport.Game.Story.Missions.Lifetime.MissionLifetimeActionType;

namespace Brightport.Tests.Game.Story;

/// <summary>A story of its own beside the real one, over places of its own.</summary>
public sealed class LifetimeActionsTests : IDisposable
{
    private static readonly WorldId Gate = new(-10);
    /// <summary>
    /// The id links a prop to the actions and the name finds it again on the stage. The order here
    /// is the order of the flags in Shown.
    /// </summary>
    private static readonly (WorldId Id, string Name)[] Props = [(new(-11), "Kiosk"), (new(-12), "Banner"), (new(-13), "Statue")];

    private readonly GameplayRun _scene = new();
    private readonly SceneObject _places;

    public LifetimeActionsTests()
    {
        var places = new SceneObject("Errand places");
        // The gate starts inactive and stands in the errands' Objects, so it is the running
        // mission that switches it on.
        places.Add(new SceneObject("Gate", new Vector3(0f, 0f, 400f))
        {
            new WorldIdBinder { WorldId = Gate }, new SphereCollider { Radius = 2f, IsTrigger = true }, new PlayerTrigger(),
        }.Inactive());
        foreach (var (id, name) in Props)
        {
            places.Add(new SceneObject(name) { new WorldIdBinder { WorldId = id } });
        }

        _places = _scene.Run.Runtime.Stage.Spawn(places);
    }

    /// <summary>
    /// Reads kiosk, banner and statue, in that order, from the stage at each call.
    /// </summary>
    private bool[] Shown => [.. Props.Select(prop => Late.Bound(_places.FindNamed(prop.Name)).IsActive)];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheFirstMissionToStartReplaysTheStoryBeforeItInOrderButNotItsOwnBeforeActions()
    {
        // Index 2 makes "c" the first mission to start, with "a" and "b" behind it. The kiosk's
        // Show stands before its Hide in the list although it belongs after the mission: replayed
        // in list order the kiosk would end hidden, so its staying visible proves that Before is
        // applied ahead of After.
        MissionPlayerTriggerData[] story = [Errand("a"), Errand("b"), Errand("c")];
        MissionLifeTimeAction[] actions =
        [
            new(story[0], [Props[0].Id], Show, After),
            new(story[0], [Props[0].Id], Hide, Before),
            new(story[1], [Props[1].Id], Hide, During),
            new(story[2], [Props[2].Id], Hide, Before),
            new(story[2], [Props[0].Id, Props[2].Id], Hide, After),
        ];
        var missions = Story(story, actions, storedIndex: 2);
        missions.Starting();
        _scene.Run.Seconds(2f);
        // Two seconds in, the mission has not started and nothing has been replayed.
        Assert.Equal([true, true, true], Shown);

        _scene.Run.Seconds(1.5f);
        // By 3.5 seconds the banner is hidden by the During action of "b". The statue still shows,
        // since the Before action of "c" itself is left out.
        Assert.Equal([true, false, true], Shown);

        // Reaching the gate completes "c", whose After action hides the kiosk and the statue; the
        // banner stays hidden from the replay.
        _scene.Game.PlayerManager.GetPlayerController().Owner.Position = _places.FindNamed("Gate")!.Position;
        _scene.Run.Seconds(0.5f);
        Assert.Equal([false, false, false], Shown);
    }

    private static UnitReleaseSettings Release => new()
    {
        MinLifeTime = 1f,
        FrontOutOfViewDistance = 80f,
        BackOutOfViewDistance = 40f,
        MinOutOfViewTime = 1f,
    };

    /// <summary>
    /// The errands differ by id alone and share one gate, which is both the object to switch on and
    /// the trigger that completes them.
    /// </summary>
    private static MissionPlayerTriggerData Errand(string id) =>
        new() { Id = id, Title = WordIDs.mission_splash, Objects = [Gate], PlayerTrigger = Gate };

    /// <summary>
    /// Returns a manager that is initialised and subscribed but not started, so the caller chooses
    /// when the story begins.
    /// </summary>
    private MissionsManager Story(MissionPlayerTriggerData[] story, MissionLifeTimeAction[] actions, int storedIndex)
    {
        // A storage of its own keeps the errands' index apart from the game's own missions. It is
        // set in memory and handed over directly, without a save or reload.
        var storage = new Storage<MissionsStorage>("errands.storage");
        storage.GetData().SetMission(storedIndex);
        var game = _scene.Game;
        var compass = _scene.Run.Runtime.Stage.Spawn(new SceneObject("Errand compass"));
        var missions = new MissionsManager(
            game,
            storage,
            new MissionsBindings
            {
                AudioSource = compass.Add(new SceneObject("Errand voice")).With(new AudioSource()).Get<AudioSource>(),
                MeetingPointsContainer = _places,
                MissionCompassContainer = compass,
            },
            new MissionsManagerData
            {
                MissionWorker = new WorkerSettings { WorkerName = "Errands", Rate = 0.2f },
                Characters = [],
                DialogueSignTemplate = () => new SceneObject("Sign").With(new Follower()).Get<Follower>(),
                MissionPositionTemplate = Waymarks.CompassMarker,
                SkullSignTemplate = MissionSigns.SkullSign,
                ExplosionSignTemplate = MissionSigns.ExplosionSign,
                CheckpointTemplate = MissionSigns.ParkingSpot,
                TrackCheckpointTemplate = MissionSigns.Gate,
                EnemiesReleaseSettings = Release,
                VehiclesReleaseSettings = Release,
                SearchingZoneWorldTemplate = () => Waymarks.Zone(),
                SearchingZoneUiTemplate = () => MapMarkers.SearchArea().OnObject("Area"),
                MissionTargetUiTemplate = () => MapMarkers.Goal().OnObject("Goal"),
                MissionsActions = new MissionsLifetimeActionsData { Actions = actions },
                Missions = story,
            });
        missions.Init(
            game.Core,
            game.PlayerCore,
            game.MiniGameCore,
            game.EventCore,
            game.PlayerManager,
            game.DialogueManager,
            game.PathManager,
            game.ServiceContainer.MemesService,
            game.SpawnManager.Npc,
            game.SpawnManager.Actor,
            game.SpawnManager.Car,
            game.RigAnimator,
            game.DynamicWorldUIManager,
            new MissionArrowManager(game.MiniMapManager),
            game.EffectsManager,
            game.InventoryCore.Settings.Inventory);
        // Comes after Init, which hands over the cores and managers that the missions work with.
        missions.Subscribe();
        return missions;
    }
}
