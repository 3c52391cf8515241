/*
 * Turns the shared city plan into finished parts, one for each job in a list: the land, sea, roads
 * and other wide pieces first, then one job per block. A job fills a parcel of its own, whose
 * mesh, solids, hulls, lamps and rooms then make up one part. Block jobs go lot by lot and pick a
 * builder by the lot's use. The jobs run at the same time, so a builder may write to its own
 * parcel only and must leave the plan and other shared data unchanged.
 */
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Land;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.City.Sites;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Assembly;

/// <summary>A finished part of the city. Nothing in it changes, so every scene and every run shares it.</summary>
internal sealed record CityPart(
    string Name,
    Mesh Mesh,
    IReadOnlyList<Solid> Solids,
    IReadOnlyList<Hull> Hulls,
    IReadOnlyList<Lamp> Lamps,
    IReadOnlyList<Bounds> Rooms);

/// <summary>Turns the plan into meshes and solids, once in a process and all parts side by side.</summary>
internal static class CityModel
{
    /// <summary>
    /// The first reader of Parts runs the build while other threads wait for it. A build that
    /// throws is remembered too, so later readers get the same exception, not a second try.
    /// </summary>
    private static readonly Lazy<CityPart[]> Built = new(() => Build(CityPlan.Shared));

    public static IReadOnlyList<CityPart> Parts => Built.Value;

    private static CityPart[] Build(CityPlan plan)
    {
        (string Name, Action<Parcel, CityPlan> Build)[] jobs =
        [
            ("Mountain", Highlands.Build), ("Land", Terrain.Build), ("Sea", Sea.Build), ("Roads", Roads.Build),
            ("Promenade", Pavements.RoundTown), ("Quay", (parcel, _) => Quayside.Build(parcel)), ("Beach", Waterfront.Beach),
            ("Common", Waterfront.Common), ("Ramps and stands", Scattered),
            .. plan.Blocks.Select(block => ($"Block {block.Column},{block.Row}", BuilderOf(block))),
        ];

        var parts = new CityPart[jobs.Length];
        // A job writes only the slot of its own index, so no lock is needed and the parts keep the
        // order of the jobs, whichever finishes first.
        Parallel.For(0, jobs.Length, i =>
        {
            // The job's index seeds the parcel and sets where its dealing starts. The first block
            // has index 9, so its first accent is entry (9 * 11 + 1) % 7 = 2, Orange. A job put in
            // before others therefore recolours those after it.
            var parcel = new Parcel(i);
            jobs[i].Build(parcel, plan);
            parts[i] = new CityPart(jobs[i].Name, parcel.Mesh.Build(), parcel.Solids, parcel.Hulls, parcel.Lamps, parcel.Rooms);
        });
        return parts;
    }

    private static Action<Parcel, CityPlan> BuilderOf(Block block) => (parcel, plan) =>
    {
        Pavements.RoundBlock(parcel, block, plan);
        foreach (var lot in block.Lots)
        {
            using var frame = parcel.Mesh.At(lot.Frame);
            // A fresh seed for each lot keeps its random choices apart from what the lots before
            // it drew. Dealt colours and names still run on through the block.
            parcel.Random = new SeededRandom(lot.Seed);
            BuilderOf(lot.Use)(parcel, lot);
        }
    };

    /// <summary>
    /// A use without a builder throws, which fails the whole build and not just its lot.
    /// </summary>
    private static Action<Parcel, Lot> BuilderOf(LotUse use) => use switch
    {
        LotUse.Shop => Shops.Build,
        LotUse.Courtyard => Shops.Courtyard,
        LotUse.Tower => Towers.Build,
        LotUse.Spire => Towers.Spire,
        LotUse.House => Houses.Build,
        LotUse.Hotel => Hotels.Build,
        LotUse.Warehouse => Warehouses.Build,
        LotUse.Containers => Warehouses.ContainerYard,
        LotUse.Pond => Parks.Pond,
        LotUse.Green => Parks.Green,
        LotUse.SportsGround => Parks.SportsGround,
        LotUse.CarPark => Parks.CarPark,
        LotUse.StuntPark => Parks.StuntPark,
        LotUse.Square => Shell<SquareSite>(OpenAirShells.Square),
        LotUse.GangYard => Shell<GangYardSite>(OpenAirShells.GangYard),
        LotUse.Playground => Shell<PlaygroundSite>(OpenAirShells.Playground),
        LotUse.Hospital => Shell<HospitalSite>(CivicShells.Hospital),
        LotUse.PoliceStation => Shell<PoliceStationSite>(CivicShells.PoliceStation),
        LotUse.Prison => Shell<PrisonSite>(CivicShells.Prison),
        LotUse.Depot => Shell<DepotSite>(CivicShells.Depot),
        LotUse.Pizzeria => Shell<PizzeriaSite>(TradeShells.Pizzeria),
        LotUse.Hideout => Shell<HideoutSite>(TradeShells.Hideout),
        LotUse.TaxiRank => Shell<TaxiRankSite>(TradeShells.TaxiRank),
        LotUse.GunShop => Shell<GunShopSite>(TradeShells.GunShop),
        LotUse.CarDealer => Shell<CarDealerSite>(TradeShells.CarDealer),
        LotUse.Villa => Shell<HomeSite>(PropertyShells.Villa),
        LotUse.BeachHouse => Shell<HomeSite>(PropertyShells.BeachHouse),
        LotUse.Garage => Shell<GarageSite>(PropertyShells.Garage),
        _ => throw new ArgumentOutOfRangeException(nameof(use), use, "Nothing is built on such a lot."),
    };

    /// <summary>
    /// The lot alone does not carry the details of a site, so they are looked up by type and lot.
    /// Single demands exactly one match: none or two would throw.
    /// </summary>
    private static Action<Parcel, Lot> Shell<T>(Action<Parcel, T> build)
        where T : Site => (parcel, lot) => build(parcel, CityPlan.Shared.Sites.All.OfType<T>().Single(site => site.Lot == lot));

    private static void Scattered(Parcel parcel, CityPlan plan)
    {
        foreach (var ramp in plan.Places.StuntRamps)
        {
            parcel.Ramp(ramp);
        }

        foreach (var stand in plan.Places.FoodStands)
        {
            // The placement ends with each turn of the loop, so stalls do not pile their poses on
            // one another.
            using var spot = parcel.Mesh.At(stand.Stall);
            parcel.Stall(stand.Name, snacks: true);
        }
    }
}
