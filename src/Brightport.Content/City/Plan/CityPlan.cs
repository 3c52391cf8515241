using Brightport.Content.City.Plan.Sites;

namespace Brightport.Content.City.Plan;

/// <summary>
/// Where everything in the city is, as plain data that never changes: geometry, routes, the map and markers are all made
/// from it. North is +Z and east +X. The mountain lies to the north, the docks to the east, the beach to the south and the
/// park to the west.
/// </summary>
public sealed class CityPlan
{
    private const ulong Seed = 1871;

    private CityPlan()
    {
        Blocks = new Zoning(new SeededRandom(Seed)).Blocks();
        var lots = Blocks.SelectMany(block => block.Lots).ToLookup(lot => lot.Use);
        Sites = new CitySites(lots);
        Places = new CityPlaces(Island, lots, Sites);
        Addresses = [.. Kerbside.Addresses(Blocks, Grid)];
        ParkingSpots = [.. Kerbside.ParkingSpots(Blocks)];
    }

    public static CityPlan Shared { get; } = new();

    public Island Island { get; } = new();

    public StreetGrid Grid { get; } = new();

    /// <summary>Row by row from the south, each from the west.</summary>
    public IReadOnlyList<Block> Blocks { get; }

    public CitySites Sites { get; }

    public CityPlaces Places { get; }

    public IReadOnlyList<Address> Addresses { get; }

    /// <summary>In the parking lanes, facing the way the traffic goes, clear of addresses and driveways.</summary>
    public IReadOnlyList<Pose> ParkingSpots { get; }

    /// <summary>On the ground, well away from traffic.</summary>
    public Pose PlayerStart => Sites.Square.Start;

    public IEnumerable<Lot> LotsOf(LotUse use) => Blocks.SelectMany(block => block.Lots).Where(lot => lot.Use == use);

    /// <summary>The block that a point lies in, or the nearest one.</summary>
    public Block BlockAt(Vector3 point)
    {
        var cell = (point.XZ - StreetGrid.Area.Min) / StreetGrid.Pitch;
        var column = Math.Clamp((int)cell.X, 0, StreetGrid.Columns - 1);
        return Blocks[Math.Clamp((int)cell.Y, 0, StreetGrid.Rows - 1) * StreetGrid.Columns + column];
    }

    public District DistrictAt(Vector3 point) => point switch
    {
        _ when point.Z > Island.Town.Max.Y => District.Mountain,
        _ when point.Z < Island.Town.Min.Y => District.Beach,
        _ when point.X < Island.Town.Min.X => District.Park,
        _ => BlockAt(point).District,
    };
}
