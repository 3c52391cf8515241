/*
 * Turns the city's lots, looked up by use, into typed sites, all built once in the constructor. A
 * use that the city has once gets a property of its own; homes, garages and gang yards go into
 * lists. All gathers the same objects under their base type, and since it is written out by hand,
 * a new site has to be added there too.
 */
namespace Brightport.Content.City.Plan.Sites;

/// <summary>Every site of the city, by what it is.</summary>
public sealed class CitySites
{
    internal CitySites(ILookup<LotUse, Lot> lots)
    {
        // Throws if the city has no lot of this use or more than one, so the zoning must place
        // each exactly once.
        Lot The(LotUse use) => lots[use].Single();

        Square = new(The(LotUse.Square));
        Pizzeria = new(The(LotUse.Pizzeria));
        Hideout = new(The(LotUse.Hideout));
        Hospital = new(The(LotUse.Hospital));
        PoliceStation = new(The(LotUse.PoliceStation));
        Prison = new(The(LotUse.Prison));
        Depot = new(The(LotUse.Depot));
        TaxiRank = new(The(LotUse.TaxiRank));
        GunShop = new(The(LotUse.GunShop));
        CarDealer = new(The(LotUse.CarDealer));
        Playground = new(The(LotUse.Playground));
        Homes = [new("Beach House", The(LotUse.BeachHouse)), new("Hillside Villa", The(LotUse.Villa))];
        string[] garageNames = ["Beach Garage", "Dock Garage", "Hillside Garage"];
        // Names go to lots in the order the lookup yields them, so moving a garage in the zoning
        // can shift the names. Zip stops at the shorter list: a fourth garage would silently get
        // no site.
        Garages = [.. lots[LotUse.Garage].Zip(garageNames, (lot, name) => new GarageSite(name, lot))];
        GangYards = [.. lots[LotUse.GangYard].Zip(["Rusty Yard", "North Yard"], (lot, name) => new GangYardSite(name, lot))];
        All =
        [
            Square, Pizzeria, Hideout, Hospital, PoliceStation, Prison, Depot, TaxiRank, GunShop, CarDealer, Playground,
            .. Homes, .. Garages, .. GangYards,
        ];
    }

    public SquareSite Square { get; }

    public PizzeriaSite Pizzeria { get; }

    public HideoutSite Hideout { get; }

    public HospitalSite Hospital { get; }

    public PoliceStationSite PoliceStation { get; }

    public PrisonSite Prison { get; }

    public DepotSite Depot { get; }

    public TaxiRankSite TaxiRank { get; }

    public GunShopSite GunShop { get; }

    public CarDealerSite CarDealer { get; }

    public PlaygroundSite Playground { get; }

    /// <summary>From the south, as are the garages and the yards.</summary>
    public IReadOnlyList<HomeSite> Homes { get; }

    /// <summary>The first and the last stand next door to the two homes.</summary>
    public IReadOnlyList<GarageSite> Garages { get; }

    public IReadOnlyList<GangYardSite> GangYards { get; }

    public IReadOnlyList<Site> All { get; }
}
