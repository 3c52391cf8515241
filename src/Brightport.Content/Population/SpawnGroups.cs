using Brightport.Content.Vehicles;
using Brightport.Engine.Npcs;
using Brightport.Game.Population;
using Brightport.Game.Population.Statics.Groups;
using Brightport.Game.Population.Units;

namespace Brightport.Content.Population;

/// <summary>Makes spawn groups and their markers. All poses are in world space, on the ground.</summary>
public static class SpawnGroups
{
    /// <summary>Every marker spawns its own template, for certain.</summary>
    public static SceneObject Fixed(string name, params IReadOnlyList<SceneObject> markers) =>
        Around(name, markers).With(new UniversalSpawnGroup());

    /// <summary>The markers spawn different ones of <paramref name="variants"/> at every visit.</summary>
    /// <param name="most">How many of the markers are tried; all, if it is not given.</param>
    public static SceneObject Varied(
        string name, IReadOnlyList<UnitSettings> variants, IReadOnlyList<SceneObject> markers, float chance = 1f, int? most = null)
    {
        var settings = new SpawnGroupSettings
        {
            MaxCount = most ?? markers.Count,
            Randomize = true,
            Variants = variants,
            SpawnChance = chance,
        };
        return Around(name, markers).With(new UniversalSpawnGroup { Settings = settings });
    }

    /// <summary>An object in the middle of the markers, with them under it.</summary>
    public static SceneObject Around(string name, params IReadOnlyList<SceneObject> markers)
    {
        var group = new SceneObject(name, markers.Select(marker => marker.Position).Aggregate(Vector3.Add) / markers.Count);
        foreach (var marker in markers)
        {
            marker.SetParent(group);
        }

        return group;
    }

    public static SceneObject Person(UnitSettings unit, Pose ground) => new("Person", ground) { new UnitData { Settings = unit } };

    public static SceneObject Car(UnitSettings unit, Pose ground) =>
        new("Car", CarBody.StandingOn(ground)) { new UnitData { Settings = unit } };

    extension(SceneObject marker)
    {
        public SceneObject Emoting(int emote) =>
            marker.With(new EmotionLoopBehaviour { UnitData = marker.Get<UnitData>(), EmotionId = emote });

        /// <summary>Comes back to the marker after any trouble.</summary>
        public SceneObject Posted() => marker.Wandering(WanderType.Stationary);

        public SceneObject Strolling() => marker.Wandering(WanderType.Dynamic);

        /// <summary>Walks from point to point, round and round.</summary>
        public SceneObject Patrolling(IEnumerable<Vector3> points) => marker.With(new WanderTypeBehaviour
        {
            UnitData = marker.Get<UnitData>(),
            WanderType = WanderType.Waypoints,
            Waypoints = [.. points.Select(point => marker.Add(new SceneObject("Waypoint", marker.PointToLocal(point))))],
            StoppingDistance = 1f,
        });

        private SceneObject Wandering(WanderType type) =>
            marker.With(new WanderTypeBehaviour { UnitData = marker.Get<UnitData>(), WanderType = type });
    }
}
