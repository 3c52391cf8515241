namespace Brightport.Content.City.Plan;

/// <summary>
/// The land: the paved town, the quay and the pier, and round them a field of heights that runs out under the sea.
/// </summary>
public sealed class Island
{
    public const float WaterLine = -1.5f;
    public const float SeaBed = -4.5f;

    /// <summary>The side of a cell of the height field. Each is cut from its south-west corner to its north-east one.</summary>
    public const float CellSize = 8f;

    private const float ShoreWidth = 20f;
    private const float ShelfWidth = 22f;
    private const float CoastRounding = 70f;
    private const int OutlinePoints = 180;

    private readonly float[,] _heights;

    internal Island()
    {
        var cells = Extent.Size / CellSize;
        _heights = new float[(int)cells.X + 1, (int)cells.Y + 1];
        for (var column = 0; column < _heights.GetLength(0); column++)
        {
            for (var row = 0; row < _heights.GetLength(1); row++)
            {
                _heights[column, row] = Shape(Extent.Min + new Vector2(column, row) * CellSize);
            }
        }

        Outline = [.. Enumerable.Range(0, OutlinePoints).Select(i => CoastTowards(360f * i / OutlinePoints))];
    }

    /// <summary>All that is modelled; beyond it the sea bed is flat.</summary>
    public static Area Extent => new(-456f, -440f, 424f, 552f);

    /// <summary>The streets and the promenade round them.</summary>
    public static Area Town => StreetGrid.Area.Grown(16f);

    public static Area Quay => new(Town.Max.X, -232f, 368f, 136f);

    public static Area Pier => new(-46f, -392f, -34f, Town.Min.Y);

    /// <summary>The deck at the end of the pier, where the big wheel stands.</summary>
    public static Area PierHead => new(-66f, -424f, -14f, Pier.Min.Y);

    /// <summary>The tip of land that carries the lighthouse.</summary>
    public static Vector2 Headland => new(-384f, -120f);

    public Mountain Mountain { get; } = new();

    /// <summary>The natural coast, clockwise from the north. The quay and the pier reach past it.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>Metres inland from the water's edge; negative at sea.</summary>
    public static float Inland(Vector2 point)
    {
        var wobble = MathF.Sin(point.X * 0.021f + 1f) * 4f + MathF.Sin(point.Y * 0.027f) * 5f;
        var lowland = CoastRounding - new Area(-306f, -306f, 274f, 240f).DistanceTo(point);
        var highland = (1f - Mountain.Spread(point)) * Mountain.Radii.Y + 36f;
        var headland = 38f - Vector2.Distance(point, Headland);
        return MathF.Max(MathF.Max(lowland, highland) + wobble, headland);
    }

    /// <summary>The height of whatever one stands on there, buildings and furniture aside.</summary>
    public float HeightAt(Vector2 point)
    {
        if (Town.Contains(point) || Quay.Contains(point) || Pier.Contains(point) || PierHead.Contains(point))
        {
            return StreetGrid.IsRoadway(point) ? 0f : StreetGrid.KerbHeight;
        }

        var track = Mountain.NearestOnTrack(point);
        return Vector2.Distance(track.XZ, point) <= Mountain.TrackWidth / 2f ? track.Y : TerrainHeightAt(point);
    }

    /// <summary>The samples of the height field, from the south-west corner of the extent.</summary>
    public float[,] CopyHeights() => (float[,])_heights.Clone();

    public Vector3 OnGround(float x, float z) => new(x, HeightAt(new Vector2(x, z)), z);

    /// <summary>The height of the bare field, whatever has been built over it.</summary>
    public float TerrainHeightAt(Vector2 point)
    {
        var cell = (Vector2.Clamp(point, Extent.Min, Extent.Max) - Extent.Min) / CellSize;
        var column = Math.Min((int)cell.X, _heights.GetLength(0) - 2);
        var row = Math.Min((int)cell.Y, _heights.GetLength(1) - 2);
        var (east, north) = (cell.X - column, cell.Y - row);
        var (near, far) = (_heights[column, row], _heights[column + 1, row + 1]);
        var side = east > north ? _heights[column + 1, row] : _heights[column, row + 1];
        return near + (side - near) * MathF.Max(east, north) + (far - side) * MathF.Min(east, north);
    }

    private static Vector2 CoastTowards(float heading)
    {
        var step = new Vector2(Scalar.Sin(heading), Scalar.Cos(heading));
        var point = step * Town.Max.Y;
        while (Inland(point) > 0f)
        {
            point += step;
        }

        return point;
    }

    private float Shape(Vector2 point)
    {
        if (Town.Contains(point))
        {
            // The field meets the promenade's outer edge and then dives out of the streets' way.
            return Town.Grown(-1f).Contains(point) ? SeaBed : StreetGrid.KerbHeight;
        }

        var inland = Inland(point);
        var ground = inland >= 0f
            ? Scalar.Mix(WaterLine, StreetGrid.KerbHeight, inland / ShoreWidth)
            : Scalar.Mix(WaterLine, SeaBed, -inland / ShelfWidth);
        return point.Y > Town.Max.Y ? Mountain.Raise(point, ground) : ground;
    }
}
