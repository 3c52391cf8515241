using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Gameplay.Features;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player.Reach;

namespace Brightport.Playtest.Plays.Jobs;

/// <summary>What the kitchen's plays share: the way in, and carrying things from one station to the next by hand.</summary>
public abstract class KitchenPlayBase : Play
{
    protected static GameManager Manager => Find<GameManager>();

    protected static KitchenState Kitchen => Manager.MiniGameCore.KitchenState;

    protected static KitchenBindings Stations => Manager.KitchenBindings;

    protected static Grabber Hands => Find<Grabber>();

    protected static Pose Door => CityPlan.Shared.Sites.Pizzeria.Door;

    /// <summary>In through the door, up to the lectern, and the shift is on.</summary>
    protected void StartShift()
    {
        Player.StartAt(CityPlan.Shared.Sites.Pizzeria.Entrance);
        Player.WalkTo(Door.Position);
        var entry = Stations.EntryInteraction.Owner;
        Player.WalkTo(entry.Position + Door.Forward * -0.2f + Door.Right * 1.5f, within: 0.4f);
        Player.LookAt(entry.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.kitchen_entry), seconds: 1f);
        Shot("entry");
        Player.Press(Actions.Interact);
        Frames(2);
        Expect(Kitchen.IsActive && Kitchen.IsWaiting, "the shift has started");
        Until(() => Kitchen.IsConstruction, seconds: 8f);
    }

    protected KitchenIngredientView Loose(KitchenIngredientData data) => Late.Bound(App.Stage.FindAll<KitchenIngredientView>()
        .Where(view => view.Owner.IsActive && view.GetData() == data && !view.Body.IsKinematic)
        .MinBy(view => Vector3.Distance(view.Owner.Position, Player.Feet)));

    /// <summary>Walks up to an item, looks at it and takes it.</summary>
    protected void Take(SceneObject item, float within = 1.3f)
    {
        Player.WalkTo(item, within);
        Player.LookAt(item.Position);
        Until(() => Player.Sees(WordIDs.prompt_grab), seconds: 1f);
        Player.Press(Actions.Interact);
        Frames(2);
        Expect(Hands.HasGrabbed(item), $"{item.Name} is in hand");
    }

    /// <summary>Turns at a hand's pace, so that what is held swings round with the cook.</summary>
    protected void TurnTo(Vector3 point)
    {
        var heading = (point - Player.Feet).Flat.Heading;
        for (var frame = 0; frame < 30 && MathF.Abs(Scalar.AngleBetween(Player.Heading, heading)) > 2f; frame++)
        {
            Player.Face(Player.Heading + Math.Clamp(Scalar.AngleBetween(Player.Heading, heading), -8f, 8f));
        }
    }

    /// <summary>Carries what is held to stand before a station, and holds it out over the station's spot.</summary>
    protected void CarryTo(SceneObject station, float back = 1.6f)
    {
        var (ahead, front) = (station.Parent!.Forward, station.Position - station.Parent!.Forward * back);
        var approach = front - ahead * 1.4f;
        TurnTo(approach);
        Player.WalkTo(new Vector3(approach.X, Player.Feet.Y, approach.Z), within: 0.3f);
        TurnTo(front);
        Player.WalkTo(new Vector3(front.X, Player.Feet.Y, front.Z), within: 0.3f);
        TurnTo(station.Position);
        Player.LookAt(station.Position + Vector3.Up * 0.15f);
        Seconds(0.6f);
    }

    /// <summary>One pizza, each ingredient in its turn, baked to perfect; returns the money paid for it.</summary>
    protected int CookOrder(string name)
    {
        var order = Kitchen.Order;
        Until(() => Player.Sees(order.Difficulty.GetTitle()), seconds: 2f, what: "the order's panel shows");
        Seconds(0.5f);
        Shot($"{name}-order");
        Top(order, name);
        var pizza = Bake(name, WordIDs.kitchen_ready_perfect);
        Expect(pizza.Owner.Get<KitchenBrowning>().Model.Tint != Rgba.White, "the pizza has browned");
        Pack(name);
        var paid = Deliver(name);
        Expect(order.OrderBonus is not null && order.Bonus > 0, "a quick, perfect bake earns a bonus");
        return paid;
    }

    protected void Top(KitchenOrder order, string name)
    {
        var marks = Stations.ConstructionPlace.Owner.Get<DueIngredientMarks>();
        foreach (var (i, data) in order.Recipe.GetIngredients().Index())
        {
            Until(() => marks.Shows(data), seconds: 1f, what: $"ingredient {i}'s spot on the counter is lit");
            var ingredient = Loose(data);
            Take(ingredient.Owner);
            CarryTo(Stations.ConstructionPlace.Owner);
            Until(() => !ingredient.Owner.IsActive, seconds: 2f, what: $"ingredient {i} is taken at the table");
            Seconds(0.6f);
            if (i == 0)
            {
                Shot($"{name}-first-topping");
            }
        }

        Until(() => Kitchen.IsCooking, seconds: 2f);
        Shot($"{name}-topped");
    }

    /// <summary>Into the oven, and out again once the slider names the bake.</summary>
    protected KitchenMealView Bake(string name, WordIDs done)
    {
        var pizza = Late.Bound(App.Stage.FindAll<KitchenMealView>().FirstOrDefault(meal => meal.Owner.IsActive));
        Take(pizza.Owner, within: 1.2f);
        Shot($"{name}-carrying");
        CarryTo(Stations.CookingPlace.Owner, back: 1.5f);
        Until(() => Stations.CookingPlace.Burner.IsActive, seconds: 2f, what: "the pizza is in the oven");
        Shot($"{name}-baking");
        Until(() => Player.Sees(WordIDs.kitchen_ready_well), seconds: 40f);
        Shot($"{name}-browning");
        Until(() => Player.Sees(done), seconds: 20f);
        Player.LookAt(pizza.Owner.Position);
        Until(() => Player.Sees(WordIDs.prompt_grab), seconds: 0.5f);
        Player.Press(Actions.Interact);
        Frames(2);
        Expect(Hands.HasGrabbed(pizza.Owner), "the baked pizza is in hand");
        Player.HoldFor(Actions.Backward, 0.8f);
        Until(() => Kitchen.IsPacking, seconds: 1f);
        Shot($"{name}-baked");
        return pizza;
    }

    protected void Pack(string name)
    {
        CarryTo(Stations.PackingPlace.Owner);
        Until(() => Kitchen.IsDelivery, seconds: 3f);
        Shot($"{name}-boxed");
    }

    /// <summary>Returns the money paid, the bonus included.</summary>
    protected int Deliver(string name)
    {
        var order = Kitchen.Order;
        var box = Late.Bound(App.Stage.FindAll<KitchenPackageView>().FirstOrDefault(package => package.Owner.IsActive));
        var money = Manager.InventoryCore.GetMoneyAmount();
        Take(box.Owner, within: 1.3f);
        CarryTo(Stations.DeliveryPlace.Owner);
        Until(() => Kitchen.IsWaiting, seconds: 3f);
        Shot($"{name}-delivered");
        Until(() => Manager.InventoryCore.GetMoneyAmount() > money, seconds: 6f, what: "the pizza is paid for");
        Shot($"{name}-paid");
        Until(() => Manager.InventoryCore.GetMoneyAmount() - money >= order.Price + order.Bonus, seconds: 8f,
            what: "the price and the bonus are paid");
        return Manager.InventoryCore.GetMoneyAmount() - money;
    }
}

/// <summary>A shift: in through the door, two pizzas topped, baked to perfect, boxed, handed over and paid for.</summary>
public class KitchenPlay : KitchenPlayBase
{
    protected override void Run()
    {
        Player.StartPlaying();
        StartShift();
        var stations = CityPlan.Shared.Sites.Pizzeria.Stations;
        Player.LookAt(Vector3.Lerp(stations[0].Position, stations[^1].Position, 0.4f) + Vector3.Up * 0.8f);
        Shot("stations");
        Player.LookAt(Stations.Room.GetSpawners()[3].Owner.Position);
        Shot("counter");
        var first = Kitchen.Order;
        var paid = CookOrder("first");
        ExpectEqual(paid, first.Price + first.Bonus);
        Until(() => Kitchen.IsConstruction, seconds: 8f);
        Expect(Kitchen.Order != first, "a second order comes in");
        CookOrder("second");
    }
}

/// <summary>
/// A shift that goes wrong: an ingredient out of turn is ignored, a burnt pizza is still taken at a lower bonus, an order
/// runs out of time, and a walk out of the shop ends the shift once its countdown runs down.
/// </summary>
public sealed class KitchenMistakesPlay : KitchenPlayBase
{
    protected override void Run()
    {
        Player.StartPlaying();
        StartShift();
        WrongIngredient();
        BurntPizza();
        TimeOut();
        WalkOut();
    }

    private void WrongIngredient()
    {
        var recipe = Kitchen.Order.Recipe.GetIngredients();
        var early = Loose(recipe[1]);
        Take(early.Owner);
        CarryTo(Stations.ConstructionPlace.Owner);
        Seconds(1f);
        Expect(early.Owner.IsActive && Hands.HasGrabbed(early.Owner) && Kitchen.IsConstruction, "an early ingredient is ignored");
        Shot("wrong-ingredient");
        TurnTo(Door.Position);
        Player.Press(Actions.Throw);
        Seconds(1f);
        Expect(early.Owner.IsActive && !early.Body.IsKinematic, "it stays where it falls, free to be grabbed");
    }

    private void BurntPizza()
    {
        var order = Kitchen.Order;
        Top(order, "burnt");
        var pizza = Bake("burnt", WordIDs.kitchen_ready_burnt);
        Expect(pizza.Owner.Get<KitchenBrowning>().Model.Tint.R < 0.4f, "a burnt pizza is dark");
        Pack("burnt");
        var paid = Deliver("burnt");
        ExpectEqual(paid, order.Price + order.Bonus);
        Expect(order.OrderBonus is null || order.OrderBonus.Multiplier < 0.1f, "a burnt bake earns little bonus");
    }

    private void TimeOut()
    {
        Until(() => Kitchen.IsConstruction, seconds: 8f);
        var order = Kitchen.Order;
        Shot("time-order");
        Until(() => order.CancelReason == OrderCancelReason.TimeOver, seconds: order.Time + 2f);
        Frames(5);
        Shot("time-over");
        Expect(!Stations.ConstructionPlace.Owner.IsActive, "the table is put away");
        Seconds(1f);
        Expect(Kitchen.IsWaiting, "the shift waits for the next order");
    }

    private void WalkOut()
    {
        TurnTo(Door.Position);
        Player.WalkTo(Door.Position, within: 0.5f);
        Player.WalkTo(CityPlan.Shared.Sites.Pizzeria.Entrance.Position + Door.Forward * -2f, within: 0.5f);
        Until(() => Kitchen.IsOutOfRoom, seconds: 1f);
        Seconds(1f);
        Expect(Player.Sees(WordIDs.kitchen_leave), "the countdown shows");
        Shot("walked-out");
        Until(() => !Kitchen.IsActive, seconds: 12f, what: "the countdown ends the shift");
        Seconds(1f);
        Shot("shift-over");
        Expect(!Player.Sees(WordIDs.kitchen_leave), "the countdown goes with the shift");
        Player.WalkTo(Door.Position, within: 0.5f);
        var entry = Stations.EntryInteraction.Owner;
        Player.WalkTo(entry.Position + Door.Right * 1.5f, within: 0.4f);
        Player.LookAt(entry.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.kitchen_entry), seconds: 1f, what: "the entry can be used again");
    }
}
