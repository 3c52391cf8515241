/*
 * Builds the scene objects that put vehicles into the city, reading every position from the city
 * plan. In makes its groups at once: fixed fleets at the sites, then varied groups for car parks
 * and kerbs. Garages is lazy, so each enumeration makes new objects, and Zip stops at the shorter
 * list, so a garage without an id gets no group. All of them are assembled by SpawnGroups, whose
 * averaging step throws when a group has no marker.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Content.Vehicles;
using Brightport.Game.Population;
using Brightport.Game.Population.Statics.Groups;

namespace Brightport.Content.Population;

/// <summary>The cars that stand about the city, waiting to be taken.</summary>
internal static class ParkedCars
{
    private const float KerbChance = 0.8f;
    private const float BayWidth = 3.5f;
    private const int BaysInRow = 12;
    /// <summary>
    /// Passed as the most markers to try, so a car park with two rows of 12 bays has 24 markers and
    /// tries 7.
    /// </summary>
    private const int CarsInCarPark = 7;

    /// <summary>
    /// Saloons and hatchbacks are listed twice, so they hold four of the eight entries.
    /// </summary>
    private static readonly UnitSettings[] Private =
    [
        CarUnits.Saloon, CarUnits.Saloon, CarUnits.Hatchback, CarUnits.Hatchback,
        CarUnits.Pickup, CarUnits.Van, CarUnits.Sports, CarUnits.Bike,
    ];

    private static readonly UnitSettings[] Working = [CarUnits.Pickup, CarUnits.Van];

    public static IEnumerable<SceneObject> In(CityPlan plan)
    {
        var sites = plan.Sites;
        return
        [
            Fleet("Taxis", CarUnits.Taxi, sites.TaxiRank.Bays),
            Fleet("Ambulances", CarUnits.Ambulance, sites.Hospital.AmbulanceBays),
            Fleet("Police cars", CarUnits.Police, sites.PoliceStation.Bays.Take(2)),
            Fleet("Navy pickup", CarUnits.Pickup, sites.Depot.Bays.Take(1)),
            .. sites.GangYards.Select(yard => Fleet(yard.Name, CarUnits.Sports, yard.Bays.Take(1))),
            .. plan.LotsOf(LotUse.CarPark).Select(CarPark),
            .. plan.ParkingSpots.Select(spot => AtKerb(spot, plan.DistrictAt(spot.Position))),
        ];
    }

    /// <summary>Each stays empty until the player keeps something in it.</summary>
    public static IEnumerable<SceneObject> Garages(CityPlan plan) => plan.Sites.Garages.Zip(WorldIds.Garages, (garage, id) =>
        SpawnGroups.Around(garage.Name, SpawnGroups.Car(CarUnits.Saloon, garage.SecondBay))
            .With(new GarageSpawnGroup { GarageId = id, Settings = new() { Randomize = true, MaxCount = 0 } }));

    /// <summary>
    /// Needs at least one bay. Take shortens a longer list but does not fill up a shorter one.
    /// </summary>
    private static SceneObject Fleet(string name, UnitSettings unit, IEnumerable<Pose> bays) =>
        SpawnGroups.Fixed(name, [.. bays.Select(bay => SpawnGroups.Car(unit, bay))]);

    /// <summary>
    /// A group of one marker, so the limit defaults to 1 and KerbChance applies to that single car.
    /// The saloon is only the marker's template; the variants come from the district.
    /// </summary>
    private static SceneObject AtKerb(Pose spot, District district) => SpawnGroups.Varied(
        "Kerb", district == District.Harbour ? Working : Private, [SpawnGroups.Car(CarUnits.Saloon, spot)], KerbChance);

    /// <summary>The rows along the front and the back; the middle is kept open.</summary>
    private static SceneObject CarPark(Lot lot)
    {
        // Centres each row on the lot's own axis: bay 0 lies at (0 - 5.5) * 3.5 = -19.25 and bay
        // 11 at +19.25. The poses are local until the lot's frame turns them into world space.
        var bays =
            from row in new[] { (Z: 8f, Yaw: 180f), (Z: 46f, Yaw: 0f) }
            from bay in Enumerable.Range(0, BaysInRow)
            let place = new Vector3((bay - (BaysInRow - 1) / 2f) * BayWidth, 0f, row.Z)
            select SpawnGroups.Car(CarUnits.Saloon, lot.Frame.ToWorld(new Pose(place, row.Yaw)));
        return SpawnGroups.Varied("Car park", Private, [.. bays], most: CarsInCarPark);
    }
}
