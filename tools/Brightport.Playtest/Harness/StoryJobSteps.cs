using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Content.Story;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles.Riding;
using Brightport.Playtest.Plays.Police;
using static Brightport.Playtest.Harness.Expecting;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Harness;

/// <summary>
/// The jobs part of the story: into a taxi and one fare; the Friend's dare into the navy depot, which calls the police,
/// and away from them; an ambulance and one call; a pizza in the kitchen; a police car and one bounty.
/// </summary>
public static class StoryJobSteps
{
    private const int FareTries = 4;
    private const int CallTries = 4;

    /// <summary>Metres from the depot's gate to the pavement in front of it.</summary>
    private const float Pavement = 4f;

    // The getaway: metres of run-up along the far lane, the radius of the bend off it into the gate and of the loop round
    // the yard, and metres a second flat out.
    private const float RunUp = 30f;
    private const float TurnIn = 11f;
    private const float Loop = 6f;
    private const float TopSpeed = 20f;

    /// <summary>Nearer than this to the line, in metres, a car stands in the way rather than by the kerb.</summary>
    private const float InTheLane = 2.5f;

    /// <summary>Metres of clearance from the police that a car in the way is worth.</summary>
    private const float Hindrance = 15f;

    /// <summary>Metres that count as no car at all.</summary>
    private const float Far = 100f;

    /// <summary>How many times the dare is taken again after the police end it in the cell or the bed.</summary>
    private const int DareSetbacks = 2;

    private static TaxiState Taxi => Manager.MiniGameCore.TaxiState;

    /// <summary>Points every ten degrees round a circle, from one angle to another, through a map onto the ground.</summary>
    private static IEnumerable<Vector3> Bend(
        Func<float, float, Vector3> onGround, Vector2 centre, float radius, float from, float to)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / 10f);
        return Enumerable.Range(0, steps + 1).Select(step => Scalar.Mix(from, to, (float)step / steps))
            .Select(angle => onGround(centre.X + radius * Scalar.Cos(angle), centre.Y + radius * Scalar.Sin(angle)));
    }

    extension(ScriptedPlayer player)
    {
        public void EnterATaxi()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_taxi_enter);
            var taxi = player.WalkUpToATaxi();
            player.LookAt(taxi.Position + Vector3.Up);
            game.Seconds(1f);
            game.Shot("a-taxi-waits");
            player.GetIn(taxi);
            player.AwaitPaid(StoryJobs.TaxiEnter, "in-the-taxi");
        }

        /// <summary>
        /// One fare. Should the police come after the taxi on the way, the player gets away from them or pays the bail,
        /// and goes on with the fare, or takes a taxi from the rank again for another; a lost fare is followed by another.
        /// </summary>
        public void DriveAFare()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_taxi_fare);
            game.Until(() => Taxi.IsSearching, 10f, "the taxi to look for a fare");
            game.Seconds(0.5f);
            game.Shot("look-for-a-fare");
            for (var attempt = 1; ; attempt++)
            {
                Expect(attempt <= FareTries, $"to drive a fare in {FareTries} tries");
                if (!Taxi.IsSearching && !Taxi.IsDelivering)
                {
                    player.TakeATaxi();
                }

                Order? order = null;
                try
                {
                    order = player.TryDeliverAFare(
                        aboard: () =>
                        {
                            game.Seconds(0.5f);
                            game.Shot("a-fare-aboard");
                        },
                        giveUp: () => Lawbreaking.IsWanted || Pursuit.IsCaught);
                }
                catch (PlayFailure) when (Pursuit.IsCaught)
                {
                }

                // A fare lost on the way, to the clock or to fright, is a fare to find again.
                if (order is { CancelReason: OrderCancelReason.None })
                {
                    break;
                }

                if (order is not null)
                {
                    continue;
                }

                if (Pursuit.IsCaught || !player.IsDriving || !player.TryLoseThePolice())
                {
                    player.SitOutTheLaw("after-the-fare");
                }
            }

            player.AwaitReward(StoryJobs.TaxiFare, "the-fare-pays");

            // A fare driven in a hurry may have frightened someone: the dare begins with a clean slate.
            player.ClearTheLaw();
            player.AwaitSaved(StoryJobs.TaxiFare);
        }

        /// <summary>Into the depot's yard on foot, from the pavement by its gate.</summary>
        public void EnterTheDepot()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_depot_yard);
            var (gate, depot) = (Pursuit.ByTheDepotGate(), CityPlan.Shared.Sites.Depot);
            game.Shot("off-to-the-depot");
            player.TravelTo(depot.Entrance.Position + (gate.Position - depot.Entrance.Position).Normalized * Pavement);
            player.LookAt(depot.Yard.Position + Vector3.Up);
            game.Seconds(0.5f);
            game.Shot("the-dare");
            player.WalkTo(depot.Entrance.Position, within: 1f);
            player.WalkTo(depot.Yard.Position, within: 2f);
            player.AwaitTitle(WordIDs.mission_lose_police);
            Expect(Lawbreaking.IsWanted, "the depot to call the police");
            game.Seconds(0.5f);
            game.Shot("lose-the-police");
        }

        /// <summary>
        /// The getaway driver's way with the dare: a run-up along the far side of the street, in through the gate at speed,
        /// round the middle of the yard without lifting, and out and away along the street on the side with fewer police.
        /// The police on foot are called from behind him, at the gate, and the law lets them make no arrest in a hunt's
        /// first seconds: he is out among them and past them before that.
        /// </summary>
        public void DriveRoundTheDepot()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_depot_yard);
            Expect(player.IsDriving || player.TakeACar(), "a car to take the dare in");
            var depot = CityPlan.Shared.Sites.Depot;
            var lot = depot.Lot;

            // The far lane runs with the depot on its left; the nearer one back the other way.
            var (along, inward) = (lot.At(1f, 0f) - lot.At(0f, 0f), lot.At(0f, 1f) - lot.At(0f, 0f));
            var way = Vector3.Dot(inward, Vector3.Cross(Vector3.Up, along)) > 0f ? -1f : 1f;
            var (nearLane, farLane) =
                (-(StreetGrid.BuildingLine - StreetGrid.LaneLine), -(StreetGrid.BuildingLine + StreetGrid.LaneLine));
            Vector3 At(float x, float z) => lot.At(way * x, z);

            player.DriveThrough(() => At(-RunUp - 20f, farLane), within: 6f);
            player.DriveThrough(() => At(-RunUp, farLane), within: 3f, speed: 10f);
            game.Shot("the-dare-by-car");

            // In: the bend off the far lane lines the car up on the gate, and the yard's middle lies straight ahead. Round the
            // open ground beside it, clear of the guard at the back, the pickup in its bay and the hangars, and out again.
            List<Vector3> line = [At(-RunUp, farLane), .. Bend(At, new Vector2(-TurnIn, farLane + TurnIn), TurnIn, -90f, 0f)];
            line.AddRange([lot.At(0f, 3f), lot.At(0f, 20f), lot.At(-1.5f, 24f)]);
            line.AddRange(Bend((x, z) => lot.At(x, z), new Vector2(4.5f, 24f), Loop, 180f, 0f));
            line.AddRange([lot.At(9f, 16f), lot.At(2f, 6f), lot.At(0f, 1.5f), lot.At(0f, -1f)]);
            new Dash(player, line, TopSpeed).Run();
            Expect(Lawbreaking.IsWanted && ShowsTitle(WordIDs.mission_lose_police), "the yard reached and the police called");

            // Out: onto the street the way with the police cars further off, in the lane that runs that way. A car in the bend
            // (one parked by the kerb is not in it) counts as a police car some way off: it may be gone by then, or gone round.
            List<Vector3> Away(float side)
            {
                var (lane, swing) = side > 0f ? (farLane, -1f - farLane) : (nearLane, -1f - nearLane);
                var (from, to) = side > 0f ? (180f, 270f) : (0f, -90f);
                return [lot.At(0f, -1f), .. Bend(At, new Vector2(side * swing, -1f), swing, from, to), At(side * 30f, lane)];
            }

            var mine = player.Car.GetTransform();
            var cars = Manager.SpawnManager.Car.All.Where(car => car.IsSpawned && car.Transform != mine)
                .Select(car => car.Position).ToList();
            var police = Pursuit.PoliceCars.Select(car => car.Position).ToList();
            float Nearest(List<Vector3> those, IEnumerable<Vector3> points) =>
                those.Count == 0 ? Far : points.Min(point => those.Min(car => (car - point).Flat.Length()));
            float Prospect(float side) =>
                Nearest(police, Away(side)) - (Nearest(cars, Away(side).Take(11)) > InTheLane ? 0f : Hindrance);
            var exit = Prospect(1f) > Prospect(-1f) ? 1f : -1f;
            var away = Away(exit);
            game.Shot("lose-the-police");
            new Dash(player, away, TopSpeed) { Swerves = true }.Run();
        }

        /// <summary>
        /// Takes the Friend's dare by car and gets away from the police. Caught, the player pays the bail or the bed, and
        /// takes the dare again from there, as the mission sends him back to it.
        /// </summary>
        public void TakeTheDare()
        {
            for (var setbacks = 0; ; setbacks++)
            {
                try
                {
                    player.DriveRoundTheDepot();
                    if (player.TryLoseThePolice())
                    {
                        break;
                    }
                }
                catch (PlayFailure) when (Pursuit.IsCaught && setbacks < DareSetbacks)
                {
                }

                Expect(setbacks < DareSetbacks, "to get away from the depot");
                player.SitOutTheLaw("after-the-getaway");
            }

            player.AwaitPaid(StoryJobs.DepotDare, "the-dare-is-done");
        }

        public void TakeAnAmbulance()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_ambulance_enter);
            player.GetIntoAnAmbulance(shot: "an-ambulance-waits");
            player.AwaitPaid(StoryJobs.AmbulanceEnter, "in-the-ambulance");
        }

        /// <summary>To the hospital's first bay, and into the ambulance nearest it.</summary>
        public void GetIntoAnAmbulance(string? shot = null)
        {
            var hospital = CityPlan.Shared.Sites.Hospital;
            player.TravelTo(hospital.AmbulanceBays[0].ToWorld(new Vector3(-4f, 0.1f, 4f)));
            var vans = App.Stage.FindAll<AmbulanceVehicle>().OrderBy(each => Vector3.Distance(each.Owner.Position, player.Feet)).ToList();
            player.LookAt(vans[0].Owner.Position + Vector3.Up);
            player.Game.Seconds(1f);
            if (shot is not null)
            {
                player.Game.Shot(shot);
            }

            // One hemmed in at its bay is passed over for the next, as a player would; should the key take a car parked
            // beside it instead, the player gets out again.
            bool InAnAmbulance() => vans.Any(van => van.Owner == Manager.PlayerManager.GetCurrentVehicle()?.GetVehicle());
            foreach (var van in vans.TakeWhile(_ => !InAnAmbulance()))
            {
                if (!player.TryGetIn(van.Owner) && player.IsDriving)
                {
                    player.GetOut();
                }
            }

            Expect(InAnAmbulance(), "to get into an ambulance by the bays");
        }

        public void AnswerACall()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_ambulance_call);
            var job = Manager.MiniGameCore.AmbulanceState;

            // Wanted while waiting, the player deals with the police first, and from the cell goes back for an ambulance.
            for (var attempt = 1; ; attempt++)
            {
                game.Until(() => job.IsWaitingAcceptance || Lawbreaking.IsWanted || Pursuit.IsCaught, 30f, "a call");
                if (job.IsWaitingAcceptance)
                {
                    break;
                }

                Expect(attempt < CallTries, $"a call taken in {CallTries} tries");
                if (player.ClearTheLaw())
                {
                    player.GetIntoAnAmbulance();
                }
            }

            game.Seconds(0.5f);
            game.Shot("a-call");
            player.Press(Actions.Confirm);
            game.Until(() => job.IsPicking, 1f, "the call taken");
            var order = job.Order;
            var patient = Manager.AmbulancePatientsManager.Fares.Single(each => each.GetState() == PatientState.Waiting);
            var spot = patient.GetPosition();
            player.DriveThrough(() => spot, within: 25f);
            player.DriveTo(() => spot, within: 5f, until: () => patient.GetState() == PatientState.Boarded);
            player.Halt();
            game.Until(() => job.IsDelivering, 20f, "the patient aboard");
            player.DriveTo(order.DeliveringOrder.Destination.Transform, within: 4f);
            game.Until(() => !job.IsDelivering, 10f, "the patient delivered");
            ExpectEqual(order.CancelReason, OrderCancelReason.None);
            player.AwaitReward(StoryJobs.AmbulanceCall, "the-patient-is-in");
            player.ClearTheLaw();
            player.AwaitSaved(StoryJobs.AmbulanceCall);
        }

        public void PutOnAnApron()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_kitchen_enter);
            player.TravelTo(CityPlan.Shared.Sites.Pizzeria.Entrance.Position);
            player.WalkToTheLectern();
            game.Shot("the-apron");
            player.Press(Actions.Interact);
            player.AwaitPaid(StoryJobs.KitchenEnter, "in-the-kitchen");
        }

        /// <summary>
        /// One pizza, and out of the door until the shift ends. Should the police still be after the player from the way
        /// there and make their arrest at the counter, the bail is paid, and from the cell the way is back to the lectern
        /// to take the shift again.
        /// </summary>
        public void BakeAPizza()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_kitchen_order);
            for (var setbacks = 0; ; setbacks++)
            {
                try
                {
                    game.Until(() => Cooking.Kitchen.IsConstruction, 10f, "an order");
                    game.Seconds(1f);
                    game.Shot("an-order-to-bake");
                    player.CookOrder("pizza");
                    break;
                }
                catch (PlayFailure) when (Pursuit.IsCaught)
                {
                    Expect(setbacks < CallTries, $"to bake a pizza in {CallTries} shifts");
                    player.SitOutTheLaw("arrested-in-the-kitchen");
                    player.TravelTo(CityPlan.Shared.Sites.Pizzeria.Entrance.Position);
                    player.WalkToTheLectern();
                    player.Press(Actions.Interact);
                    game.Frames(2);
                    Expect(Cooking.Kitchen.IsActive, "the shift taken again");
                }
            }

            player.AwaitPaid(StoryJobs.KitchenOrder, "the-pizza-pays");
            player.LeaveTheKitchen();
        }

        /// <summary>
        /// With the rifle that the Trainer sent the player for, a police car at the station; but first a meal, and back to
        /// the station, if the way so far has left the health bar low, since the group will fight back. Knocked down on
        /// the way, the player leaves the hospital, well again, and sets off for the station once more.
        /// </summary>
        public void TakeAPatrolCar()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_police_enter);
            Expect(Manager.InventoryCore.ContainsItem(ItemCatalog.Current.Weapons.Rifle), "a rifle for the bounty");
            var door = CityPlan.Shared.Sites.PoliceStation.Door.Position;
            for (var setbacks = 0; ; setbacks++)
            {
                try
                {
                    player.TravelTo(door);
                    if (player.EatUpIfHurt())
                    {
                        player.TravelTo(door);
                    }

                    break;
                }
                catch (PlayFailure) when (Pursuit.IsCaught)
                {
                    Expect(setbacks < CallTries, $"to reach the police station in {CallTries} tries");
                    player.SitOutTheLaw("on-the-way-to-the-station");
                }
            }

            var car = Late.Bound(App.Stage.FindAll<PoliceVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, player.Feet)));
            player.LookAt(car.Owner.Position + Vector3.Up);
            game.Seconds(0.5f);
            game.Shot("a-police-car");
            player.TakeAPoliceCar();
            player.AwaitPaid(StoryJobs.PoliceEnter, "in-the-police-car");
        }

        /// <summary>
        /// Should the player be wanted while waiting for a call, the police are dealt with first, and from the cell the way
        /// is back to the station for another police car.
        /// </summary>
        public void HuntABounty()
        {
            player.AwaitTitle(WordIDs.mission_police_bounty);
            for (var attempt = 1; !player.TryAcceptABounty(giveUp: () => Lawbreaking.IsWanted || Pursuit.IsCaught); attempt++)
            {
                Expect(attempt < CallTries, $"a bounty taken in {CallTries} tries");
                if (player.ClearTheLaw())
                {
                    player.TravelTo(CityPlan.Shared.Sites.PoliceStation.Door.Position);
                    player.TakeAPoliceCar();
                }
            }

            var order = Hunting.Hunter.Order;
            player.DriveToTheZone(order);
            var savings = Manager.InventoryCore.GetMoneyAmount();
            player.HuntOnFoot(ItemCatalog.Current.Weapons.Rifle);
            player.Game.Until(() => !Hunting.Hunter.IsOrder, 2f, "the bounty done");
            player.AwaitReward(StoryJobs.PoliceBounty, "the-bounty-pays");
            var paid = savings + order.Order.Price + order.Order.Bonus + StoryJobs.PoliceBounty.Reward.Amount;
            player.Game.Until(() => Manager.InventoryCore.GetMoneyAmount() == paid, 10f, "the bounty and the reward paid");
            player.AwaitSaved(StoryJobs.PoliceBounty);
        }
    }
}
