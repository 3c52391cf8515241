/*
 * Replays the taxi, ambulance, hunter and kitchen plays with a history of completed orders behind
 * them. Each derived play overrides Arrange to save the same starting count for the four job
 * counters, and its Run plays the inherited job first and then checks how far that job's own
 * counter has moved. Seasoned holds what they share: the starting count, the saving of it, and the
 * subtraction that leaves the orders completed since.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Progression.Achievements;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>
/// Past the first ten orders of every job, orders get no spare time: the jobs' plays again, each of which must still
/// deliver in time.
/// </summary>
internal static class Seasoned
{
    public const int Orders = 12;

    private static readonly AchievementCounterType[] Counters =
    [
        AchievementCounterType.MissionTaxi, AchievementCounterType.MissionAmbulance,
        AchievementCounterType.MissionHunter, AchievementCounterType.MissionKitchen,
    ];

    /// <summary>
    /// Sets the counts rather than adding to them, so arranging twice still leaves 12 in each
    /// counter. SaveAll comes last, once the four counts are in the record. Done relies on this
    /// having happened: a counter saved at 12 and read at 13 gives 1.
    /// </summary>
    public static void Arrange()
    {
        var saves = new SaveCore();
        var record = saves.GameServiceStorage.GetData();
        Array.ForEach(Counters, counter => record.SetCount(counter, Orders));
        saves.SaveAll();
    }

    /// <summary>The orders that the job has completed by now.</summary>
    public static int Done(AchievementCounterType counter) =>
        Late.Bound(GameManager.Instance).SaveCore.GameServiceStorage.GetData().GetCount(counter) - Orders;
}

public sealed class SeasonedTaxiPlay : TaxiPlay
{
    protected override void Arrange() => Seasoned.Arrange();

    protected override void Run()
    {
        base.Run();
        ExpectEqual(Seasoned.Done(AchievementCounterType.MissionTaxi), 1, "fares completed past the first ten");
    }
}

public sealed class SeasonedAmbulancePlay : AmbulancePlay
{
    protected override void Arrange() => Seasoned.Arrange();

    protected override void Run()
    {
        base.Run();
        ExpectEqual(Seasoned.Done(AchievementCounterType.MissionAmbulance), 1, "patients delivered past the first ten");
    }
}

public sealed class SeasonedHunterPlay : HunterPlay
{
    protected override void Arrange() => Seasoned.Arrange();

    protected override void Run()
    {
        base.Run();
        ExpectEqual(Seasoned.Done(AchievementCounterType.MissionHunter), 1, "bounties completed past the first ten");
    }
}

public sealed class SeasonedKitchenPlay : KitchenPlay
{
    protected override void Arrange() => Seasoned.Arrange();

    protected override void Run()
    {
        base.Run();
        // The kitchen play cooks two orders in its one shift, so its counter must go from 12 to
        // 14.
        ExpectEqual(Seasoned.Done(AchievementCounterType.MissionKitchen), 2, "pizzas delivered past the first ten");
    }
}
