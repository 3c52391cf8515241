/*
 * Plays taxi rides from hailing to payment or failure, with VehicleJobRun supplying the scene, the
 * car and the mishaps. A ride is built in a fixed order: TakeATaxi seats the player, AwaitFare
 * finds a waving passenger, StopBeside parks next to them, and Reach runs frames until the wanted
 * stage. The assertion helpers also run game time before they check, and AssertHandedBack takes
 * the player out of the car and far away, so a test that goes on afterwards must take a new taxi.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Map;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Jobs;

/// <summary>The taxi job, and the ways that a ride can be cut short before, during and after the fare gets in.</summary>
public sealed class TaxiJobTests : IDisposable
{
    private const float FarePatience = 40f;

    private readonly VehicleJobRun _scene = new();

    /// <summary>
    /// The points of a ride at which a mishap is tried, in the order in which a ride passes through
    /// them.
    /// </summary>
    public enum Stage
    {
        Following,
        Boarding,
        Riding,
    }

    private GameManager Game => _scene.Game;

    private TaxiState Taxi => Game.MiniGameCore.TaxiState;

    private TaxiPassengersManager Manager => Game.TaxiPassengersManager;

    private TaxiScreen Screen => Game.UIGameBindings.TaxiScreen;

    private static int Money => VehicleJobRun.Money;

    /// <summary>
    /// Three stages with four mishaps give twelve cases, and a value added to either enum joins
    /// them by itself.
    /// </summary>
    public static TheoryData<Stage, Mishap> Mishaps => VehicleJobRun.EveryMishapAt<Stage>();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void AMishapEndsTheRideUnpaidAndTheNextOneIsPaid(Stage stage, Mishap mishap)
    {
        var car = TakeATaxi();
        var fare = AwaitFare();
        StopBeside(car, fare);
        Reach(stage, fare);

        var completions = 0;
        void Complete(MissionCompleteData _) => completions++;
        // Subscribed before the mishap, so that a completion raised while it plays out is counted,
        // and removed before the second ride, whose completion is rightful.
        Game.EventCore.OnMissionComplete += Complete;
        _scene.Befall(mishap, car);
        // Read after the mishap, because an arrest or a death changes the money on its own: 1000
        // is added and a fee is paid. From here on the sum must stay the same.
        var money = Money;
        AssertNothingLeft(fare);
        if (mishap == Mishap.BreakTheCar)
        {
            Assert.True(Screen.RepairBanner.IsVisible);
            // The mishap left the car with 1 health. No frame runs between the repair and the two
            // checks, so the search and the banner must answer to the health change itself.
            car.Get<IEnterableVehicle>().GetDamageSystem()?.ResetHealth();
            Assert.True(Taxi.IsSearching);
            Assert.False(Screen.RepairBanner.IsVisible);
        }

        AssertHandedBack(fare, money);
        Game.EventCore.OnMissionComplete -= Complete;
        Assert.Equal(0, completions);

        // The check above left the player on foot and far off, so the second ride starts with a
        // new car.
        car = TakeATaxi();
        var next = AwaitFare();
        StopBeside(car, next);
        Reach(Stage.Riding, next);
        AssertPaidOnceAtTheDestination(car);
    }

    [Fact]
    public void ARideThatRunsOutOfTimeThrowsTheFareOutUnpaid()
    {
        var car = TakeATaxi();
        var fare = AwaitFare();
        StopBeside(car, fare);
        Reach(Stage.Riding, fare);
        // The order is kept in a local because its cancel reason is read after the taxi has gone
        // back to searching.
        var (order, money) = (Taxi.Order, Money);
        _scene.Run.Seconds(order.Time + 1f);

        Assert.Equal(OrderCancelReason.TimeOver, order.CancelReason);
        Assert.True(Taxi.IsSearching);
        AssertNothingLeft(fare);
        AssertHandedBack(fare, money);
    }

    /// <summary>A fare who walks up to the door of a car that still rolls is knocked by it, and runs off in fright.</summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(3.5f)]
    public void AFareWaitsForATaxiThatCreepsUpToStandBeforeWalkingToIt(float pace)
    {
        var car = TakeATaxi();
        var fare = AwaitFare();
        var body = car.Get<ICar>().GetRigidBody();
        // Starts 4 to the side of the fare and 8 behind, so creeping 8 forward brings the car
        // level with them without running them over. That takes about 5.3 seconds at a pace of 1.5
        // and 2.3 seconds at 3.5.
        var start = fare.GetPosition() + Vector3.Right * 4f + Vector3.Back * 8f;
        (body.Pose, body.Velocity, body.AngularVelocity) = (CarBody.StandingOn(new Pose(start.Flat)), Vector3.Zero, Vector3.Zero);
        for (var crept = 0f; crept < 8f; crept += pace * _scene.Run.FrameTime)
        {
            // Set again before each step, so that braking or friction cannot bring the car to a
            // stand early and let the fare set off.
            body.Velocity = Vector3.Forward * pace;
            _scene.Run.Frames();
            Assert.Equal(PassengerState.Waiting, fare.GetState());
        }

        body.Velocity = Vector3.Zero;
        Reach(Stage.Riding, fare);
        // Getting aboard is not enough: the fare must not have taken fright at the car on the way.
        Assert.Null(fare.HumanBotUnit.Brain.Threat);
    }

    /// <summary>
    /// While the taxi searches, one waving fare, the nearest, has a goal marker over the head; none is left once a fare is
    /// aboard, nor once the driver has got out.
    /// </summary>
    [Fact]
    public void TheNearestWavingFareAloneIsMarkedWhileTheTaxiSearches()
    {
        var car = TakeATaxi();
        var fare = AwaitFare();
        _scene.Run.Seconds(1f);
        var nearest = Manager.Fares.Where(each => each.IsHailing && each.IsActive())
            .MinBy(each => Vector3.Distance(each.GetPosition(), car.Position));
        // Comparing whole arrays checks two things at once: the nearest fare is marked, and no
        // other fare in the manager is.
        Assert.Equal([Late.Bound(nearest)], Marked());

        StopBeside(car, fare);
        Reach(Stage.Riding, fare);
        _scene.Run.Seconds(1f);
        Assert.Empty(Marked());

        _scene.Befall(Mishap.LeaveTheCar, car);
        _scene.Run.Seconds(6f);
        Assert.False(Taxi.IsActive);
        Assert.Empty(Marked());

        // Asks the compass afresh at each call, so the three checks see the markers as they stand
        // at that moment.
        TaxiPassenger[] Marked() =>
            [.. Manager.Fares.Where(each => Game.MissionsManager.Compass.Tracks(each.HumanBotUnit.Transform))];
    }

    [Fact]
    public void LeavingABrokenTaxiPutsTheRepairOfferAway()
    {
        var car = TakeATaxi();
        _scene.Befall(Mishap.BreakTheCar, car);
        Assert.True(Screen.RepairBanner.IsVisible);
        Assert.True(Screen.RepairBanner.RepairSimpleButton.IsLive);

        _scene.Befall(Mishap.LeaveTheCar, car);
        _scene.Run.Seconds(1f);
        Assert.False(Taxi.IsActive);
        Assert.False(Screen.RepairBanner.IsVisible);
        Assert.False(Screen.RepairBanner.RepairSimpleButton.IsLive || Screen.RepairBanner.RepairDiscountButton.IsLive);
    }

    /// <summary>
    /// Getting in is what starts the job, so the search must already be on when the car is handed
    /// to the test.
    /// </summary>
    private SceneObject TakeATaxi()
    {
        var car = _scene.TakeA(CarModels.Taxi);
        Assert.True(Taxi.IsSearching);
        return car;
    }

    /// <summary>
    /// Looks every half second of game time and fails once 40 seconds have brought nobody. The
    /// extra half second before returning means that the fare was waiting shortly before, not
    /// necessarily at the moment of return.
    /// </summary>
    private TaxiPassenger AwaitFare()
    {
        for (var waited = 0f; ; waited += 0.5f)
        {
            if (Manager.Fares.FirstOrDefault(fare => fare.GetState() == PassengerState.Waiting && fare.IsActive()) is { } fare)
            {
                _scene.Run.Seconds(0.5f);
                return fare;
            }

            Assert.True(waited < FarePatience, "nobody waved");
            _scene.Run.Seconds(0.5f);
        }
    }

    /// <summary>Puts the taxi, standing, in the parking lane of the street beside the fare, as a driver pulls up for one.</summary>
    private void StopBeside(SceneObject car, TaxiPassenger fare)
    {
        var body = car.Get<ICar>().GetRigidBody();
        var at = fare.GetPosition().Flat;
        var street = CityPlan.Shared.Grid.NearestStreet(at.XZ);
        var along = (street.To - street.From).Normalized;
        // Projects the fare onto the line between the street's ends. For a street from (0, 0, 0)
        // to (0, 0, 100) and a fare at (7, 0, 30), the product is 30 and the point is (0, 0, 30);
        // the next step moves from there towards the fare by ParkingLine, to (ParkingLine, 0, 30).
        // The fare has to stand off the line, or there is no side to move to.
        var kerbside = street.From + along * Vector3.Dot(at - street.From, along);
        var spot = kerbside + (at - kerbside).Normalized * StreetGrid.ParkingLine;
        var pose = new Pose(spot, Quaternion.Look(along));
        (body.Pose, body.Velocity, body.AngularVelocity) = (CarBody.StandingOn(pose), Vector3.Zero, Vector3.Zero);
        _scene.Run.Seconds(1f);
    }

    private void Reach(Stage stage, TaxiPassenger fare)
    {
        // Boarded alone does not tell the last two stages apart: boarding ends when the taxi
        // begins to deliver. Riding looks at the taxi and not at the fare.
        bool Reached() => stage switch
        {
            Stage.Following => fare.GetState() == PassengerState.Following,
            Stage.Boarding => fare.GetState() == PassengerState.Boarded && !Taxi.IsDelivering,
            _ => Taxi.IsDelivering,
        };

        // The message is built after the wait, so it names the state in which the fare got stuck.
        Assert.True(_scene.WithinAMoment(Reached, frames: 1500), $"the fare to reach {stage}, but they are {fare.GetState()}");
    }

    /// <summary>No ride, no panel, no arrow, no ring, and the fare out of the taxi.</summary>
    private void AssertNothingLeft(TaxiPassenger fare)
    {
        // Gives the panel, the arrow and the fare's way out of the car time to finish before
        // anything is checked.
        _scene.Run.Seconds(6f);
        Assert.False(Taxi.IsDelivering);
        Assert.False(Screen.OrderPanel.Price.IsVisible);
        // Passes when there is no arrow on the stage as well as when there is one without a
        // target.
        Assert.Null(App.Stage.Find<NavigationArrow>()?.RequestedTarget);
        Assert.False(Game.TaxiPassengersBindings.DestinationIcon.ShowsIcon);
        Assert.False(fare.Zone.Owner.IsActive);
        Assert.NotEqual(PassengerState.Boarded, fare.GetState());
        Assert.True(fare.CanRelease());
        // Covers the other fares too, since the check on this one would miss somebody else left in
        // the seat.
        Assert.DoesNotContain(Manager.Fares, each => each.GetState() == PassengerState.Boarded);
    }

    /// <summary>Far from the place, the fare goes back to the pool; no money came of it.</summary>
    private void AssertHandedBack(TaxiPassenger fare, int money)
    {
        // Distance and time are both needed here: a fare still near the player need not have gone
        // back to the pool yet.
        _scene.GoFarFrom([fare.GetPosition()], seconds: 20f);
        Assert.Equal(money, Money);
        Assert.DoesNotContain(fare, Manager.Fares);
        Assert.False(fare.HumanBotUnit.IsSpawned);
        Assert.False(fare.Zone.Owner.IsActive);
    }

    private void AssertPaidOnceAtTheDestination(SceneObject car)
    {
        // Taken before the car is moved, since arriving ends the delivery and pays out.
        var (order, money) = (Taxi.Order, Money);
        var body = car.Get<ICar>().GetRigidBody();
        var stop = order.Destination.Position;
        (body.Pose, body.Velocity, body.AngularVelocity) = (CarBody.StandingOn(new Pose(stop.Flat)), Vector3.Zero, Vector3.Zero);
        Assert.True(_scene.WithinAMoment(() => !Taxi.IsDelivering, frames: 600));
        Assert.Equal(OrderCancelReason.None, order.CancelReason);
        _scene.Run.Seconds(10f);
        // An exact sum after ten more seconds also catches a second payment: with 50 in hand, a
        // price of 100 and a bonus of 20, it must be 170, not 290.
        Assert.Equal(money + order.Price + order.Bonus, Money);
        Assert.True(Taxi.IsSearching);
    }
}
