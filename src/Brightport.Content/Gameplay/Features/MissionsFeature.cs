using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Map;
using Brightport.Content.Story;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Player;
using Brightport.Game.Population.Roles;
using Brightport.Game.Story.Missions;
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
        MissionPositionTemplate = Waymarks.CompassMarker,
        DialogueSignTemplate = MissionSigns.DialogueSign,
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
        Missions = [.. StoryMissions.All, .. ActionMissions.All(scene.Cast)],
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
        ActionMissionPlaces.Bind(scene, places);
        return new MissionsBindings { MeetingPointsContainer = places, MissionCompassContainer = scene.Compass };
    }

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
