using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Kitchen;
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

    /// <summary>One pizza, each ingredient in its turn; returns the money paid for it.</summary>
    protected int CookOrder(string name)
    {
        var order = Kitchen.Order;
        var construction = Stations.ConstructionPlace.Owner;
        Shot($"{name}-order");
        foreach (var (i, data) in order.Recipe.GetIngredients().Index())
        {
            var ingredient = Loose(data);
            Take(ingredient.Owner);
            CarryTo(construction);
            Until(() => !ingredient.Owner.IsActive, seconds: 2f, what: $"ingredient {i} is taken at the table");
            Seconds(0.6f);
            if (i == 0)
            {
                Shot($"{name}-first-topping");
            }
        }

        Until(() => Kitchen.IsCooking, seconds: 2f);
        Shot($"{name}-topped");
        var pizza = Late.Bound(App.Stage.FindAll<KitchenMealView>().FirstOrDefault(meal => meal.Owner.IsActive));
        Take(pizza.Owner, within: 1.2f);
        var oven = Stations.CookingPlace.Owner;
        Shot($"{name}-carrying");
        CarryTo(oven, back: 1.5f);
        Until(() => oven.Find<KitchenCookingPlace>() is not null && Stations.CookingPlace.Owner.FindNamed("Burner")!.IsActive,
            seconds: 2f, what: "the pizza is in the oven");
        Shot($"{name}-baking");
        Until(() => Player.Sees(WordIDs.kitchen_ready_well), seconds: 40f);
        Shot($"{name}-browning");
        Until(() => Player.Sees(WordIDs.kitchen_ready_perfect), seconds: 10f);
        Player.LookAt(pizza.Owner.Position);
        Until(() => Player.Sees(WordIDs.prompt_grab), seconds: 0.5f);
        Player.Press(Actions.Interact);
        Frames(2);
        Expect(Hands.HasGrabbed(pizza.Owner), "the baked pizza is in hand");
        Player.HoldFor(Actions.Backward, 0.8f);
        Until(() => Kitchen.IsPacking, seconds: 1f);
        Expect(pizza.Owner.Get<KitchenBrowning>().Model.Tint != Rgba.White, "the pizza has browned");
        Shot($"{name}-baked");

        CarryTo(Stations.PackingPlace.Owner);
        Until(() => Kitchen.IsDelivery, seconds: 3f);
        Shot($"{name}-boxed");
        var box = Late.Bound(App.Stage.FindAll<KitchenPackageView>().FirstOrDefault(package => package.Owner.IsActive));
        var money = Manager.InventoryCore.GetMoneyAmount();
        Take(box.Owner, within: 1.3f);
        CarryTo(Stations.DeliveryPlace.Owner);
        Until(() => Kitchen.IsWaiting, seconds: 3f);
        Shot($"{name}-delivered");
        Expect(order.OrderBonus is not null && order.Bonus > 0, "a quick, perfect bake earns a bonus");
        Until(() => Manager.InventoryCore.GetMoneyAmount() > money, seconds: 6f, what: "the pizza is paid for");
        Shot($"{name}-paid");
        Until(() => Manager.InventoryCore.GetMoneyAmount() - money >= order.Price + order.Bonus, seconds: 8f,
            what: "the price and the bonus are paid");
        return Manager.InventoryCore.GetMoneyAmount() - money;
    }
}

/// <summary>A shift: in through the door, two pizzas topped, baked to perfect, boxed, handed over and paid for.</summary>
public sealed class KitchenPlay : KitchenPlayBase
{
    protected override void Run()
    {
        Player.StartPlaying();
        StartShift();
        var first = Kitchen.Order;
        var paid = CookOrder("first");
        ExpectEqual(paid, first.Price + first.Bonus);
        Until(() => Kitchen.IsConstruction, seconds: 8f);
        Expect(Kitchen.Order != first, "a second order comes in");
        CookOrder("second");
    }
}
