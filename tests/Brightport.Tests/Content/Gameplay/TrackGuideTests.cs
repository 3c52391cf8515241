using Brightport.Content.City.Plan;
using Brightport.Content.Map;

namespace Brightport.Tests.Content.Gameplay;

public sealed class TrackGuideTests
{
    private static CityPlan Plan => CityPlan.Shared;

    private static IReadOnlyList<Vector3> Track => Plan.Island.Mountain.Track;

    private static Vector3 Terminal => Plan.Places.ScannerLookout.Position;

    private static TrackGuide Guide => new() { Track = Track, End = Terminal };

    /// <summary>
    /// From the town, the marker for the look-out leads to the foot of the track, not up the face straight below the
    /// look-out; on the track, a stretch on up it; off it on the mountain's side, back to it at about the same height.
    /// </summary>
    [Theory]
    [InlineData("square")]
    [InlineData("below the look-out")]
    [InlineData("on the track")]
    [InlineData("beside the track")]
    [InlineData("by the look-out")]
    public void TheWayToTheLookOutFollowsTheTrack(string where)
    {
        var lookout = Plan.Places.ScannerLookout.Position;
        var (from, onTrack) = where switch
        {
            "square" => (Plan.PlayerStart.Position, false),
            "below the look-out" => (Plan.Island.OnGround(lookout.X, Mountain.Center.Y - Mountain.Radii.Y - 20f), false),
            "on the track" => (Track[60], true),
            "beside the track" => (Beside(Track[60], 20f), false),
            _ => (Track[Track.Count * 86 / 100 - 2], true),
        };
        var next = Guide.Ahead(from);

        if (where == "by the look-out")
        {
            Assert.Equal(Terminal, next);
            return;
        }

        var index = Enumerable.Range(0, Track.Count).Single(i => Track[i] == next);
        Assert.True(next.Y < from.Y + (onTrack || where == "beside the track" ? 10f : 4f), $"{where}: led to {next}, {next.Y - from.Y:0} m up");
        var distance = Vector3.Distance(next, from);
        Assert.True(distance < (onTrack ? 50f : where == "beside the track" ? 30f : 400f), $"{where}: led {distance:0} m off");
        if (onTrack)
        {
            Assert.True(index > 60, $"{where}: led back down the track to its point {index}");
        }
        else if (where != "beside the track")
        {
            Assert.True(index < 10, $"{where}: led to the track's point {index}, not its foot");
        }
    }

    /// <summary>
    /// From anywhere on the track, a walk straight at the marker keeps to the track, round the hairpins too, and takes the
    /// player on up it.
    /// </summary>
    [Fact]
    public void AWalkStraightAtTheMarkerKeepsToTheTrack()
    {
        var end = Guide.Ahead(Track[^1]);
        for (var on = 0; on < Track.Count; on++)
        {
            var next = Guide.Ahead(Track[on]);
            if (next == end)
            {
                continue;
            }

            var index = Enumerable.Range(0, Track.Count).Single(i => Track[i] == next);
            Assert.True(index > on, $"from the track's point {on}: led back to its point {index}");
            for (var step = 1; step < 10; step++)
            {
                var at = Vector3.Lerp(Track[on], next, step / 10f);
                var off = Enumerable.Range(on, index - on).Min(i => OffSegment(at, Track[i], Track[i + 1]));
                Assert.True(off < Mountain.TrackWidth / 2f, $"from the track's point {on}: the walk to its point {index} leaves it by {off:0.0} m");
            }
        }
    }

    /// <summary>
    /// Off the track on the slope, where the nearest of two stretches of the track changes within a step, a player who
    /// steps to and fro sees the marker stay where it was; one who walks at it comes back onto the track and up to the
    /// terminal, never led back down it.
    /// </summary>
    [Theory]
    [InlineData(84f, 296f)]
    [InlineData(28f, 264f)]
    [InlineData(36f, 408f)]
    [InlineData(-64f, 360f)]
    [InlineData(-132f, 244f)]
    public void OffTheTrackTheMarkerLeadsSteadilyBackOntoIt(float x, float z)
    {
        var (here, there) = (Plan.Island.OnGround(x, z), Plan.Island.OnGround(x + 1f, z));
        var guide = Guide;
        var first = guide.Ahead(here);
        for (var step = 0; step < 6; step++)
        {
            var next = guide.Ahead(step % 2 == 0 ? there : here);
            Assert.True(Vector3.Distance(first, next) < 10f, $"a step to and fro at {here} moved the marker by {Vector3.Distance(first, next):0} m");
        }

        var (at, led) = (here, Index(guide.Ahead(here)));
        for (var step = 0; step < 2000 && led < Track.Count; step++)
        {
            var toward = (guide.Ahead(at) - at).Flat.Normalized;
            at = Plan.Island.OnGround(at.X + toward.X, at.Z + toward.Z);
            var index = Index(guide.Ahead(at));
            Assert.True(index >= led - 3, $"from {here}: led back from the track's point {led} to its point {index}");
            led = Math.Max(led, index);
        }

        Assert.True(led == Track.Count, $"from {here}: a walk at the marker got no farther than the track's point {led}");
    }

    /// <summary>
    /// A player below the wall along the track's outer edge, wherever he is, is led back onto the track by ground he can
    /// climb, round by the slope and never through the wall, and then up the track to the terminal.
    /// </summary>
    [Fact]
    public void FromBelowTheOuterEdgeTheWayBackIsWalkable()
    {
        var (mountain, climbable) = (Plan.Island.Mountain, MathF.Tan(50f * MathF.PI / 180f));
        var (faults, ways) = (new List<string>(), new MountainWays(Plan.Island, goal: 0));
        var guide = new TrackGuide { Track = Track, End = Terminal, Land = Plan.Island };
        for (var point = mountain.WallFrom + 2; point < mountain.WallTo; point += 2)
        {
            foreach (var below in new[] { 1.5f, 12f })
            {
                var out_ = mountain.Outwards(point) * (mountain.Verge(point) + Mountain.WallThickness + below);
                var at = Plan.Island.OnGround(Track[point].X + out_.X, Track[point].Z + out_.Z);
                var start = at;
                for (var steps = 0; steps < 8000 && !ways.IsOnTrack(at); steps++)
                {
                    // On ground too steep to stand on, the player slides down it, whatever he does.
                    var (downhill, fall) = Steepness(at);
                    var toward = fall > climbable ? downhill : (guide.Ahead(at) - at).Flat.Normalized;
                    var next = Plan.Island.OnGround(at.X + (toward.X * 0.5f), at.Z + (toward.Z * 0.5f));
                    var rise = (next.Y - at.Y) / 0.5f;
                    if (rise > climbable || Crosses(at, next))
                    {
                        faults.Add($"from {start} below the track's point {point}: at {at}, {(rise > climbable ? $"a rise of {rise:0.00}" : "through the wall")}");
                        break;
                    }

                    at = next;
                }

                if (!ways.IsOnTrack(at))
                {
                    faults.Add($"from {start} below the track's point {point}: still off the track at {at}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static (Vector3 Downhill, float Fall) Steepness(Vector3 at) => Enumerable.Range(0, 16)
            .Select(i => new Vector3(MathF.Sin(i * MathF.PI / 8f), 0f, MathF.Cos(i * MathF.PI / 8f)))
            .Select(way => (way, (at.Y - Plan.Island.OnGround(at.X + (way.X * 0.5f), at.Z + (way.Z * 0.5f)).Y) / 0.5f))
            .MaxBy(way => way.Item2);

        bool Crosses(Vector3 from, Vector3 to) => ways.CutsTheWall(from.XZ, to.XZ, Mountain.WallThickness / 2f);
    }

    /// <summary>Which of the track's points the marker stands at; past the last, at the terminal.</summary>
    private static int Index(Vector3 marker) =>
        marker == Terminal ? Track.Count : Enumerable.Range(0, Track.Count).Single(i => Track[i] == marker);

    /// <summary>How far a point lies from a piece of the track's middle line, on the ground.</summary>
    private static float OffSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var (line, toPoint) = ((end - start).Flat, (point - start).Flat);
        var along = Math.Clamp(Vector3.Dot(toPoint, line) / line.LengthSquared(), 0f, 1f);
        return (toPoint - (line * along)).Length();
    }

    /// <summary>On the ground, so far across the track from a point on it.</summary>
    private static Vector3 Beside(Vector3 point, float distance)
    {
        var across = Vector3.Cross(Vector3.Up, Track[61] - Track[59]).Normalized * distance;
        return Plan.Island.OnGround(point.X + across.X, point.Z + across.Z);
    }
}
