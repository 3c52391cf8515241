namespace Brightport.Content.City.Plan;

/// <summary>A straight street from one edge of the grid to the other, given by its centre line.</summary>
public sealed record Street(string Name, Vector3 From, Vector3 To);

/// <summary>
/// The streets: one flat grid at height 0 with no dead ends. Avenues run north and streets east. Distances across a street
/// are measured from its centre line.
/// </summary>
public sealed class StreetGrid
{
    public const int Columns = 7;
    public const int Rows = 6;
    public const float Pitch = 80f;
    public const float PointSpacing = 10f;
    public const float KerbHeight = 0.12f;

    public const float LaneLine = 2.5f;
    public const float ParkingLine = 5.7f;
    public const float KerbLine = 7f;

    /// <summary>Where people walk; nothing stands within a metre of it.</summary>
    public const float WalkingLine = 10f;
    public const float BuildingLine = 13f;

    private static readonly string[] AvenueNames =
    [
        "Willow Avenue", "Linden Avenue", "Baker Avenue", "Pier Avenue",
        "Grand Avenue", "Summit Avenue", "Foundry Avenue", "Dock Road",
    ];

    private static readonly string[] StreetNames =
        ["Shore Road", "Coral Street", "Market Street", "High Street", "Beacon Street", "Maple Street", "Hill Road"];

    internal StreetGrid()
    {
        Avenues = [.. AvenueNames.Select((name, i) => new Street(name, Junction(i, 0), Junction(i, Rows)))];
        Streets = [.. StreetNames.Select((name, i) => new Street(name, Junction(0, i), Junction(Columns, i)))];
        Junctions = [.. Enumerable.Range(0, Rows + 1).SelectMany(row => Avenues.Select((_, column) => Junction(column, row)))];
        RoadPoints =
            [.. Avenues.Concat(Streets).SelectMany(street => Along(street.From, street.To).Append(street.To)).Distinct()];

        var rings =
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            select new Area(Junction(column, row).XZ, Junction(column + 1, row + 1).XZ).Grown(-WalkingLine);
        PavementLoops = [.. rings.Append(Area.Grown(WalkingLine)).Select(Round)];
        PavementPoints = [.. PavementLoops.SelectMany(loop => loop)];
    }

    /// <summary>Out to the centre lines of the outermost streets.</summary>
    public static Area Area => new(-280f, -280f, 280f, 200f);

    /// <summary>From the west.</summary>
    public IReadOnlyList<Street> Avenues { get; }

    /// <summary>From the south.</summary>
    public IReadOnlyList<Street> Streets { get; }

    public IReadOnlyList<Vector3> Junctions { get; }

    /// <summary>Every 10 m along the centre lines, junctions included, each once.</summary>
    public IReadOnlyList<Vector3> RoadPoints { get; }

    /// <summary>The walking line round each block, and last the promenade round the town, as points 10 m apart.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> PavementLoops { get; }

    public IReadOnlyList<Vector3> PavementPoints { get; }

    public static Vector3 Junction(int avenue, int street) => (Area.Min + new Vector2(avenue, street) * Pitch).AtHeight(0f);

    public static bool IsRoadway(Vector2 point)
    {
        var offset = Vector2.Abs(point - NearestJunction(point).XZ);
        return Area.Grown(KerbLine).Contains(point) && MathF.Min(offset.X, offset.Y) < KerbLine;
    }

    public static Vector3 NearestJunction(Vector2 point)
    {
        var (avenue, street) = NearestLines(point);
        return Junction(avenue, street);
    }

    public Street NearestStreet(Vector2 point)
    {
        var (avenue, street) = NearestLines(point);
        var offset = Vector2.Abs(point - Junction(avenue, street).XZ);
        return offset.X < offset.Y ? Avenues[avenue] : Streets[street];
    }

    private static (int Avenue, int Street) NearestLines(Vector2 point)
    {
        var cell = (point - Area.Min) / Pitch;
        return (Math.Clamp(Scalar.RoundToInt(cell.X), 0, Columns), Math.Clamp(Scalar.RoundToInt(cell.Y), 0, Rows));
    }

    private static IEnumerable<Vector3> Along(Vector3 from, Vector3 to) => Enumerable
        .Range(0, Scalar.RoundToInt(Vector3.Distance(from, to) / PointSpacing))
        .Select(i => from + (to - from).Normalized * (i * PointSpacing));

    private static IReadOnlyList<Vector3> Round(Area area)
    {
        Vector2[] corners = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        Vector3 Corner(int index) => corners[index % corners.Length].AtHeight(KerbHeight);
        return [.. corners.SelectMany((_, i) => Along(Corner(i), Corner(i + 1)))];
    }
}
