/*
 * Checks the shared city plan by its numbers alone, without spawning any scenery. The tests treat
 * the road points as a graph, measure addresses and parking spots against them, and sample the
 * mountain's track and terrain. Two of them flood outwards from a start with a queue and compare
 * the count reached with the total.
 */
using Brightport.Content.City.Plan;

namespace Brightport.Tests.Content.City;

public sealed class CityPlanTests
{
    private static CityPlan Plan => CityPlan.Shared;

    [Fact]
    public void TheRoadPointsFormOneGridWithoutDeadEnds()
    {
        var points = Plan.Grid.RoadPoints;
        // Points less than 12 m apart count as linked; the bound above 0 keeps a point from being
        // its own neighbour.
        var links = points.ToDictionary(
            point => point, point => points.Where(other => Vector3.Distance(point, other) is > 0f and < 12f).ToArray());
        var reached = new HashSet<Vector3> { points[0] };
        for (var frontier = new Queue<Vector3>(reached); frontier.TryDequeue(out var point);)
        {
            // Add is true only for a new point, so the filter both records it and keeps it from
            // being queued twice.
            foreach (var next in links[point].Where(reached.Add))
            {
                frontier.Enqueue(next);
            }
        }

        Assert.Equal(points.Count, reached.Count);
        Assert.DoesNotContain(links, link => link.Value.Length < 2);
    }

    [Theory]
    [InlineData(100f, 249f)]
    [InlineData(250f, 299f)]
    [InlineData(300f, 3000f)]
    public void EveryStreetPointHasAnAddressInEachBandOfDistance(float nearest, float farthest) => Assert.All(
        Plan.Grid.RoadPoints,
        point => Assert.Contains(
            Plan.Addresses.Select(to => Vector3.Distance(point, to.Kerb.Position)), d => d >= nearest && d <= farthest));

    [Fact]
    public void NoTwoAddressesShareATitle() => Assert.Distinct(Plan.Addresses.Select(address => address.Title));

    /// <summary>
    /// Looks 5.7 m to the left of each spot for a road point within 5 m. A car turned the wrong way
    /// round would look away from its lane.
    /// </summary>
    [Fact]
    public void ParkedCarsFaceTheWayOfTheLaneOnTheRight() => Assert.All(
        Plan.ParkingSpots.Concat(Plan.Addresses.Select(address => address.Stop)),
        spot => Assert.Contains(Plan.Grid.RoadPoints, point => Vector3.Distance(point, spot.ToWorld(Vector3.Left * 5.7f)) <= 5f));

    [Fact]
    public void TheMountainTrackClimbsGentlyAndNoGroundBreaksThroughIt()
    {
        var track = Plan.Island.Mountain.Track;
        Assert.All(track.Zip(track.Skip(1)), leg =>
        {
            var run = leg.Second - leg.First;
            var edge = Vector3.Cross(Vector3.Up, run).Normalized * Mountain.TrackWidth / 2f;
            // Rise over level run: at most 16 m up for 100 m along, with a hair below zero allowed
            // for level legs.
            Assert.InRange(run.Y / run.Flat.Length(), -0.001f, 0.16f);
            Assert.All(
                [edge, -edge], side => Assert.True(Plan.Island.TerrainHeightAt((leg.First + side).XZ) <= leg.First.Y + 0.01f));
        });
    }

    [Fact]
    public void NoHollowInTheMountainIsTooSteepToLeave()
    {
        const float Step = 2f;
        const float SteepestRise = 1.15f * Step;
        var area = Island.Extent with { Min = new(Island.Extent.Min.X, Island.Town.Max.Y) };
        var (columns, rows) = ((int)(area.Size.X / Step), (int)(area.Size.Y / Step));
        float Height(int x, int z) => Plan.Island.TerrainHeightAt(area.Min + new Vector2(x, z) * Step);
        // Steepness is taken from the rises to the next cells in x and z together: 2 m and 1 m
        // give about 2.24, just under the limit of 2.3.
        bool IsWalkable(int x, int z) =>
            new Vector2(Height(x + 1, z) - Height(x, z), Height(x, z + 1) - Height(x, z)).Length() < SteepestRise;

        // Spreads from the town's edge to wherever one can come from: by walking, or by sliding down.
        HashSet<(int X, int Z)> safe = [(columns / 2, 0)];
        for (var frontier = new Queue<(int X, int Z)>(safe); frontier.TryDequeue(out var to);)
        {
            foreach (var (x, z) in new[] { (to.X - 1, to.Z), (to.X + 1, to.Z), (to.X, to.Z - 1), (to.X, to.Z + 1) })
            {
                // The search runs backwards, from a safe cell to those that can reach it. A
                // neighbour at least as high can slide down; a lower one has to climb, which needs
                // the safe cell's slope to be walkable.
                var canCome = Height(x, z) >= Height(to.X, to.Z) || IsWalkable(to.X, to.Z);
                if (x >= 0 && x < columns && z >= 0 && z < rows && canCome && safe.Add((x, z)))
                {
                    frontier.Enqueue((x, z));
                }
            }
        }

        Assert.Equal(columns * rows, safe.Count);
    }
}
