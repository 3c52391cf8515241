/*
 * Puts sixty randomly chosen civilians around the player in otherwise emptied streets, then times
 * ten seconds of play after twenty that go unmeasured.
 */
using Brightport.Content.City.Plan;

namespace Brightport.Playtest.Benchmarks;

/// <summary>Sixty people strolling round the player in the square.</summary>
public sealed class CrowdBenchmark : Benchmark
{
    private const int People = 60;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        var (casting, square) = (new Casting(Game), CityPlan.Shared.Sites.Square.Start);
        Player.StartAt(square);
        for (var i = 0; i < People; i++)
        {
            // The spot is relative to the square's pose, at most 25 units from its origin.
            var spot = (App.Random.InsideUnitCircle() * 25f).AtHeight(0f);
            casting.Put(casting.Cast.Civilians.GetRandomNpc(), square.ToWorld(new Pose(spot)));
        }

        Seconds(20f);
        Measure(() => Seconds(10f));
    }
}
