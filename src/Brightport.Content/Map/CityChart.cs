/*
 * Turns the city plan and the built solids into flat coloured outlines over a sea colour, with
 * world X and Z as the map's X and Y. Draw works from the ground up: each step appends to the
 * shared _shapes list and relies on later shapes lying over earlier ones. The helpers at the end
 * make outlines from areas, rounded areas and line segments. Plain and Detailed each draw with an
 * instance of their own at first access and keep the result, so later changes to the city do not
 * show.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Content.Map;

/// <summary>The street map, drawn from the plan and from the solids of the city as it is built.</summary>
internal sealed class CityChart
{
    private const float ShelfWidth = 16f;
    private const float SandWidth = 13f;
    private const float ContourInterval = 13f;
    private const float LeastBuildingHeight = 2.4f;
    private const float LeastBuildingWidth = 0.9f;
    private const float PondRadius = 13f;

    private static readonly Rgba Sea = Rgba.Hex(0x3A8FC4);
    private static readonly Rgba Shallows = Rgba.Hex(0x62B2DA);
    private static readonly Rgba Sand = Rgba.Hex(0xEEDDAA);
    private static readonly Rgba Grass = Rgba.Hex(0x9FCB7E);
    private static readonly Rgba Slope = Rgba.Hex(0x86B86E);
    private static readonly Rgba Summit = Rgba.Hex(0x4F8358);
    private static readonly Rgba Pavement = Rgba.Hex(0xE9E4D8);
    private static readonly Rgba Road = Rgba.Hex(0x566074);
    private static readonly Rgba Planks = Rgba.Hex(0xD2AA78);
    private static readonly Rgba Shade = Rgba.Hex(0x1D283D, 0.2f);
    private static readonly Rgba Bars = Rgba.Hex(0x2E3648);

    // Fine enough for the small map's usual zoom on the largest screens.
    private const float PictureMetresPerPixel = 0.5f;

    private static readonly Lazy<MapChart> PlainChart =
        new(() => new CityChart(isDetailed: false).Draw().WithPicture(PictureMetresPerPixel));
    private static readonly Lazy<MapChart> DetailedChart = new(() => new CityChart(isDetailed: true).Draw());

    private readonly CityPlan _plan = CityPlan.Shared;
    private readonly List<MapShape> _shapes = [];
    private readonly bool _isDetailed;

    private CityChart(bool isDetailed) => _isDetailed = isDetailed;

    /// <summary>Painted once into a picture, for the small map that turns with the player every frame.</summary>
    public static MapChart Plain => PlainChart.Value;

    /// <summary>With a shadow to each building.</summary>
    public static MapChart Detailed => DetailedChart.Value;

    private static Rgba RoofOf(District district) => Rgba.Hex(district switch
    {
        District.Downtown => 0xA3B4CE,
        District.OldTown => 0xDDAE92,
        District.Suburbs => 0xE2C39A,
        District.Beach => 0xEDB9B6,
        _ => 0xA0A5A8,
    });

    private static Rgba GroundOf(LotUse use) => use switch
    {
        LotUse.Square or LotUse.GunShop => Rgba.Hex(0xE6D0AE),
        LotUse.CarPark or LotUse.StuntPark or LotUse.TaxiRank => Rgba.Hex(0x8A93A5),
        LotUse.Prison or LotUse.GangYard or LotUse.Depot or LotUse.Containers or LotUse.Warehouse => Rgba.Hex(0xD2D0C8),
        _ => Pavement,
    };

    /// <summary>
    /// Headings are compass degrees: 0 gives (0, 1) and 90 gives (1, 0). The result has unit
    /// length, which the walk down the mountain and the rounded corners count on.
    /// </summary>
    private static Vector2 Towards(float heading) => new(Scalar.Sin(heading), Scalar.Cos(heading));

    /// <summary>
    /// The corners go through the solid's pose, so a turned solid is turned on the map too. Half
    /// the size either way takes the pose to be at the solid's centre.
    /// </summary>
    private static IEnumerable<Vector2> Footprint(Solid solid) =>
        new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }
            .Select(corner => solid.Pose.ToWorld(corner * solid.Size / 2f).XZ);

    /// <summary>
    /// Call it once for each instance: a second call would append every shape again to the same
    /// list.
    /// </summary>
    private MapChart Draw()
    {
        DrawLand();
        DrawMountain();
        DrawStreets();
        DrawLots();
        DrawDepotFence();
        return new MapChart(Sea, _shapes);
    }

    private void DrawLand()
    {
        // Moves each point along its own line from the origin, so the island must lie around (0,
        // 0). A point at (300, 0) goes to (316, 0) for the shelf and to (287, 0) for the grass.
        IEnumerable<Vector2> Coast(float outwards) => _plan.Island.Outline.Select(point => point + point.Normalized * outwards);

        _shapes.Add(new MapShape(Coast(ShelfWidth), Shallows, Vector2.Zero));
        _shapes.Add(new MapShape(Coast(0f), Sand, Vector2.Zero));
        // Where the grass would run below the town's lowest Y it is lifted to that line, which
        // leaves the shore beyond it as sand.
        var aboveBeach = Coast(-SandWidth).Select(point => point with { Y = MathF.Max(point.Y, Island.Town.Min.Y) });
        _shapes.Add(new MapShape(aboveBeach, Grass, Vector2.Zero));
        Box(Island.Quay, Pavement);
        Box(Island.Pier, Planks);
        Box(Island.PierHead, Planks);
    }

    private void DrawMountain()
    {
        const int ContourPoints = 72;
        // Contours lie at 6.5, 19.5, 32.5 and so on. The lowest comes first, so that each higher,
        // darker one is laid on the wider one below it.
        for (var height = ContourInterval / 2f; height < Mountain.Summit.Y; height += ContourInterval)
        {
            // The query is lazy and captures the loop's one height variable, so the outline has to
            // be read before height moves on.
            var contour = Spacing.Round(ContourPoints).Select(heading => WhereSlopeFallsTo(height, heading));
            _shapes.Add(new MapShape(contour, Rgba.Mix(Slope, Summit, height / Mountain.Height), Mountain.Center));
        }

        var track = _plan.Island.Mountain.Track;
        for (var i = 1; i < track.Count; i++)
        {
            Strip(track[i - 1].XZ, track[i].XZ, Mountain.TrackWidth, Sand);
        }
    }

    private Vector2 WhereSlopeFallsTo(float height, float heading)
    {
        // Walks outwards a metre at a time to the first point at or below the height, so the
        // contour is true to within a metre and a second rise farther out is ignored. The loop
        // ends only if the terrain falls that low along this heading.
        var point = Mountain.Center;
        while (_plan.Island.TerrainHeightAt(point) > height)
        {
            point += Towards(heading);
        }

        return point;
    }

    private void DrawStreets()
    {
        const float KerbRadius = 4f;
        Box(Island.Town, Pavement);
        // One slab of road covers the whole grid and the blocks are laid on top, so the streets
        // are what the blocks leave bare.
        RoundedBox(StreetGrid.Area.Grown(StreetGrid.KerbLine), StreetGrid.KerbLine, Road);
        foreach (var block in _plan.Blocks)
        {
            RoundedBox(block.Area, KerbRadius, Pavement);
        }
    }

    private void DrawLots()
    {
        Lot[] lots = [.. _plan.Blocks.SelectMany(block => block.Lots)];
        foreach (var lot in lots)
        {
            Box(lot.Area, GroundOf(lot.Use));
        }

        Solid[] solids = [.. CityModel.Parts.SelectMany(part => part.Solids)];
        foreach (var lawn in solids.Where(solid => solid.Matter == Matter.Turf && TopOf(solid) > Island.WaterLine))
        {
            _shapes.Add(new MapShape(Footprint(lawn), Grass));
        }

        foreach (var pond in lots.Where(lot => lot.Use == LotUse.Pond))
        {
            // An area without size, grown by 13, is a square of 26; corners of radius 13 use up
            // its sides and leave a circle.
            RoundedBox(new Area(pond.Area.Center, pond.Area.Center).Grown(PondRadius), PondRadius, Shallows);
        }

        var buildings = solids.Where(solid => solid is
        {
            Matter: Matter.Building or Matter.Metal, Size: { X: > LeastBuildingWidth, Z: > LeastBuildingWidth },
        });
        // Lowest first, so that a tower's roof lies over the lower solid it stands on, and a
        // shadow falls on lower roofs but not on higher ones.
        foreach (var building in buildings.Where(solid => TopOf(solid) > LeastBuildingHeight).OrderBy(TopOf))
        {
            DrawBuilding(building);
        }
    }

    /// <summary>The yard is shut but for its gates, and a player who sets out for it must see which way round to go.</summary>
    private void DrawDepotFence()
    {
        const float FenceWidth = 2f;
        var lot = _plan.Sites.Depot.Lot;
        foreach (var (from, to) in DepotSite.FenceRuns)
        {
            Strip(lot.At(from.X, from.Y).XZ, lot.At(to.X, to.Y).XZ, FenceWidth, Bars);
        }
    }

    private static float TopOf(Solid solid) => solid.Pose.Position.Y + solid.Size.Y / 2f;

    /// <summary>
    /// The shade factor runs from 0.94 to just under 1.04: a top at 10 gives 3.7, whose fraction
    /// 0.7 makes 1.01.
    /// </summary>
    private void DrawBuilding(Solid building)
    {
        if (_isDetailed)
        {
            // The square root keeps the shadows of towers short: on each axis the shift is 1.2 for
            // a height of 16 and 3 for 100.
            var fall = new Vector2(1f, -1f) * MathF.Sqrt(building.Size.Y) * 0.3f;
            _shapes.Add(new MapShape(Footprint(building).Select(corner => corner + fall), Shade));
        }

        // Neighbours differ in height, and so in shade, which tells them apart.
        var roof = RoofOf(_plan.DistrictAt(building.Pose.Position)).Shaded(0.94f + 0.1f * (TopOf(building) * 0.37f % 1f));
        _shapes.Add(new MapShape(Footprint(building), roof));
    }

    private void Box(Area area, Rgba color) =>
        _shapes.Add(new MapShape([area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)], color));

    private void RoundedBox(Area area, float radius, Rgba color)
    {
        var steps = (int)radius / 2 + 1;
        // The signs of the diagonal heading pick the corner: 45 is positive X and Y, 135 is
        // positive X and negative Y. The straight sides come from joining the end of one arc to
        // the start of the next, and Distinct drops points that coincide.
        var corners =
            from quarter in Spacing.Round(4)
            let middle = area.Center + Vector2.CopySign(area.Grown(-radius).Size / 2f, Towards(quarter + 45f))
            from step in Enumerable.Range(0, steps + 1)
            select middle + Towards(quarter + 90f * step / steps) * radius;
        _shapes.Add(new MapShape(corners.Distinct(), color));
    }

    /// <summary>It overshoots a little, which closes the joints of a bending line.</summary>
    private void Strip(Vector2 from, Vector2 to, float width, Rgba color)
    {
        // This is half the width, so each end overshoots by a sixth of the width: a third of a
        // metre for a strip 2 wide.
        var along = (to - from).Normalized * (width / 2f);
        var (side, overshoot) = (new Vector2(along.Y, -along.X), along / 3f);
        (from, to) = (from - overshoot, to + overshoot);
        _shapes.Add(new MapShape([from + side, to + side, to - side, from - side], color));
    }
}
