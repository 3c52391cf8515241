using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Playtest.Benchmarks;

/// <summary>
/// Ten rides on end in a cab from the rank, through the traffic, with nobody about but those who hail a cab. Besides the
/// usual figures, it gives the cost of the first and of the tenth ride, and how each ride went. With a window, only those
/// two rides are drawn and measured.
/// </summary>
public sealed class TaxiShiftBenchmark : Benchmark
{
    private const int Rides = 10;

    private static TaxiState Taxi => Late.Bound(GameManager.Instance).MiniGameCore.TaxiState;

    protected override void Run()
    {
        Player.StartInEmptyStreets(traffic: true);
        Player.StartAt(CityPlan.Shared.Sites.TaxiRank.Dispatcher);
        var cab = App.Stage.FindAll<TaxiVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, Player.Feet));
        Player.GetIn(Late.Bound(cab).Owner);
        Game.Until(() => Taxi.IsSearching, 2f);

        var (all, first, last) = (new FrameRecorder(null), default(FrameRecorder), default(FrameRecorder));
        var (onTime, topBonus) = (new int[3], new int[3]);
        var given = new int[3];
        for (var ride = 1; ride <= Rides; ride++)
        {
            Order? order = null;
            void Work()
            {
                order = Player.PickUpAFare();
                Player.DriveByTheArrow();
            }

            // Drawn, the rides between are too slow to run, and the two ends are what is compared.
            var isMeasured = !HasWindow || ride is 1 or Rides;
            var frames = isMeasured ? Record(Work) : null;
            if (!isMeasured)
            {
                Work();
            }

            var done = Late.Bound(order);
            var difficulty = DifficultyOf(done);
            given[difficulty]++;
            var isPaid = done.CancelReason == OrderCancelReason.None;
            onTime[difficulty] += isPaid ? 1 : 0;
            topBonus[difficulty] += done.OrderBonus?.Stars == 4 ? 1 : 0;
            Console.WriteLine(
                $"{Name}.ride {ride} {done.Difficulty.GetTitle()} {done.Distance:0}m {done.Time:0}s " +
                $"{(isPaid ? $"left {Taxi.RemainingTime / done.Time:0.00} stars {done.OrderBonus?.Stars ?? 0}" : done.CancelReason)}");
            if (frames is not null)
            {
                Join(all, frames);
                (first, last) = (first ?? frames, frames);
            }
        }

        Report("sim_ms", all.SimulationMs.Median);
        Report("sim_p99_ms", all.SimulationMs.Percentile(99));
        Report("alloc_bytes", all.AllocatedBytes.Median);
        Report("first_ride_sim_ms", Late.Bound(first).SimulationMs.Median);
        Report("tenth_ride_sim_ms", Late.Bound(last).SimulationMs.Median);
        if (HasWindow)
        {
            Report("frame_ms", all.FrameMs.Median);
            Report("first_ride_frame_ms", Late.Bound(first).FrameMs.Median);
            Report("tenth_ride_frame_ms", Late.Bound(last).FrameMs.Median);
            Report("rss_mb", Environment.WorkingSet / (1024d * 1024d));
        }

        for (var i = 0; i < given.Length; i++)
        {
            Report($"difficulty{i}_rides", given[i]);
            Report($"difficulty{i}_on_time", onTime[i]);
            Report($"difficulty{i}_top_bonus", topBonus[i]);
        }

        Shot("end");
    }

    private static int DifficultyOf(Order order)
    {
        var rows = Late.Bound(GameManager.Instance).Data.TaxiPassengersManagerData.Settings.OrderDifficulties;
        return Math.Max(0, rows.ToList().FindIndex(row => ReferenceEquals(row, order.Difficulty)));
    }

    private static void Join(FrameRecorder all, FrameRecorder ride)
    {
        all.SimulationMs.Add(ride.SimulationMs);
        all.AllocatedBytes.Add(ride.AllocatedBytes);
        all.FrameMs.Add(ride.FrameMs);
    }
}
