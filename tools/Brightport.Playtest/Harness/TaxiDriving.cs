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

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    private static TaxiState Taxi => Manager.MiniGameCore.TaxiState;

    extension(ScriptedPlayer player)
    {
        /// <summary>The nearest of those who wave from within their ring, if any.</summary>
        public TaxiPassenger? WavingFare => Manager.TaxiPassengersManager.Fares
            .Where(fare => fare.GetState() == PassengerState.Waiting && fare.HumanBotUnit.IsActive() && !fare.IsDead())
            .Where(fare => fare.GetOriginDistance() < Manager.Data.TaxiPassengersManagerData.Settings.WaitingZoneRadius)
            .MinBy(fare => Vector3.Distance(fare.GetPosition(), player.Car.GetTransform().Position));

        /// <summary>Drives about the streets until somebody waves.</summary>
        public TaxiPassenger FindAFare()
        {
            TaxiPassenger? fare = null;
            bool Hailed() => (fare = player.WavingFare) is not null;
            var addresses = CityPlan.Shared.Addresses;
            for (var street = 0; !Hailed(); street++)
            {
                if (street >= 20)
                {
                    throw new PlayFailure("nobody waved for a cab");
                }

                var address = addresses[(street * 37 + (int)App.Clock.Time) % addresses.Count];
                player.DriveThrough(() => address.Stop.Position, within: 10f, until: Hailed);
            }

            return Late.Bound(fare);
        }

        /// <summary>Stops beside the fare and waits for them to get in. False when they would not.</summary>
        public bool TryPickUp(TaxiPassenger fare)
        {
            player.DriveTo(fare.GetPosition, within: 8f);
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
}
