using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Playtest.Harness;

/// <summary>A whole taxi ride from the rank: a waving fare picked up from the parking lane and driven by the arrow.</summary>
public static class Fares
{
    /// <summary>Beside the rank's first bay, from the bay.</summary>
    private static readonly Vector3 RankSide = new(-4f, 0.1f, 4f);

    private const int MostFaresSought = 4;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    private static TaxiState Job => Manager.MiniGameCore.TaxiState;

    extension(TaxiPassenger fare)
    {
        /// <summary>Running from something that knocked or threatened them, as the screen's bubble says.</summary>
        public bool IsFrightened => fare.HumanBotUnit.Brain.Threat is not null;
    }

    extension(ScriptedPlayer player)
    {
        /// <summary>Puts the player by the rank's first bay, by hand.</summary>
        public void StartAtTheRank() => player.StartAt(CityPlan.Shared.Sites.TaxiRank.Bays[0].ToWorld(new Pose(RankSide)));

        /// <summary>Gets into the taxi nearest the rank's first bay.</summary>
        public void TakeATaxi()
        {
            player.GetIn(player.WalkUpToATaxi());
            player.Game.Until(() => Job.IsSearching, 7f, "the taxi to look for fares");
        }

        /// <summary>To the rank's first bay; gives the taxi nearest it.</summary>
        public SceneObject WalkUpToATaxi()
        {
            player.TravelTo(CityPlan.Shared.Sites.TaxiRank.Bays[0].ToWorld(RankSide));
            return Late.Bound(App.Stage.FindAll<TaxiVehicle>().MinBy(car => Vector3.Distance(car.Owner.Position, player.Feet))).Owner;
        }

        /// <summary>Picks somebody up and drops them off; the order is returned once it has ended.</summary>
        /// <param name="aboard">What to do as soon as the fare is in.</param>
        public Order DeliverAFare(Action? aboard = null) => Late.Bound(player.TryDeliverAFare(aboard));

        /// <summary>
        /// As <see cref="DeliverAFare"/>, unless a fare is aboard already, which is driven on. Null when the player gives
        /// up on the way.
        /// </summary>
        /// <param name="giveUp">Ends the ride at once, as the police coming after the taxi may.</param>
        public Order? TryDeliverAFare(Action? aboard = null, Func<bool>? giveUp = null)
        {
            var game = player.Game;
            bool GaveUp() => giveUp?.Invoke() == true;
            if (!Job.IsDelivering)
            {
                game.Until(() => Job.IsSearching || GaveUp(), 10f, "the taxi to look for fares");

                // Somebody who waves far behind the taxi on its way round may go home meanwhile, and leave the map; and
                // somebody whom a car knocks on the way to the door runs off in a fright, and is a fare lost. Either way
                // the driver looks for whoever waves then.
                for (var sought = 0; !Job.IsDelivering; sought++)
                {
                    if (sought == MostFaresSought)
                    {
                        throw new PlayFailure($"{sought} fares went home or ran off before the taxi came");
                    }

                    if (player.FindAFare(GaveUp) is not { } waving)
                    {
                        return null;
                    }

                    bool IsGone() => !Manager.TaxiPassengersManager.Fares.Contains(waving) || waving.IsFrightened;
                    bool Ends() => GaveUp() || IsGone();

                    player.PullUpBeside(waving.GetPosition(), Ends);
                    game.Until(() => Job.IsDelivering || Ends(), 20f, "the fare to get in");
                    if (GaveUp())
                    {
                        return null;
                    }
                }

                aboard?.Invoke();
            }

            var order = Job.Order;
            player.DriveTo(order.Destination.Transform, within: 5f, until: GaveUp);
            if (GaveUp())
            {
                return null;
            }

            game.Until(() => !Job.IsDelivering, 10f, "the fare to get out");
            return order;
        }
    }
}
