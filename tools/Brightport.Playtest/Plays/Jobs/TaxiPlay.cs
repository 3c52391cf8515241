using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>
/// Takes a taxi from the rank, stops for a waving fare and drives them by the arrow; then lets one ride run out of time
/// and walks away from another.
/// </summary>
public sealed class TaxiPlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    private static TaxiState Job => Manager.MiniGameCore.TaxiState;

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    /// <summary>Level and points, in that order of weight.</summary>
    private static (int Level, int Xp) Experience =>
        Manager.SaveCore.PlayerStorage.GetData().GetStats(PlayerStats.Taxi) is var stats ? (stats.Level, stats.Xp) : default;

    protected override void Run()
    {
        Player.StartPlaying();
        var rank = CityPlan.Shared.Sites.TaxiRank;
        Player.StartAt(rank.Bays[0].ToWorld(new Pose(new Vector3(-4f, 0.1f, 4f))));
        var taxi = App.Stage.FindAll<TaxiVehicle>().MinBy(car => Vector3.Distance(car.Owner.Position, Player.Feet));
        Player.GetIn(Late.Bound(taxi).Owner);
        Until(() => Job.IsSearching, 7f);
        Shot("searching");
        var payments = new List<MissionCompleteData>();
        Manager.EventCore.OnMissionComplete += payments.Add;

        var (money, xp) = (Money, Experience);
        var order = PickUp("first");
        Player.DriveTo(order.Destination.Transform, within: 5f);
        Until(() => !Job.IsDelivering, 10f);
        ExpectEqual(order.CancelReason, OrderCancelReason.None);
        Seconds(0.6f);
        Shot("dropped-off");
        // Stunts on the way pay too, so the banners are counted.
        var fare = order.Price + order.Bonus;
        Until(() => Money >= money + fare, 8f);
        Shot("paid");
        Seconds(3f);
        ExpectEqual(payments.Single() is var paid ? (paid.Price, paid.Bonus) : default, (order.Price, order.Bonus));
        Expect(Experience.CompareTo(xp) > 0 || order.OrderBonus is not { Stars: >= 3 }, "experience for a quick ride");

        // The second fare waits in vain for the taxi to move.
        order = PickUp("second");
        Until(() => !Job.IsDelivering, order.Time + 2f);
        ExpectEqual(order.CancelReason, OrderCancelReason.TimeOver);
        Seconds(0.6f);
        Shot("timed-out");

        order = PickUp("third");
        Player.GetOut();
        ExpectEqual(order.CancelReason, OrderCancelReason.PlayerQuitVehicle);
        Seconds(1f);
        Shot("abandoned");
        Seconds(3f);
        ExpectEqual(payments.Count, 1);
    }

    /// <summary>Drives up to somebody who waves, stops for them, and waits for them to get in.</summary>
    private Order PickUp(string which)
    {
        Until(() => Job.IsSearching, 10f);
        TaxiPassenger? waving = null;
        Until(() => (waving = Waving()) is not null, 40f);
        var passenger = Late.Bound(waving);
        // In the parking lane beside them: a taxi on the pavement frightens its fare away.
        var spot = passenger.GetPosition();
        // The last stretch at a walking pace, as a fast car frightens people on the pavement.
        var lane = ParkingLaneBeside(spot);
        Player.DriveThrough(() => lane, within: 25f);
        Player.DriveTo(lane, within: 2f, speed: 4f);
        Until(() => passenger.GetState() == PassengerState.Following, 5f);
        Shot($"{which}-fare-comes");
        Until(() => Job.IsDelivering, 15f);
        Seconds(0.5f);
        Shot($"{which}-fare-aboard");
        return Job.Order;
    }

    /// <summary>The nearest who waves on a pavement of the street grid.</summary>
    private static TaxiPassenger? Waving() => Manager.TaxiPassengersManager.Fares
        .Where(fare => fare.GetState() == PassengerState.Waiting && !fare.IsDead())
        .Where(fare => IsOnGridPavement(fare.GetPosition()))
        .MinBy(fare => Vector3.Distance(fare.GetPosition(), Manager.PlayerManager.GetMovingTransform().Position));

    private static bool IsOnGridPavement(Vector3 point)
    {
        var (street, middle) = NearestStreet(point);
        var across = Vector3.Distance(point.Flat, middle.Flat);
        var along = Vector3.Dot(middle - street.From, (street.To - street.From).Normalized);
        return across is >= StreetGrid.KerbLine and <= StreetGrid.BuildingLine
            && along > 0f && along < Vector3.Distance(street.From, street.To);
    }

    private static Vector3 ParkingLaneBeside(Vector3 point)
    {
        var middle = NearestStreet(point).Middle;
        return middle + (point - middle).Flat.Normalized * StreetGrid.ParkingLine;
    }

    /// <summary>The street, and the point of its middle line across from the point.</summary>
    private static (Street Street, Vector3 Middle) NearestStreet(Vector3 point)
    {
        var street = CityPlan.Shared.Grid.NearestStreet(point.XZ);
        var along = (street.To - street.From).Normalized;
        return (street, street.From + along * Vector3.Dot(point - street.From, along));
    }
}
