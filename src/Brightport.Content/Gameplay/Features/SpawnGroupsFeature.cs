/*
 * Sets up the spawners for people and cars with fixed places, in two halves that the game manager
 * takes separately. The settings say how near and how far from the player a spawner works, and the
 * Bind methods give it a container filled with groups. All of them end in the private Bind, and
 * each uses a container of its own from scene.Spawns. Places come from the city plan and people
 * from the scene's cast.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Population;
using Brightport.Content.Vehicles;
using Brightport.Game.Population;
using Brightport.Game.Population.Statics;
using Brightport.Game.Progression.Garages;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The people and cars that have a place of their own: parked, selling, idling or on guard.</summary>
internal static class SpawnGroupsFeature
{
    private const float GangRoundRadius = 7f;

    public static StaticSpawnerSettings ParkedCarSettings => Spawner("Parked cars", nearest: 85f, farthest: 130f);

    /// <summary>A garage fills from close by, since the player may wake up next door to it.</summary>
    public static StaticSpawnerSettings GarageSettings => Spawner("Garages", nearest: 10f, farthest: 130f);

    public static GarageManagerData Garages => new() { VehiclesDatabase = CarUnits.All };

    /// <summary>
    /// Sellers, bystanders and gangsters share these distances, and only the worker's name tells
    /// their settings apart.
    /// </summary>
    public static StaticSpawnerSettings PeopleSettings(string name) => Spawner(name, nearest: 55f, farthest: 95f);

    public static StaticSpawnerBindings BindParkedCars(SceneAssembly scene) =>
        Bind(scene, scene.Spawns.ParkedCars, ParkedCars.In(scene.Plan));

    public static StaticSpawnerBindings BindGarages(SceneAssembly scene) =>
        Bind(scene, scene.Spawns.Garages, ParkedCars.Garages(scene.Plan));

    /// <summary>
    /// Sellers repeat when places outnumber them: with three, the fourth place has index 3, and 3 %
    /// 3 gives the first seller again. An empty cast would divide by zero.
    /// </summary>
    public static StaticSpawnerBindings BindSellers(SceneAssembly scene) => Bind(
        scene,
        scene.Spawns.Sellers,
        SellersPlaces(scene.Plan).Select((place, index) => SpawnGroups.Fixed(
            "Seller", SpawnGroups.Person(scene.Cast.Sellers[index % scene.Cast.Sellers.Count], place).Posted())));

    public static StaticSpawnerBindings BindBystanders(SceneAssembly scene) => Bind(
        scene, scene.Spawns.Bystanders, new Bystanders(scene.Plan, [.. scene.Cast.Civilians.List.Select(pair => pair.Npc)]).Groups());

    public static StaticSpawnerBindings BindGangsters(SceneAssembly scene) => Bind(
        scene, scene.Spawns.Gangsters, scene.Plan.Sites.GangYards.Select(yard => Gang(yard, [.. scene.Cast.Thugs, .. scene.Cast.Gunmen])));

    private static StaticSpawnerSettings Spawner(string name, float nearest, float farthest) => new()
    {
        ObserveWorker = new() { WorkerName = name, Rate = 0.5f },
        MinDistance = nearest,
        MaxDistance = farthest,
        Cooldown = 30f,

        // Looking further ahead, a fast driver would count as leaving a group that is still to come.
        PredictionTime = 2f,
    };

    /// <summary>
    /// Fills the container before it joins the scene, so the groups are already inside when the
    /// scene receives it.
    /// </summary>
    private static StaticSpawnerBindings Bind(SceneAssembly scene, SceneObject container, IEnumerable<SceneObject> groups)
    {
        container.AddRange(groups);
        return new StaticSpawnerBindings { Container = scene.Add(container) };
    }

    private static IEnumerable<Pose> SellersPlaces(CityPlan plan) =>
    [
        plan.Sites.GunShop.Keeper,
        plan.Sites.TaxiRank.Dispatcher,
        .. plan.Places.FoodStands.Select(stand => stand.Vendor),
    ];

    /// <summary>One at every post, and one who does the rounds.</summary>
    private static SceneObject Gang(GangYardSite yard, UnitSettings[] members)
    {
        // Four corners of the round, each 7 m from the yard's middle and taken in this order, so
        // the walk goes round the yard and does not cross it.
        Vector3[] round = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];
        var watch = SpawnGroups.Person(members[0], yard.Middle)
            .Patrolling(round.Select(way => yard.Middle.ToWorld(way * GangRoundRadius)));
        // A yard with three posts gets four people. Each is first made from members[0], so the
        // list must not be empty, and Varied receives the whole list with them.
        return SpawnGroups.Varied(
            yard.Name, members, [watch, .. yard.Posts.Select(post => SpawnGroups.Person(members[0], post).Posted())]);
    }
}
