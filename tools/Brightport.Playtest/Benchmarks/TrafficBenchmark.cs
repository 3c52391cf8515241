using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;

namespace Brightport.Playtest.Benchmarks;

/// <summary>A drive up Grand Avenue among twenty computer drivers, who circle the blocks on either side of it.</summary>
public sealed class TrafficBenchmark : Benchmark
{
    private const int GrandAvenue = 4;
    private const int Cars = 20;
    private const int CarsToABlock = 4;

    private static readonly Vector3 ToLane = Vector3.Right * StreetGrid.LaneLine;

    protected override void Run()
    {
        Player.StartPlaying();
        Player.StartIn(CarTemplate.Create(CarModels.Saloon), new Pose(StreetGrid.Junction(GrandAvenue, 0) + ToLane));
        for (var i = 0; i < Cars; i++)
        {
            var block = i / CarsToABlock;
            Chauffeur.Start(Game, RoundTheBlock(GrandAvenue - block % 2, 1 + block / 2, firstCorner: i), looped: true);
        }

        // The first stretch is unmeasured, so that the figures are those of steady play.
        DriveUpTo(street: 1);
        Measure(() => DriveUpTo(street: 4));
        Shot("end");
    }

    /// <summary>Clockwise, which keeps the kerb on the right.</summary>
    private static Vector3[] RoundTheBlock(int avenue, int street, int firstCorner)
    {
        var (southWest, northEast) = (StreetGrid.Junction(avenue, street), StreetGrid.Junction(avenue + 1, street + 1));
        var lane = new Area(southWest.XZ, northEast.XZ).Grown(-StreetGrid.LaneLine);
        Vector2[] corners = [lane.Min, new(lane.Min.X, lane.Max.Y), lane.Max, new(lane.Max.X, lane.Min.Y)];
        return [.. corners.Select((_, i) => corners[(firstCorner + i) % corners.Length].AtHeight(0f))];
    }

    private void DriveUpTo(int street) => Player.DriveThrough(() => StreetGrid.Junction(GrandAvenue, street) + ToLane, within: 6f);
}
