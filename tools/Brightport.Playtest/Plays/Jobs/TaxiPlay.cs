/*
 * Plays three taxi rides in one cab, each ending differently: delivered and paid, timed out while
 * the cab stands still, and abandoned by getting out. Run starts each ride with PickUpAFare, which
 * hands back the order that the taxi state holds once the passenger is aboard. The order's cancel
 * reason, the player's money and the taxi state then tell how the ride ended. The rides share the
 * cab and depend on their order, since the first two must leave the job searching for another fare
 * and the third ends the job.
 */
using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Services;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>
/// Takes a cab from the rank, picks up somebody who waves, drives them by the arrow and is paid at the kerb; then lets
/// one ride run out of time, and walks away from another.
/// </summary>
public class TaxiPlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    private static TaxiState Taxi => Manager.MiniGameCore.TaxiState;

    private static TaxiScreen Screen => Manager.UIGameBindings.TaxiScreen;

    private static int Money => ServiceContainer.Instance.InventoryCore.GetMoneyAmount();

    /// <summary>As the logo shows it: the level, and what has been gathered within it.</summary>
    private static string Experience => $"{Screen.LevelingWidget.LevelText.Text} {Screen.LevelingWidget.XpText.Text}";

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartAt(CityPlan.Shared.Sites.TaxiRank.Dispatcher);
        var cab = TakeACab();

        var order = PickUpAFare("waving", "boarded");
        // Read after boarding and before the drive, so that BePaid compares against the state from
        // before the payment.
        var (savings, experience) = (Money, Experience);
        DriveByTheArrow(order);
        BePaid(order, savings, experience);

        order = PickUpAFare(shot: null, "second-fare");
        var before = Money;
        // The cab stands still for the whole ride, so the clock alone ends it; the wait allows the
        // order's own time and two seconds more.
        Player.Halt();
        Until(() => !Taxi.IsDelivering, seconds: order.Time + 2f);
        ExpectEqual(order.CancelReason, OrderCancelReason.TimeOver);
        Seconds(0.5f);
        // Half a second after the timeout the search text must still be hidden, and after three
        // more seconds it must show with the order's price gone. The two checks together pin the
        // order in which the panels change.
        Expect(!Player.Sees(WordIDs.taxi_searching), "the search to wait for the order to leave");
        Shot("timed-out");
        Seconds(3f);
        ExpectEqual(Money, before);
        Expect(Taxi.IsSearching, "the cab to look for the next fare");
        Expect(Player.Sees(WordIDs.taxi_searching) && !Screen.OrderPanel.Price.IsVisible, "the search to follow the order");
        Shot("searching-again");

        order = PickUpAFare(shot: null, "third-fare");
        Player.GetOut();
        ExpectEqual(order.CancelReason, OrderCancelReason.PlayerQuitVehicle);
        Seconds(2f);
        Player.LookAt(cab.Position);
        Shot("abandoned");
        // The sum is still the one read during the second ride, so this proves that neither the
        // timeout nor the walkout paid or cost anything.
        ExpectEqual(Money, before);
        Expect(!Taxi.IsActive && !Screen.OrderPanel.Price.IsVisible, "the job and its order to be over");
    }

    private SceneObject TakeACab()
    {
        var cab = Late.Bound(App.Stage.FindAll<TaxiVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, Player.Feet)));
        Player.GetIn(cab.Owner);
        Until(() => Taxi.IsSearching, seconds: 2f);
        Seconds(1f);
        Shot("searching");
        return cab.Owner;
    }

    /// <summary>Drives about until somebody waves ahead, stops beside them and waits for them to get in.</summary>
    private Order PickUpAFare(string? shot, string boarded)
    {
        var passenger = Player.FindAFare();
        if (shot is not null)
        {
            // Without a shot name there is no stop to photograph the waving passenger, and the
            // pick-up follows directly.
            Player.DriveThrough(passenger.GetPosition, within: 30f);
            Player.Halt();
            Shot(shot);
        }

        Expect(Player.TryPickUp(passenger), "the fare to get in");
        Seconds(0.6f);
        Shot(boarded);
        return Taxi.Order;
    }

    private void DriveByTheArrow(Order order)
    {
        var arrow = Player.ArrowTarget;
        Expect(arrow == order.Destination.Transform, "the arrow to point at the destination");
        // Passing within 60 of the target gives a picture with the cab still under way; the second
        // drive then closes in to 6 for the drop-off.
        Player.DriveThrough(() => arrow.Position, within: 60f);
        Shot("on-the-way");
        Player.DriveTo(() => arrow.Position, within: 6f);
    }

    private void BePaid(Order order, int before, string experience)
    {
        Until(() => !Taxi.IsDelivering, seconds: 10f);
        Seconds(1f);
        Shot("dropped-off");
        // Waits for the price first and gives the bonus another second to arrive. With 100 in
        // hand, a price of 50 and a bonus of 10, the wait ends at 150 or more and the check
        // demands exactly 160.
        Until(() => Money >= before + order.Price, seconds: 10f);
        Seconds(1f);
        Shot("paid");
        ExpectEqual(Money, before + order.Price + order.Bonus);
        // The sum is checked again five seconds later, so that a late or repeated payment would
        // show.
        Seconds(5f);
        ExpectEqual(Money, before + order.Price + order.Bonus);
        // Experience has to change only for a bonus of three stars or more; with fewer stars, or
        // no bonus at all, the check passes whatever the logo shows.
        Expect(order.OrderBonus is not { Stars: >= 3 } || Experience != experience, "experience to rise");
        Expect(Taxi.IsSearching, "the cab to look for the next fare");
    }
}
