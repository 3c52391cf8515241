using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Map;
using Brightport.Game.Population.Roles.Jobs;

namespace Brightport.Playtest.Harness;

/// <summary>Working a cab: looking for somebody who waves, stopping beside them, and following the arrow.</summary>
public static class TaxiDriving
{
    private const float BoardingPatience = 15f;

    /// <summary>Metres along the lane behind a stop at the kerb from which a car comes up to it.</summary>
    private const float StopRunUp = 25f;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    private static TaxiState Taxi => Manager.MiniGameCore.TaxiState;

    extension(ScriptedPlayer player)
    {
        /// <summary>The nearest of those who wave from within their ring on a pavement of the street grid, if any.</summary>
        public TaxiPassenger? WavingFare => Manager.TaxiPassengersManager.Fares
            .Where(fare => fare.GetState() == PassengerState.Waiting && fare.CanMove() && !fare.IsFrightened)
            .Where(fare => fare.GetOriginDistance() < Manager.Data.TaxiPassengersManagerData.Settings.WaitingZoneRadius)
            .Where(fare => IsOnGridPavement(fare.GetPosition()))
            .MinBy(fare => Vector3.Distance(fare.GetPosition(), player.Car.GetTransform().Position));

        /// <summary>Drives about the streets until somebody waves.</summary>
        public TaxiPassenger FindAFare() => Late.Bound(player.FindAFare(giveUp: () => false));

        /// <summary>Drives about the streets until somebody waves; null if the player gives up first.</summary>
        public TaxiPassenger? FindAFare(Func<bool> giveUp)
        {
            TaxiPassenger? fare = null;
            bool Hailed() => (fare = player.WavingFare) is not null;
            var addresses = CityPlan.Shared.Addresses;
            for (var street = 0; !Hailed(); street++)
            {
                if (giveUp())
                {
                    return null;
                }

                if (street >= 20)
                {
                    throw new PlayFailure("nobody waved for a cab");
                }

                var address = addresses[(street * 37 + (int)App.Clock.Time) % addresses.Count];
                player.DriveThrough(() => address.Stop.Position, within: 10f, until: () => Hailed() || giveUp());
            }

            return fare;
        }

        /// <summary>Stops beside the fare and waits for them to get in. False when they would not.</summary>
        public bool TryPickUp(TaxiPassenger fare)
        {
            player.PullUpBeside(fare.GetPosition());
            for (var waited = 0f; waited < BoardingPatience && !Taxi.IsDelivering; waited += 0.25f)
            {
                player.Game.Seconds(0.25f);
            }

            return Taxi.IsDelivering;
        }

        /// <summary>Tries fare after fare until one rides.</summary>
        public Order PickUpAFare()
        {
            for (var tries = 0; tries < 5; tries++)
            {
                if (player.TryPickUp(player.FindAFare()))
                {
                    return Taxi.Order;
                }
            }

            throw new PlayFailure("no fare got in");
        }

        /// <summary>
        /// Pulls up at the kerb beside somebody on the pavement, on their side of the street and going the way its traffic
        /// goes there, as a driver does. The last stretch is at a walking pace, and in the parking lane: a car on the kerb
        /// rocks, and its rocking frightens off whoever walks into it. Made for the parking lane across the street, the
        /// taxi stood there facing the oncoming traffic, and a car that came along it drove into its bonnet.
        /// </summary>
        public void PullUpBeside(Vector3 somebody, Func<bool>? until = null)
        {
            var stop = KerbsideStop(somebody);
            var offset = stop.ToLocal(player.Car.GetTransform().Position);
            var isOnTheirSide = offset.X > -StreetGrid.ParkingLine && offset.X < StreetGrid.KerbLine - StreetGrid.ParkingLine;
            var isComingUpToThem = isOnTheirSide && offset.Z < -StopRunUp / 3f && offset.Z > -StopRunUp * 2f
                && Vector3.Dot(player.Car.GetTransform().Forward.Flat.Normalized, stop.Forward) > 0.8f;
            if (!isComingUpToThem)
            {
                // From behind them along their side of the street: the way there may lead round a block, or turn round.
                var runUp = stop.ToWorld(new Vector3(StreetGrid.LaneLine - StreetGrid.ParkingLine, 0f, -StopRunUp));
                player.DriveThrough(() => runUp, within: 6f, until: until);
            }

            player.DriveTo(stop.Position, within: 2f, speed: 4f, until: until);
        }

        /// <summary>Where the arrow points to.</summary>
        public SceneObject ArrowTarget =>
            App.Stage.Find<NavigationArrow>()?.RequestedTarget ?? throw new PlayFailure("the arrow points nowhere");

        /// <summary>Follows the arrow and stops at the kerb there, until the order is over one way or another.</summary>
        public void DriveByTheArrow()
        {
            var target = player.ArrowTarget;
            player.DriveTo(() => target.Position, within: 6f, until: () => !Taxi.IsDelivering);
            player.Game.Until(() => !Taxi.IsDelivering, 10f, "the fare to get out");
        }
    }

    /// <summary>On a pavement of the street grid, beside a street rather than past its end.</summary>
    internal static bool IsOnGridPavement(Vector3 point)
    {
        var (street, middle) = NearestStreet(point);
        var across = Vector3.Distance(point.Flat, middle.Flat);
        var along = Vector3.Dot(middle - street.From, (street.To - street.From).Normalized);
        return across is >= StreetGrid.KerbLine and <= StreetGrid.BuildingLine
            && along > 0f && along < Vector3.Distance(street.From, street.To);
    }

    /// <summary>
    /// Where a car stops at the kerb beside a point on the pavement, facing the way the traffic goes on that side. Traffic
    /// keeps right, so the kerb is on the right of it.
    /// </summary>
    internal static Pose KerbsideStop(Vector3 point)
    {
        var middle = NearestStreet(point).Middle;
        var kerbward = (point - middle).Flat.Normalized;
        return new Pose(middle + kerbward * StreetGrid.ParkingLine, Vector3.Cross(kerbward, Vector3.Up).Heading);
    }

    private static (Street Street, Vector3 Middle) NearestStreet(Vector3 point)
    {
        var street = CityPlan.Shared.Grid.NearestStreet(point.XZ);
        var along = (street.To - street.From).Normalized;
        return (street, street.From + along * Vector3.Dot(point - street.From, along));
    }
}
