using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Progression.Achievements;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>
/// A new driver's shift of eleven fares: each one counts, the first five get half as much time again, the next five a
/// fifth, and from the eleventh on there is none to spare; every fare is still delivered in time.
/// </summary>
public sealed class NewDriverShiftPlay : Play
{
    private const int Fares = 11;

    private static GameManager Manager => Find<GameManager>();

    private static int Done => Manager.SaveCore.GameServiceStorage.GetData().GetCount(AchievementCounterType.MissionTaxi);

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.TakeATaxi();
        var start = Manager.Data.TaxiPassengersManagerData.Settings.OrderStartTime;
        for (var fare = 0; fare < Fares; fare++)
        {
            ExpectEqual(Done, fare, "fares counted");
            var order = Player.DeliverAFare();
            var pace = ((OrderDifficulty)order.Difficulty).DistancePerSecond;
            var spare = order.Time / (start + MathF.Ceiling(order.Distance / pace));
            ExpectNear(spare, fare < 5 ? 1.5f : fare < 10 ? 1.2f : 1f, 1e-3f, $"the time of fare {fare + 1}");
            ExpectEqual(order.CancelReason, OrderCancelReason.None, $"fare {fare + 1} delivered in time");
            if (fare is 0 or Fares - 1)
            {
                Seconds(0.6f);
                Shot($"fare-{fare + 1}-delivered");
            }
        }

        ExpectEqual(Done, Fares, "fares counted");
    }
}
