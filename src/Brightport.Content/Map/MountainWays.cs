using Brightport.Content.City.Plan;

namespace Brightport.Content.Map;

/// <summary>
/// The ways on foot over the mountain back onto its track: from each spot of a grid laid over the mountain, the next on
/// the shortest walk to the track and on up it to a given point, over no ground steeper than a walker climbs and never
/// through the wall along the track's outer edge. Below that wall, the way back is round by the slope to where the wall
/// ends, or up the slope above the track, not up the bank to the wall.
/// </summary>
public sealed class MountainWays
{
    /// <summary>Metres between the grid's spots.</summary>
    public const float Spacing = 4f;

    /// <summary>
    /// The steepest rise per metre that the way takes. A walker climbs up to 50°, a rise of 1.19; between the spots the
    /// ground may be a little steeper than on the line between them.
    /// </summary>
    public const float Steepest = 0.9f;

    /// <summary>A metre climbed costs as much as so many walked on the level.</summary>
    private const float ClimbCost = 2f;

    /// <summary>How far ahead along the way the walker is sent, in spots, where the walk straight there is as easy.</summary>
    private const int Lead = 3;

    /// <summary>How near the middle of the wall a walk may pass: a walker's half width and the wall's.</summary>
    private const float WallRoom = 0.4f + (Mountain.WallThickness / 2f) + 0.2f;

    /// <summary>
    /// How far round the walker, in spots, the way may start: on the bank below the wall, the ground is too steep for the
    /// way for some metres.
    /// </summary>
    private const int StartReach = 6;

    /// <summary>The way keeps so far above the water's edge: a walker is held back from walking into the sea.</summary>
    private const float Wading = 0.5f;

    private static readonly Area Extent = new(-360f, Island.Town.Max.Y - 8f, 340f, 540f);

    private readonly Island _island;
    private readonly Mountain _mountain;
    private readonly int _columns;
    private readonly float[] _heights;

    /// <summary>For a spot on the track, the track's point beside it; otherwise -1.</summary>
    private readonly int[] _onTrack;

    /// <summary>The track's point nearest each spot.</summary>
    private readonly int[] _points;

    /// <summary>The next spot on the way, or -1 where the spot is on the track or has no way.</summary>
    private readonly int[] _next;

    /// <summary>How far the walk from each spot is, as the way counts it.</summary>
    private readonly float[] _cost;

    /// <summary>Whether the ground at each spot is too steep to stand on, or under the sea.</summary>
    private readonly bool[] _steep;

    /// <summary>Where the middle of the wall runs by each of the track's points.</summary>
    private readonly Vector2[] _wall;

    public MountainWays(Island island, int goal)
    {
        (_island, _mountain) = (island, island.Mountain);
        var track = _mountain.Track;
        _wall = [.. Enumerable.Range(0, track.Count).Select(
            i => track[i].XZ + (_mountain.Outwards(i).XZ * (_mountain.Verge(i) + (Mountain.WallThickness / 2f))))];
        _columns = (int)(Extent.Size.X / Spacing) + 1;
        var count = _columns * ((int)(Extent.Size.Y / Spacing) + 1);
        (_heights, _onTrack, _next, _points, _cost) = (new float[count], new int[count], new int[count], new int[count], new float[count]);
        (var nearWall, _steep) = (new bool[count], new bool[count]);
        var queue = new PriorityQueue<int, float>();
        for (var spot = 0; spot < count; spot++)
        {
            var at = Position(spot);
            var (point, nearest, lateral) = Nearest(at);
            var across = Vector2.Distance(nearest.XZ, at);
            var onTrack = lateral > 0f
                ? lateral < _mountain.Verge(point) - 0.3f
                : across < (Mountain.TrackWidth / 2f) + Mountain.ShoulderWidth - 0.3f;
            (_points[spot], nearWall[spot]) = (point, _mountain.IsWalled(point) && across < _mountain.Verge(point) + 12f);
            _heights[spot] = onTrack ? nearest.Y : Island.Town.Contains(at) ? island.HeightAt(at) : island.TerrainHeightAt(at);
            (_onTrack[spot], _next[spot], _cost[spot]) = (onTrack ? point : -1, -1, float.PositiveInfinity);
            _steep[spot] = !onTrack && (Steepness(at) > Steepest || _heights[spot] < Island.WaterLine + Wading);
            if (onTrack)
            {
                _cost[spot] = Math.Abs(goal - point) * Vector3.Distance(track[0], track[1]);
                queue.Enqueue(spot, _cost[spot]);
            }
        }

        while (queue.TryDequeue(out var spot, out var reached))
        {
            if (reached > _cost[spot])
            {
                continue;
            }

            foreach (var (from, run) in Neighbours(spot))
            {
                var rise = _heights[spot] - _heights[from];
                if (_steep[from] || MathF.Abs(rise) > Steepest * run
                    || ((nearWall[from] || nearWall[spot]) && CutsTheWall(Position(from), Position(spot), Math.Min(_points[from], _points[spot]), Math.Max(_points[from], _points[spot]))))
                {
                    continue;
                }

                var total = reached + run + (ClimbCost * MathF.Max(rise, 0f));
                if (total < _cost[from])
                {
                    (_cost[from], _next[from]) = (total, spot);
                    queue.Enqueue(from, total);
                }
            }
        }
    }

    /// <summary>
    /// Where a walker off the track at <paramref name="from"/> makes for: a spot some way along the way, on the ground or,
    /// once the way comes onto the track, on it, with the track's point there. Nothing where the mountain knows no way.
    /// </summary>
    public (Vector3 Spot, int? Point)? Next(Vector3 from)
    {
        // It starts from a spot nearby that the walker reaches on foot; on ground too steep for the way, one downhill, where
        // the walker slides to.
        var spot = Spot(from.XZ);
        if (spot < 0)
        {
            return null;
        }

        var point = Nearest(from.XZ).Point;
        // Beside the track, where a walk straight onto it is easy, the way is that walk: at the foot of a bank on the inside
        // of a bend, the way to the track's points higher up led up the bank, with the track a few steps off.
        var onto = Around(spot, 3).Where(near => _onTrack[near] >= 0).OrderBy(near => Vector2.Distance(Position(near), from.XZ))
            .FirstOrDefault(near => IsWalkable(from, point, near, mindSteepSpots: false), -1);
        if (onto >= 0)
        {
            return (Position(onto).AtHeight(_heights[onto]), _onTrack[onto]);
        }

        // Else the nearest of the spots that a walk straight there reaches, the one with the shortest way on.
        var start = Around(spot, StartReach).Where(near => _cost[near] < float.PositiveInfinity)
            .OrderBy(near => _cost[near] + (Vector2.Distance(Position(near), from.XZ) * 4f))
            .FirstOrDefault(near => IsWalkable(from, point, near), -1);

        if (start < 0)
        {
            // Nowhere near is there a way from: the walker is led down the slope, the way he would slide, until there is.
            var lowest = Around(spot, 2).Where(near => !CutsTheWall(from.XZ, Position(near), point, _points[near]))
                .DefaultIfEmpty(-1).MinBy(near => near < 0 ? float.PositiveInfinity : _heights[near]);
            return lowest < 0 || _heights[lowest] >= from.Y ? null : (Position(lowest).AtHeight(_heights[lowest]), null);
        }

        // The farthest of the next few spots on the way that a walk straight there reaches as easily; else the first of
        // them that is not where the walker stands already.
        var (ahead, chosen) = (start, start);
        for (var hop = 0; hop < Lead && _onTrack[ahead] < 0 && _next[ahead] >= 0; hop++)
        {
            ahead = _next[ahead];
            if (IsWalkable(from, point, ahead) || (chosen == start && Vector2.Distance(Position(start), from.XZ) < 1f))
            {
                chosen = ahead;
            }
        }

        // Where the way comes onto the track the marker stands there, and not at the track's middle: at the foot of the wall
        // the middle lay beyond its end.
        return (Position(chosen).AtHeight(_heights[chosen]), _onTrack[chosen] >= 0 ? _onTrack[chosen] : null);
    }

    /// <summary>Whether a walker there stands on the track, its shoulders or a bay.</summary>
    public bool IsOnTrack(Vector3 at)
    {
        var (point, nearest, lateral) = Nearest(at.XZ);
        var within = lateral > 0f
            ? _mountain.Verge(point) + 0.5f
            : (Mountain.TrackWidth / 2f) + Mountain.ShoulderWidth;
        return Vector2.Distance(nearest.XZ, at.XZ) < within && MathF.Abs(at.Y - nearest.Y) < 2.5f;
    }

    /// <summary>
    /// Whether a walk straight from one point to another runs through the wall by the track's point, or within
    /// <paramref name="room"/> of its middle: by default, nearer than a walker's body lets him pass.
    /// </summary>
    public bool CutsTheWall(Vector2 from, Vector2 to, float room = WallRoom)
    {
        var (start, end) = (Nearest(from).Point, Nearest(to).Point);
        return CutsTheWall(from, to, Math.Min(start, end), Math.Max(start, end), room);
    }

    private bool CutsTheWall(Vector2 from, Vector2 to, int first, int last, float room = WallRoom)
    {
        for (var i = Math.Max(first - 4, _mountain.WallFrom + 1); i <= Math.Min(last + 4, _mountain.WallTo); i++)
        {
            if (Apart(from, to, _wall[i - 1], _wall[i]) < room)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How near two pieces of line come, on the ground.</summary>
    private static float Apart(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
        static float ToPiece(Vector2 p, Vector2 start, Vector2 end)
        {
            var run = end - start;
            var along = Scalar.Clamp01(Vector2.Dot(p - start, run) / MathF.Max(run.LengthSquared(), 1e-6f));
            return Vector2.Distance(p, start + (run * along));
        }

        var (ab, cd) = (b - a, d - c);
        var meet = Cross(ab, c - a) * Cross(ab, d - a) < 0f && Cross(cd, a - c) * Cross(cd, b - c) < 0f;
        return meet ? 0f : MathF.Min(MathF.Min(ToPiece(a, c, d), ToPiece(b, c, d)), MathF.Min(ToPiece(c, a, b), ToPiece(d, a, b)));
    }

    /// <summary>Whether a walk straight to a spot climbs nothing too steep and keeps clear of the wall.</summary>
    /// <param name="mindSteepSpots">Whether to keep off the spots where the ground is too steep on some side: a walk onto the
    /// track from the foot of a bank starts at one of them.</param>
    private bool IsWalkable(Vector3 from, int point, int spot, bool mindSteepSpots = true)
    {
        var to = Position(spot);
        if (CutsTheWall(from.XZ, to, Math.Min(point, _points[spot]), Math.Max(point, _points[spot])))
        {
            return false;
        }

        var (steps, height) = ((int)MathF.Ceiling(Vector2.Distance(from.XZ, to) * 2f), from.Y);
        for (var step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from.XZ, to, step / (float)steps);
            var next = _island.HeightAt(at);
            if (next - height > Steepest * Vector2.Distance(from.XZ, to) / steps || (mindSteepSpots && _steep[Spot(at)]))
            {
                return false;
            }

            height = next;
        }

        return true;
    }

    /// <summary>How steeply the bare ground runs at a point, as the greatest rise or fall per metre in any way off it.</summary>
    /// <remarks>Each way off it may lie on another of the land's slopes, which meet there.</remarks>
    private float Steepness(Vector2 at)
    {
        const float Reach = 0.5f;
        const int Ways = 16;
        float Ground(Vector2 point) => Island.Town.Contains(point) ? _island.HeightAt(point) : _island.TerrainHeightAt(point);
        var (here, steepest) = (Ground(at), 0f);
        for (var way = 0; way < Ways; way++)
        {
            var (sine, cosine) = MathF.SinCos(way * 2f * MathF.PI / Ways);
            steepest = MathF.Max(steepest, MathF.Abs(Ground(at + (new Vector2(sine, cosine) * Reach)) - here) / Reach);
        }

        return steepest;
    }

    private (int Point, Vector3 Nearest, float Lateral) Nearest(Vector2 at)
    {
        var track = _mountain.Track;
        var (best, nearest, least) = (0, track[0], float.MaxValue);
        for (var i = 1; i < track.Count; i++)
        {
            var (start, run) = (track[i - 1], track[i] - track[i - 1]);
            var along = Scalar.Clamp01(Vector2.Dot(at - start.XZ, run.XZ) / run.XZ.LengthSquared());
            var candidate = start + (run * along);
            var distance = Vector2.DistanceSquared(candidate.XZ, at);
            if (distance < least)
            {
                (best, nearest, least) = (along < 0.5f ? i - 1 : i, candidate, distance);
            }
        }

        return (best, nearest, Vector2.Dot(at - nearest.XZ, _mountain.Outwards(best).XZ));
    }

    /// <summary>The spots within so many of one, across and along the grid, that one among them.</summary>
    private IEnumerable<int> Around(int spot, int reach)
    {
        var (column, row, rows) = (spot % _columns, spot / _columns, _heights.Length / _columns);
        for (var r = Math.Max(row - reach, 0); r <= Math.Min(row + reach, rows - 1); r++)
        {
            for (var c = Math.Max(column - reach, 0); c <= Math.Min(column + reach, _columns - 1); c++)
            {
                yield return (r * _columns) + c;
            }
        }
    }

    private IEnumerable<(int Spot, float Run)> Neighbours(int spot)
    {
        var (column, row, rows) = (spot % _columns, spot / _columns, _heights.Length / _columns);
        for (var down = -1; down <= 1; down++)
        {
            for (var across = -1; across <= 1; across++)
            {
                var (c, r) = (column + across, row + down);
                if ((down != 0 || across != 0) && c >= 0 && c < _columns && r >= 0 && r < rows)
                {
                    yield return ((r * _columns) + c, Spacing * (down != 0 && across != 0 ? MathF.Sqrt(2f) : 1f));
                }
            }
        }
    }

    private Vector2 Position(int spot) => Extent.Min + (new Vector2(spot % _columns, spot / _columns) * Spacing);

    private int Spot(Vector2 at)
    {
        var cell = (at - Extent.Min) / Spacing;
        var (column, row) = ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y));
        return column < 0 || column >= _columns || row < 0 || row >= _heights.Length / _columns ? -1 : (row * _columns) + column;
    }
}
