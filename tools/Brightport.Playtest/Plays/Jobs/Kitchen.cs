using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;
using static Brightport.Playtest.Harness.Cooking;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>A shift: in through the door, two pizzas topped, baked to perfect, boxed, handed over and paid for.</summary>
public class KitchenPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        Player.StartShift();
        var stations = CityPlan.Shared.Sites.Pizzeria.Stations;
        Player.LookAt(Vector3.Lerp(stations[0].Position, stations[^1].Position, 0.4f) + Vector3.Up * 0.8f);
        Shot("stations");
        Player.LookAt(Stations.Room.GetSpawners()[3].Owner.Position);
        Shot("counter");
        var first = Kitchen.Order;
        var paid = Player.CookOrder("first");
        ExpectEqual(paid, first.Price + first.Bonus);
        Player.AwaitOrder();
        Expect(Kitchen.Order != first, "a second order comes in");
        Player.CookOrder("second");
    }
}

/// <summary>
/// A shift that goes wrong: an ingredient out of turn is ignored, thrown down onto the floor and then out of the door, whence it
/// comes back to the counter, a burnt pizza is still taken at a lower bonus, an early ingredient left on the table is taken
/// once due by throwing it down again, an order runs out of time, and a walk out of the shop ends the shift once its countdown runs down.
/// </summary>
public sealed class KitchenMistakesPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        Player.StartShift();
        WrongIngredient();
        BurntPizza();
        TimeOut();
        WalkOut();
    }

    private void WrongIngredient()
    {
        var recipe = Kitchen.Order.Recipe.GetIngredients();
        var early = Player.Loose(recipe[1]);
        var spot = early.Owner.Position;
        Player.Take(early.Owner);
        Player.CarryTo(Stations.ConstructionPlace.Owner);
        Seconds(1f);
        Expect(early.Owner.IsActive && Hands.HasGrabbed(early.Owner) && Kitchen.IsConstruction, "an early ingredient is ignored");
        Shot("wrong-ingredient");
        var floor = Vector3.Lerp(Player.Feet, Door.Position, 0.4f);
        Player.TurnTo(floor);
        Player.LookAt(new Vector3(floor.X, Player.Feet.Y, floor.Z));
        Player.Press(Actions.Throw);
        Seconds(1f);
        Expect(early.Owner.IsActive && !early.Body.IsKinematic, "it stays where it falls, free to be grabbed");
        ThrownOut(early, spot);
    }

    /// <summary>Thrown out of the door into the street, the ingredient is back on its spot on the counter at once.</summary>
    private void ThrownOut(KitchenIngredientView ingredient, Vector3 spot)
    {
        Player.Take(ingredient.Owner);
        var inside = Door.Position + Door.Forward * 3f;
        Player.TurnTo(inside);
        Player.WalkTo(new Vector3(inside.X, Player.Feet.Y, inside.Z), within: 0.5f);
        Player.TurnTo(Door.Position);
        Player.LookAt(Door.Position + Vector3.Up * 1.3f);
        Player.Press(Actions.Throw);
        Until(() => !Stations.Room.Holds(ingredient.Owner.Position), seconds: 2f, what: "the ingredient flies out of the door");
        Until(() => Vector3.Distance(ingredient.Owner.Position, spot) < 0.4f, seconds: 1f, what: "it is back on its spot");
        Seconds(0.5f);
        Player.TurnTo(spot);
        Player.LookAt(spot);
        Shot("thrown-out-and-back");
        Expect(Kitchen.IsConstruction && !ingredient.Body.IsKinematic, "the order goes on, and the ingredient is free to be grabbed");
    }

    private void BurntPizza()
    {
        var order = Kitchen.Order;
        Player.Top(order, "burnt");
        var pizza = Player.Bake("burnt", WordIDs.kitchen_ready_burnt);
        Expect(pizza.Owner.Get<KitchenBrowning>().Model.Tint.R < 0.4f, "a burnt pizza is dark");
        Player.Pack("burnt");
        var paid = Player.Deliver("burnt");
        ExpectEqual(paid, order.Price + order.Bonus);
        Expect(order.OrderBonus is null || order.OrderBonus.Multiplier < 0.1f, "a burnt bake earns little bonus");
    }

    /// <summary>
    /// The cheese thrown down onto the topping table before the sauce waits there; once the sauce is on, picking the cheese
    /// up and throwing it down again where it lies puts it on the pizza.
    /// </summary>
    private void EarlyOnTheTable()
    {
        var (recipe, table) = (Kitchen.Order.Recipe.GetIngredients(), Stations.ConstructionPlace);
        var early = Player.Loose(recipe[1]);
        Player.Take(early.Owner);
        Player.CarryTo(table.Owner);
        PutDown();
        Expect(early.Owner.IsActive && table.Holds(early) && Kitchen.IsConstruction, "thrown down early, it waits on the table");
        var first = Player.Loose(recipe[0]);
        Player.Take(first.Owner);
        Player.CarryTo(table.Owner);
        Until(() => !first.Owner.IsActive, seconds: 2f, what: "the first ingredient is taken at the table");
        Seconds(0.6f);
        Shot("early-waits");

        // It lies across the table, in reach from where the cook stands.
        Player.LookAt(early.Owner.Position);
        Until(() => Player.Sees(WordIDs.prompt_grab), seconds: 1f);
        Player.Press(Actions.Interact);
        Frames(2);
        Expect(Hands.HasGrabbed(early.Owner), "the cheese is in hand");
        PutDown();
        Until(() => !early.Owner.IsActive, seconds: 1f, what: "picked up and thrown down again once it is due, it is taken");
        Seconds(0.6f);
        Shot("early-taken");
    }

    /// <summary>
    /// Throws what is held at the foot of the wall behind the pizza, where it drops onto the table. Thrown down beside the
    /// pizza, it flew on off the table's end.
    /// </summary>
    private void PutDown()
    {
        var pizza = Stations.ConstructionPlace.Owner;
        var table = pizza.Parent!;
        Player.LookAt(pizza.Position + table.Forward * 1.05f + Vector3.Up * 0.15f - table.Right * 0.4f);
        Player.Press(Actions.Throw);
        Seconds(1f);
    }

    private void TimeOut()
    {
        Player.AwaitOrder();
        EarlyOnTheTable();
        var order = Kitchen.Order;
        Shot("time-order");
        Until(() => order.CancelReason == OrderCancelReason.TimeOver, seconds: order.Time + 2f);
        Frames(5);
        Shot("time-over");
        Expect(!Stations.ConstructionPlace.Owner.IsActive, "the table is put away");
        Seconds(1f);
        Expect(Kitchen.IsWaiting, "the shift waits for the next order");
        Seconds(1f);
        Shot("waiting");
    }

    private void WalkOut()
    {
        Player.LeaveTheKitchen();
        Player.WalkToTheLectern();
    }
}
