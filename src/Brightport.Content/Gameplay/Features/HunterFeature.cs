using Brightport.Content.City.Plan;
using Brightport.Content.Jobs;
using Brightport.Content.Map;
using Brightport.Content.People.Minds;
using Brightport.Content.Screens;
using Brightport.Game.Core.Maths;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The bounty hunter's job: who has broken out, where they roam, and what they fetch.</summary>
internal static class HunterFeature
{
    /// <summary>
    /// Metres of the straight line to the place for each second allowed, from easy to hard. The zone begins well short of
    /// the place, so these are brisker than the other jobs' paces; an easy bounty still leaves room for a jam on the way.
    /// </summary>
    private static readonly float[] Paces = [10f, 12f, 14f];

    /// <summary>Seconds allowed to bring down each member of a group, from easy to hard, on top of the drive there.</summary>
    private static readonly float[] KillTimes = [11f, 9f, 8f];

    /// <summary>Getting out of the car at the zone and finding the first of the group.</summary>
    private const float StartTime = 15f;

    private static readonly Dictionary<string, WordIDs> Grounds = new()
    {
        ["Bowling Green"] = ground_bowling_green,
        ["Football Pitch"] = ground_football_pitch,
        ["Beach Car Park"] = ground_beach_car_park,
        ["Bathing Beach"] = ground_bathing_beach,
        ["West Sands"] = ground_west_sands,
        ["Lifeguard Beach"] = ground_lifeguard_beach,
        ["East Sands"] = ground_east_sands,
        ["South Common"] = ground_south_common,
        ["Lighthouse Common"] = ground_lighthouse_common,
        ["North Common"] = ground_north_common,
        ["South Quay"] = ground_south_quay,
        ["North Quay"] = ground_north_quay,
    };

    public static PrisonersManagerData Settings(SceneAssembly scene) => new()
    {
        Settings = new()
        {
            HuntingWorker = new() { WorkerName = "Bounty hunt", Rate = OrderRows.BrainRate },
            SpawnWorker = new() { WorkerName = "Bounty calls", Rate = 1f },
            CallTitles = [hunter_call_escape, hunter_call_jailbreak, hunter_call_fugitives],
            BrokenVehicleHealthPercent = OrderRows.BrokenVehicle,
            OrderStartTime = StartTime,
            ReleaseSettings = new()
            {
                MinLifeTime = 10f,
                MinOutOfViewTime = 3f,
                FrontOutOfViewDistance = 120f,
                BackOutOfViewDistance = 70f,
            },
            ReleaseDelay = 0.2f,
            SpawnDelay = new MinMaxValue(4f, 8f),
            MinDistanceBetweenSpawns = 60f,
            PedestrianSpeed = new(new MinMaxValue(1.2f, 1.8f), new MinMaxValue(3.8f, 4.8f)),
            OrderDifficulties = Difficulties(scene.Cast),
            OrderBonuses = OrderRows.Bonuses,
        },
    };

    public static PrisonersBindings Bind(SceneAssembly scene) => new()
    {
        Zone = new ZoneMarker().On(scene.Add(Waymarks.Zone(Theme.Blue).Owner)),
        SearchingZoneIcon = MapMarkers.SearchArea(Theme.Blue).On(scene.Add(new SceneObject("Search zone").Inactive())),
        Destinations = scene.Add(Places(scene.Plan)),
    };

    /// <summary>The open grounds of the island, where a group can spread out.</summary>
    public static SceneObject Places(CityPlan plan)
    {
        var container = new SceneObject("Bounty places");
        container.AddRange(plan.Places.OpenLots.Select(lot => JobPlaces.Place(
            lot.Name,
            lot.Pose.Position + Vector3.Up * 0.05f,
            new PlaceSettings(Grounds[lot.Name], plan.DistrictAt(lot.Pose.Position).Word))));
        return container;
    }

    /// <summary>The harder the bounty, the bigger and the better armed the group.</summary>
    private static IReadOnlyList<HunterOrderDifficulty> Difficulties(Cast cast)
    {
        var (fists, clubs, guns) = (cast.Prisoners.List.Select(each => each.Npc).ToArray(), cast.ClubbingPrisoners, cast.ArmedPrisoners);
        HunterOrderTarget Target(int row, IReadOnlyList<UnitSettings> kind, int index, int minPrice, int maxPrice) => new()
        {
            Template = kind[index % kind.Count],
            KillTime = KillTimes[row],
            KillPriceRange = new MinMaxValue(minPrice, maxPrice),
        };

        HunterOrderTargetGroup Group(WordIDs title, params HunterOrderTarget[] targets) => new() { Titles = [title], Targets = targets };

        var rows = OrderRows.Difficulties;
        return
        [
            HunterOrderDifficulty.Defaults[0] with
            {
                Titles = rows[0].Titles,
                Color = rows[0].Color,
                DistancePerSecond = Paces[0],
                Groups =
                [
                    Group(hunter_group_pair, Target(0, fists, 0, 10, 20), Target(0, clubs, 1, 10, 20)),
                    Group(hunter_group_pair, Target(0, clubs, 2, 10, 20), Target(0, fists, 1, 10, 20)),
                ],
            },
            HunterOrderDifficulty.Defaults[1] with
            {
                Titles = rows[1].Titles,
                Color = rows[1].Color,
                DistancePerSecond = Paces[1],
                Groups =
                [
                    Group(hunter_group_gang, Target(1, clubs, 0, 15, 25), Target(1, clubs, 1, 15, 25), Target(1, guns, 2, 20, 30)),
                ],
            },
            HunterOrderDifficulty.Defaults[2] with
            {
                Titles = rows[2].Titles,
                Color = rows[2].Color,
                DistancePerSecond = Paces[2],
                Groups =
                [
                    Group(
                        hunter_group_crew,
                        Target(2, clubs, 0, 20, 30),
                        Target(2, guns, 1, 25, 35),
                        Target(2, clubs, 2, 20, 30),
                        Target(2, guns, 0, 25, 35)),
                ],
            },
        ];
    }
}
