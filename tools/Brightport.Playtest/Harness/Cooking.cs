/*
 * Plays the pizzeria job as a player would, by walking, looking and pressing keys, and reads the
 * kitchen's state to learn whether each step worked. StartShift ends with an order ready to be
 * made. CookOrder then runs Top, Bake, Pack and Deliver, which have to come in that order, since
 * each starts from the kitchen state that the one before has waited for: construction, cooking,
 * packing, delivery and back to waiting. Every wait has a limit in seconds.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Gameplay.Features;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Engine.Ui;
using Brightport.Game.Player.Reach;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>Work in the pizzeria's kitchen: the way in, and carrying things from one station to the next by hand.</summary>
public static class Cooking
{
    private static GameManager Manager => Late.Bound(GameManager.Instance);

    public static KitchenState Kitchen => Manager.MiniGameCore.KitchenState;

    public static KitchenBindings Stations => Manager.KitchenBindings;

    public static Grabber Hands => Late.Bound(App.Stage.Find<Grabber>());

    public static Pose Door => CityPlan.Shared.Sites.Pizzeria.Door;

    extension(ScriptedPlayer player)
    {
        /// <summary>In through the door, up to the lectern, and the shift is on.</summary>
        public void StartShift()
        {
            player.StartAt(CityPlan.Shared.Sites.Pizzeria.Entrance);
            player.WalkToTheLectern();
            player.Game.Shot("entry");
            player.Press(Actions.Interact);
            player.Game.Frames(2);
            Expect(Kitchen.IsActive && Kitchen.IsWaiting, "the shift has started");
            // Leaves the kitchen in construction with the order's panel up, which is where
            // CookOrder begins.
            player.AwaitOrder();
        }

        /// <summary>
        /// Until the next order is in and its panel has come: the wait's line and the order's panel share the top centre,
        /// so one goes before the other shows, and never does one show through the other.
        /// </summary>
        public void AwaitOrder()
        {
            var panels = ((Element)App.Stage.Find<KitchenScreen>()!.Owner).Children.OfType<Element>().ToList();
            // Single throws unless just one child bears each name. The first name follows the enum
            // member, but the second is plain text, so renaming that panel breaks this line only
            // when the script runs.
            var (waiting, order) = (panels.Single(panel => panel.Name == nameof(WordIDs.kitchen_waiting)),
                panels.Single(panel => panel.Name == "Kitchen order"));
            var both = 0;
            // Counts overlaps as a side effect of being polled, so the panels are compared
            // throughout the wait and not only at its end. Asking for full alpha keeps the wait
            // going until the order's panel has faded in, the time when an overlap would show.
            bool Watch()
            {
                both += waiting.IsVisible && order.IsVisible ? 1 : 0;
                return Kitchen.IsConstruction && order.Alpha >= 1f;
            }

            player.Game.Until(Watch, seconds: 9f, what: "the next order's panel");
            Expect(both == 0, $"the wait's line and the order's panel showed together for {both} frames");
        }

        /// <summary>From the pavement in at the door, up to the lectern, whose button shows once it is looked at.</summary>
        public void WalkToTheLectern()
        {
            player.WalkTo(Door.Position);
            var entry = Stations.EntryInteraction.Owner;
            player.WalkTo(entry.Position + Door.Forward * -0.2f + Door.Right * 1.5f, within: 0.4f);
            player.LookAt(entry.Position + Vector3.Up * 1.1f);
            player.Game.Until(() => player.Sees(WordIDs.kitchen_entry), seconds: 1f);
        }

        /// <summary>Out of the door onto the pavement, and on until the shift's countdown has run down.</summary>
        public void LeaveTheKitchen()
        {
            player.TurnTo(Door.Position);
            player.WalkTo(Door.Position, within: 0.5f);
            player.WalkTo(CityPlan.Shared.Sites.Pizzeria.Entrance.Position + Door.Forward * -2f, within: 0.5f);
            // The kitchen has to notice the absence first. The second that follows gives the
            // countdown's text time to appear before it is checked, as the one after the shift's
            // end gives it time to go.
            player.Game.Until(() => Kitchen.IsOutOfRoom, seconds: 1f);
            player.Game.Seconds(1f);
            Expect(player.Sees(WordIDs.kitchen_leave), "the countdown shows");
            player.Game.Shot("walked-out");
            player.Game.Until(() => !Kitchen.IsActive, seconds: 12f, what: "the countdown ends the shift");
            player.Game.Seconds(1f);
            player.Game.Shot("shift-over");
            Expect(!player.Sees(WordIDs.kitchen_leave), "the countdown goes with the shift");
        }

        // The nearest view of this ingredient that is active and whose body is not kinematic. One
        // that the table has taken is inactive, so a recipe that names an ingredient twice gets a
        // different piece the second time.
        public KitchenIngredientView Loose(KitchenIngredientData data) => Late.Bound(App.Stage.FindAll<KitchenIngredientView>()
            .Where(view => view.Owner.IsActive && view.GetData() == data && !view.Body.IsKinematic)
            .MinBy(view => Vector3.Distance(view.Owner.Position, player.Feet)));

        /// <summary>Walks up to an item, looks at it and takes it.</summary>
        public void Take(SceneObject item, float within = 1.3f)
        {
            player.WalkTo(item, within);
            player.LookAt(item.Position);
            player.Game.Until(() => player.Sees(WordIDs.prompt_grab), seconds: 1f);
            player.Press(Actions.Interact);
            player.Game.Frames(2);
            // Asks for this very item, because the grab prompt only tells that something can be
            // taken, which might be a neighbour.
            Expect(Hands.HasGrabbed(item), $"{item.Name} is in hand");
        }

        /// <summary>Turns at a hand's pace, so that what is held swings round with the cook.</summary>
        public void TurnTo(Vector3 point)
        {
            var heading = (point - player.Feet).Flat.Heading;
            // Each step turns 8 degrees at most, and 30 steps allow 240, more than the half turn
            // that is the furthest any heading can be. From 100 degrees off, twelve steps leave 4
            // and the thirteenth closes them. Within 2 degrees it stops.
            for (var frame = 0; frame < 30 && MathF.Abs(Scalar.AngleBetween(player.Heading, heading)) > 2f; frame++)
            {
                player.Face(player.Heading + Math.Clamp(Scalar.AngleBetween(player.Heading, heading), -8f, 8f));
            }
        }

        /// <summary>Carries what is held to stand before a station, and holds it out over the station's spot.</summary>
        public void CarryTo(SceneObject station, float back = 1.6f)
        {
            // Both points lie on the line through the station along its parent's forward, so the
            // station needs a parent. With the default, front is 1.6 m short of it and approach 3
            // m, and the last stretch is walked straight at the station. The feet's own height
            // replaces the points' height in both walks.
            var (ahead, front) = (station.Parent!.Forward, station.Position - station.Parent!.Forward * back);
            var approach = front - ahead * 1.4f;
            player.TurnTo(approach);
            player.WalkTo(new Vector3(approach.X, player.Feet.Y, approach.Z), within: 0.3f);
            player.TurnTo(front);
            player.WalkTo(new Vector3(front.X, player.Feet.Y, front.Z), within: 0.3f);
            player.TurnTo(station.Position);
            player.LookAt(station.Position + Vector3.Up * 0.15f);
            player.Game.Seconds(0.6f);
        }

        /// <summary>One pizza, each ingredient in its turn, baked to perfect; returns the money paid for it.</summary>
        public int CookOrder(string name)
        {
            // Kept for the whole bake, so that the bonus checked after delivery is this order's,
            // whatever Kitchen.Order holds by then. The order has to be in already: after one
            // pizza, call AwaitOrder before the next.
            var order = Kitchen.Order;
            player.Game.Until(() => player.Sees(order.Difficulty.GetTitle()), seconds: 2f, what: "the order's panel shows");
            player.Game.Seconds(0.5f);
            player.Game.Shot($"{name}-order");
            player.Top(order, name);
            var pizza = player.Bake(name, WordIDs.kitchen_ready_perfect);
            Expect(pizza.Owner.Get<KitchenBrowning>().Model.Tint != Rgba.White, "the pizza has browned");
            player.Pack(name);
            var paid = player.Deliver(name);
            Expect(order.OrderBonus is not null && order.Bonus > 0, "a quick, perfect bake earns a bonus");
            return paid;
        }

        public void Top(KitchenOrder order, string name)
        {
            var marks = Stations.ConstructionPlace.Owner.Get<DueIngredientMarks>();
            foreach (var (i, data) in order.Recipe.GetIngredients().Index())
            {
                player.Game.Until(() => marks.Shows(data), seconds: 1f, what: $"ingredient {i}'s spot on the counter is lit");
                var ingredient = player.Loose(data);
                player.Take(ingredient.Owner);
                player.CarryTo(Stations.ConstructionPlace.Owner);
                // The piece going inactive is the sign that the table has accepted it. Without
                // this wait, the next round could start with the last piece still in hand.
                player.Game.Until(() => !ingredient.Owner.IsActive, seconds: 2f, what: $"ingredient {i} is taken at the table");
                player.Game.Seconds(0.6f);
                if (i == 0)
                {
                    player.Game.Shot($"{name}-first-topping");
                }
            }

            player.Game.Until(() => Kitchen.IsCooking, seconds: 2f);
            player.Game.Shot($"{name}-topped");
        }

        /// <summary>Into the oven, and out again once the slider names the bake.</summary>
        public KitchenMealView Bake(string name, WordIDs done)
        {
            // The same view is followed from the counter into the oven and out again, and returned
            // so that the caller can look at its browning.
            var pizza = Late.Bound(App.Stage.FindAll<KitchenMealView>().FirstOrDefault(meal => meal.Owner.IsActive));
            player.Take(pizza.Owner, within: 1.2f);
            player.Game.Shot($"{name}-carrying");
            player.CarryTo(Stations.CookingPlace.Owner, back: 1.5f);
            player.Game.Until(() => Stations.CookingPlace.Burner.IsActive, seconds: 2f, what: "the pizza is in the oven");
            player.Game.Shot($"{name}-baking");
            // Waits for the lesser bake first, to picture it on the way, and only then for the one
            // asked for. The limits add up, so a perfect bake may take 60 seconds.
            player.Game.Until(() => player.Sees(WordIDs.kitchen_ready_well), seconds: 40f);
            player.Game.Shot($"{name}-browning");
            player.Game.Until(() => player.Sees(done), seconds: 20f);
            // Aims afresh, as the view has to rest on the pizza for the prompt. Only half a second
            // is allowed, since the pizza goes on baking until it is taken.
            player.LookAt(pizza.Owner.Position);
            player.Game.Until(() => player.Sees(WordIDs.prompt_grab), seconds: 0.5f);
            player.Press(Actions.Interact);
            player.Game.Frames(2);
            Expect(Hands.HasGrabbed(pizza.Owner), "the baked pizza is in hand");
            player.HoldFor(Actions.Backward, 0.8f);
            player.Game.Until(() => Kitchen.IsPacking, seconds: 1f);
            player.Game.Shot($"{name}-baked");
            return pizza;
        }

        // Takes nothing up itself: the baked pizza must still be in hand, as Bake leaves it.
        public void Pack(string name)
        {
            player.CarryTo(Stations.PackingPlace.Owner);
            player.Game.Until(() => Kitchen.IsDelivery, seconds: 3f);
            player.Game.Shot($"{name}-boxed");
        }

        /// <summary>Returns the money paid, the bonus included.</summary>
        public int Deliver(string name)
        {
            var order = Kitchen.Order;
            var box = Late.Bound(App.Stage.FindAll<KitchenPackageView>().FirstOrDefault(package => package.Owner.IsActive));
            // Read before the box is handed over, so that all of the payment counts as a rise from
            // here.
            var money = Manager.InventoryCore.GetMoneyAmount();
            player.Take(box.Owner, within: 1.3f);
            player.CarryTo(Stations.DeliveryPlace.Owner);
            player.Game.Until(() => Kitchen.IsWaiting, seconds: 3f);
            player.Game.Shot($"{name}-delivered");
            player.Game.Until(() => Manager.InventoryCore.GetMoneyAmount() > money, seconds: 6f, what: "the pizza is paid for");
            player.Game.Shot($"{name}-paid");
            // The first wait ends at any rise, this one once the full sum is in, so money that
            // arrives in parts is not returned half counted. With 100 at the start, a price of 20
            // and a bonus of 5, the first ends above 100, this one at 125, and 25 is returned.
            player.Game.Until(() => Manager.InventoryCore.GetMoneyAmount() - money >= order.Price + order.Bonus, seconds: 8f,
                what: "the price and the bonus are paid");
            return Manager.InventoryCore.GetMoneyAmount() - money;
        }
    }
}
