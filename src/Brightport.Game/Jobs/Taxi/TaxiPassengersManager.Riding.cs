/*
 * Carries a taxi passenger from the kerb to the destination. TryBoard puts them in the taxi,
 * OnEnterCar makes the order and starts the climb in, and OnSeated hands the order to the job.
 * Ride then reports distance and time on each pass until the taxi has stood long enough at the
 * destination. OnExitCar ends every ride, either with the walk out that leads to OnDelivered and
 * the bonus, or as an emergency exit without them. The fields _rider and _isClimbingIn tell these
 * steps who has the seat and whether boarding is still under way.
 */
using Brightport.Game.Core.Lists;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Jobs.Taxi;

public sealed partial class TaxiPassengersManager
{
    /// <summary>
    /// How far beyond the vehicle's exit point a passenger is set down, measured away from the
    /// vehicle.
    /// </summary>
    private const float ExitPositionOffset = 1f;

    // The taxi still searches while somebody is climbing in, so the state cannot tell whether the seat is taken.
    private TaxiPassenger? _rider;
    /// <summary>
    /// True from OnEnterCar until OnSeated. Ride does nothing meanwhile, as the order has not yet
    /// been handed to the job.
    /// </summary>
    private bool _isClimbingIn;

    protected override void OnEnterCar(TaxiPassenger fare, RigUniversal seatRig)
    {
        (_rider, _isClimbingIn) = (fare, true);
        // Made before the passenger is moved, so the distance that sets price and time is measured
        // from where they waited.
        var order = CreateOrder(fare.GetPosition());
        var actor = SwapForActor(fare);
        fare.SetState(PassengerState.Boarded);
        fare.SetDestination(order.Destination.Transform);
        // One marker serves both ends of the ride, so it may move to the destination only once it
        // has shrunk at the pickup.
        fare.Zone.Shrink(Settings, () => fare.Zone.ShowAt(order.Destination.Position, Settings.WaitingZoneRadius));
        RigAnimator.VehicleBoarding(fare.HumanBotUnit, actor, seatRig, actor.SetDrivingLoop, () => OnSeated(fare, order));
    }

    protected override void OnExitCar(TaxiPassenger fare)
    {
        var (vehicle, actor) = (Late.Bound(fare.GetVehicle()), Late.Bound(fare.HumanActorUnit));
        var exit = vehicle.GetNearExitPosition(fare.GetPosition());
        // Goes on along the flat line from the vehicle to its exit. An exit 1.5 to the side of the
        // vehicle's position gives a door point 2.5 to the side.
        var door = exit + (exit - vehicle.GetVehicle().Position).Flat.Normalized * ExitPositionOffset;
        var facing = Quaternion.Look(vehicle.GetVehicle().Forward.Flat);
        var finish = Placement.OutOf(vehicle.GetVehicle(), fare.HumanBotUnit.Template.Room, door, facing);

        // Cleared before anything else reacts to the exit, so an order cancelled from now on finds
        // no rider to throw out a second time.
        _rider = null;
        fare.SetState(PassengerState.Delivered);
        fare.HumanBotUnit.Teleport(finish, facing);
        actor.SetFallingLoop();
        Navigation.Deactivate();
        // An emergency exit sets the passenger down at once and completes no order. Otherwise
        // OnDelivered does the rest after the animation.
        if (fare.IsEmergencyExit())
        {
            SetDown(fare, fare.PlayFailEmotion);
            RigAnimator.PlaySeatEffect(finish);
            fare.Zone.ShrinkAndHide(Settings);
        }
        else
        {
            RigAnimator.VehicleUnBoarding(fare.HumanBotUnit, actor, finish, facing, () => OnDelivered(fare, finish));
        }
    }

    private static void ThrowOut(TaxiPassenger passenger)
    {
        // Must be set before the exit, because OnExitCar reads it to choose its branch. It also
        // stays set if the passenger cannot get out, which makes Ride try again on its next pass.
        passenger.SetEmergencyExit(true);
        passenger.GetVehicle()?.ExitPassenger(passenger);
    }

    private Order CreateOrder(Vector3 start)
    {
        var difficulty = Selecting.SelectOneByWeights(Settings.OrderDifficulties);
        var destination = Destinations.Pick(start, Selecting.SelectOneByWeights(Settings.OrderDistances));
        // Pick may fall back to a place outside the chosen band, so the order is made from the
        // real distance and not from the band.
        return OrderMaker.Create(destination, Vector3.Distance(start, destination.Position), difficulty);
    }

    /// <summary>One brain pass of the wait beside the taxi. True once it has lasted long enough.</summary>
    private bool TryBoard(TaxiPassenger passenger)
    {
        passenger.StartBoarding(App.Clock.Time);
        if (passenger.GetBoardingDuration(App.Clock.Time) <= Settings.BoardingTime)
        {
            return false;
        }

        // A taken seat or a missing taxi skips the boarding but still returns true: the result
        // tells that the wait is over, not that the passenger is aboard.
        if (_rider is null && PlayerManager.GetCurrentVehicle() is { } taxi)
        {
            passenger.SetVehicle(taxi);
            taxi.EnterPassenger(passenger);
        }

        return true;
    }

    /// <summary>The player may have left the taxi, or broken it, while the passenger was climbing in.</summary>
    private void OnSeated(TaxiPassenger passenger, Order order)
    {
        // Cleared on both paths. If a passenger thrown out below finds the exits blocked, Ride has
        // to be free to try again.
        _isClimbingIn = false;
        // Comparing the vehicles also catches a player who has moved to another taxi, where
        // searching alone would look fine.
        if (!TaxiState.IsSearching || PlayerManager.GetCurrentVehicle() != passenger.GetVehicle())
        {
            ThrowOut(passenger);
            return;
        }

        Navigation.Activate(order.Destination.Transform, WordIDs.arrow_drop_off);
        MiniCore.TaxiEnterOrder(order);
    }

    private void Ride(TaxiPassenger passenger)
    {
        if (_isClimbingIn)
        {
            return;
        }

        // Every exit was blocked when the ride was called off.
        if (passenger.IsEmergencyExit())
        {
            ThrowOut(passenger);
            return;
        }

        var distance = Vector3.Distance(passenger.GetPosition(), Late.Bound(passenger.GetDestination()).Position);
        if (TaxiState.IsDelivering)
        {
            MiniCore.TaxiUpdateRemainingDistance(distance);
            // Worked out from the start time on each pass, so uneven passes add up to no error.
            // With 14 seconds allowed and a start at 100, a clock of 110 leaves 4, and one of 116
            // gives -2.
            MiniCore.TaxiUpdateRemainingTime(TaxiState.Order.Time - (App.Clock.Time - TaxiState.OrderStartTime));
        }

        if (HasStoodLongEnough(passenger, distance <= Settings.FollowRadius))
        {
            passenger.GetVehicle()?.ExitPassenger(passenger);
        }
    }

    private void OnDelivered(TaxiPassenger passenger, Vector3 finish)
    {
        SetDown(passenger, passenger.PlaySuccessEmotion);
        // The bonus is worked out from the running order and its time left before the call that
        // completes the order.
        MiniCore.TaxiCompleteOrder(CreateOrderBonus(TaxiState.Order, TaxiState.RemainingTime));
        EffectsManager.PlayEffect(Settings.MoneyExplosionEffect, finish + Vector3.Up * Settings.MoneyExplosionHeightOffset);
        passenger.Zone.ShrinkAndHide(Settings);
    }

    private void OnCancelOrder(Order order)
    {
        // There is no rider if the passenger has already got out, and then the cancelled order
        // needs nothing more here.
        if (_rider is { } passenger)
        {
            ThrowOut(passenger);
        }
    }
}
