/*
 * Plays the pizza kitchen in a `GameplayRun`: `Start` opens a shift and enters an order with a
 * chosen recipe, and the helpers then move items into and out of the stations' volumes. An order
 * passes from construction through cooking and packing to delivery, and `KitchenState` tells which
 * stage it is in. Stations take an item over several frames, so `Drop` waits for that to end while
 * `Put` steps one frame and lets a test overlap two arrivals. The last tests look at time, bonus
 * and price.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay.Features;
using Brightport.Content.Jobs;
using Brightport.Engine.Physics;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player.Reach;
using Brightport.Game.World.Interactions.Vacancies;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

/// <summary>The kitchen in the real scene, with items put into the stations' volumes by hand.</summary>
public sealed class KitchenManagerTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    /// <summary>
    /// A step of 0.05 seconds turns the 1.5 seconds that `Drop` waits into 30 frames.
    /// </summary>
    public KitchenManagerTests() => _scene.Run.FrameTime = 0.05f;

    private KitchenState State => _scene.Game.MiniGameCore.KitchenState;

    private KitchenBindings Stations => _scene.Game.KitchenBindings;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AnOrderGoesFromTheToppingsThroughTheOvenAndTheBoxToItsPay()
    {
        var order = Start(KitchenItems.Sauce, KitchenItems.Cheese);
        Assert.True(State.IsConstruction);
        // The entry's collider is off during a shift and comes on again some time after quitting,
        // which the quitting test checks.
        Assert.False(Stations.EntryInteraction.Owner.Get<BoxCollider>().Enabled);

        Drop(Loose(KitchenItems.Sauce), Stations.ConstructionPlace.Owner);
        Drop(Loose(KitchenItems.Cheese), Stations.ConstructionPlace.Owner);
        Assert.True(State.IsCooking);
        var pizza = Meal();
        Assert.InRange(pizza.GetExtras().Count, 5, 7);

        Drop(pizza, Stations.CookingPlace.Owner);
        // `Drop` has already left the pizza in the oven's volume for 1.5 seconds, so with two
        // ingredients the first stay is about 3.5 seconds, too short to finish the bake.
        Seconds(order.Recipe.GetIngredients().Count * 1f);
        TakeOut(pizza, Stations.CookingPlace.Owner);
        Assert.True(State.IsCooking, "an under-baked pizza must go back in");

        Drop(pizza, Stations.CookingPlace.Owner);
        // With the 1.5 seconds of `Drop` this stay is about 8.5 seconds. It counts on top of the
        // first one, since oven stays add up.
        Seconds(7f);
        TakeOut(pizza, Stations.CookingPlace.Owner);
        Assert.True(State.IsPacking);

        Drop(pizza, Stations.PackingPlace.Owner);
        Assert.True(State.IsDelivery);
        // The box is looked up only now because there is an active package once the pizza has been
        // packed.
        var box = Late.Bound(App.Stage.FindAll<KitchenPackageView>().FirstOrDefault(view => view.Owner.IsActive));
        Drop(box, Stations.DeliveryPlace.Owner);

        Assert.True(State.IsWaiting);
        // The state returns to waiting after a cancelled order too, so the cancel reason is what
        // tells a delivered order from a failed one.
        Assert.Equal(OrderCancelReason.None, order.CancelReason);
    }

    [Fact]
    public void TheJobBoardsKitchenChoiceMarksThePizzeriaOnTheMap()
    {
        // `Single` fails on a second board as well as on a missing one.
        var board = App.Stage.FindAll<VacanciesInteraction>().Single();
        var map = _scene.Game.MiniMapBindings.Minimap;
        Assert.Null(map.PointMark);

        board.ShowKitchenNavigation();

        Assert.NotNull(map.PointMark);
        Assert.InRange(Vector3.Distance(board.Kitchen.Position, Stations.EntryInteraction.Owner.Position), 0f, 8f);
    }

    [Fact]
    public void TheCounterLightsTheSpotOfTheIngredientThatIsDueAndNoneOnceThePizzaIsTopped()
    {
        Start(KitchenItems.Sauce, KitchenItems.Cheese);
        var marks = Stations.ConstructionPlace.Owner.Get<DueIngredientMarks>();
        _scene.Run.Frames(1);
        Assert.Equal((true, false), (marks.Shows(KitchenItems.Sauce), marks.Shows(KitchenItems.Cheese)));

        Drop(Loose(KitchenItems.Sauce), Stations.ConstructionPlace.Owner);
        Assert.Equal((false, true), (marks.Shows(KitchenItems.Sauce), marks.Shows(KitchenItems.Cheese)));

        Drop(Loose(KitchenItems.Cheese), Stations.ConstructionPlace.Owner);
        Assert.True(State.IsCooking);
        // `Shows` serves as the predicate and is tried on each of the kitchen's items, so a mark
        // for something outside the recipe would fail here too.
        Assert.DoesNotContain(KitchenItems.All, marks.Shows);
    }

    [Fact]
    public void AWrongOrEarlyIngredientIsIgnoredAndStaysFreeToBeGrabbed()
    {
        Start(KitchenItems.Sauce, KitchenItems.Cheese);
        var cheese = Loose(KitchenItems.Cheese);

        Drop(cheese, Stations.ConstructionPlace.Owner);

        // A dynamic body and a full scale show that the station has not begun to take the cheese,
        // and that it can still be grabbed.
        Assert.True(cheese.Owner.IsActive && !cheese.Body.IsKinematic);
        Assert.Equal(1f, cheese.Owner.LocalScale.X);
        Assert.True(State.IsConstruction);
    }

    [Fact]
    public void ASecondCopyThatArrivesWhileTheFirstIsLandingCountsOnlyIfTheNextStepNamesItToo()
    {
        Start(KitchenItems.Pepperoni, KitchenItems.Olive);
        var (first, second) = TwoLoose(KitchenItems.Pepperoni);

        // `Put` steps a single frame, so the second copy enters while the first is still being
        // taken. `Drop` would let the first one finish and test something else.
        Put(first, Stations.ConstructionPlace.Owner);
        Put(second, Stations.ConstructionPlace.Owner);
        Seconds(1.5f);

        Assert.False(first.Owner.IsActive);
        Assert.True(second.Owner.IsActive, "the copy is ignored: the olives come next");
        Assert.True(State.IsConstruction);

        Drop(Loose(KitchenItems.Olive), Stations.ConstructionPlace.Owner);
        Assert.True(State.IsCooking);
    }

    [Fact]
    public void TheNextIngredientIsEarlyWhileThePiecesOfTheLastAreStillLanding()
    {
        Start(KitchenItems.Sauce, KitchenItems.Cheese);
        var (sauce, cheese) = (Loose(KitchenItems.Sauce), Loose(KitchenItems.Cheese));

        Put(sauce, Stations.ConstructionPlace.Owner);
        Put(cheese, Stations.ConstructionPlace.Owner);
        Seconds(1.5f);

        Assert.False(sauce.Owner.IsActive);
        Assert.True(cheese.Owner.IsActive && !cheese.Body.IsKinematic, "the cheese came before the sauce had landed");
        Assert.True(State.IsConstruction);

        // The cheese has to leave the volume and enter it again. Lying there when the sauce has
        // landed is not enough to have it taken.
        TakeOut(cheese, Stations.ConstructionPlace.Owner);
        Drop(cheese, Stations.ConstructionPlace.Owner);
        Assert.True(State.IsCooking, "brought in again, the cheese is taken");
    }

    [Fact]
    public void AnIngredientThatLayOnTheTableEarlyIsTakenWhenPickedUpAndPutDownOnceDue()
    {
        Start(KitchenItems.Sauce, KitchenItems.Cheese);
        var cheese = Loose(KitchenItems.Cheese);
        Drop(cheese, Stations.ConstructionPlace.Owner);
        Drop(Loose(KitchenItems.Sauce), Stations.ConstructionPlace.Owner);
        Assert.True(cheese.Owner.IsActive && State.IsConstruction, "lying there since before it was due, it is not taken");

        // Picked up and let go where it lies: the cook stands far away, and the spring would pull it to him.
        var hands = App.Stage.Find<Grabber>()!;
        hands.Grab(cheese.Body, default);
        Assert.True(hands.HasGrabbed(cheese.Owner));
        // A throw of zero force only lets go, so the cheese stays inside the volume and being
        // released is what gets it taken.
        hands.Throw(0f);
        Seconds(1.5f);

        Assert.False(cheese.Owner.IsActive);
        Assert.True(State.IsCooking);
    }

    [Fact]
    public void TwoCopiesOfAnIngredientThatIsNamedTwiceGoOnTogether()
    {
        Start(KitchenItems.Pepperoni, KitchenItems.Pepperoni);
        var (first, second) = TwoLoose(KitchenItems.Pepperoni);

        // The copies arrive a frame apart. Nothing else is dropped, so reaching the cooking stage
        // proves that both steps of the recipe were filled.
        Put(first, Stations.ConstructionPlace.Owner);
        Put(second, Stations.ConstructionPlace.Owner);
        Seconds(1.5f);

        Assert.True(State.IsCooking);
    }

    [Fact]
    public void QuittingInTheMiddleOfAnOrderHandsBackEveryItemAndTheNextShiftStartsAfresh()
    {
        Start(KitchenItems.Sauce, KitchenItems.Cheese);
        // With the sauce on, there is a half-topped pizza with pieces on it at the moment of
        // quitting, so meals and pieces have something to hand back.
        Drop(Loose(KitchenItems.Sauce), Stations.ConstructionPlace.Owner);

        _scene.Game.MiniGameCore.KitchenQuit();
        Seconds(0.5f);

        Assert.False(State.IsActive);
        Assert.DoesNotContain(App.Stage.FindAll<KitchenIngredientView>(), view => view.Owner.IsActive);
        Assert.DoesNotContain(App.Stage.FindAll<KitchenMealView>(), view => view.Owner.IsActive);
        Assert.DoesNotContain(App.Stage.FindAll<KitchenPiece>(), piece => piece.Owner.IsActive);
        Assert.False(Stations.ConstructionPlace.Owner.IsActive);
        // The items are gone half a second after quitting, but the entry is only expected to work
        // again after a full second.
        Seconds(0.5f);
        Assert.True(Stations.EntryInteraction.Owner.Get<BoxCollider>().Enabled);

        Start(KitchenItems.Sauce, KitchenItems.Cheese);
        // The total of seven catches leftovers from the first shift, and the check on each spawner
        // catches an ingredient that is missing or lies more than 0.3 from its place.
        Assert.Equal(7, App.Stage.FindAll<KitchenIngredientView>().Count(view => view.Owner.IsActive));
        Assert.All(
            Stations.Room.GetSpawners(),
            spawner => Assert.Contains(
                App.Stage.FindAll<KitchenIngredientView>(),
                view => view.Owner.IsActive && view.GetData() == spawner.GetData()
                    && Vector3.Distance(view.Owner.Position, spawner.Owner.Position) < 0.3f));
        // The sauce is the first step again. If the new order had kept the old progress, the sauce
        // would not be due and there would be no topped pizza to find.
        Drop(Loose(KitchenItems.Sauce), Stations.ConstructionPlace.Owner);
        Assert.NotEmpty(Meal().GetExtras());
    }

    /// <summary>One of the potted trees inside the shop's front, in the shop's frame.</summary>
    private static readonly Vector3 Pot = new(6.2f * 0.8f - 1.5f, 0f, 0.8f);

    /// <summary>
    /// A value picks the drop spot in the theory's switch and then the check on where the item ends
    /// up. `BehindTheDeliveryHatch` is served by the switch's default arm, so a value added without
    /// an arm of its own would be dropped there too.
    /// </summary>
    public enum Stray
    {
        OutOfTheDoor,
        UnderTheFloor,
        OnTheOvensRoof,
        IntoAPlantPot,
        BehindTheIngredientCounter,
        BehindTheToppingTable,
        BehindTheDeliveryHatch,
    }

    /// <summary>
    /// Where a careless cook sends things: out of the door, through the floor or up onto the oven, whence they come back
    /// where they were put out, and over the back of a counter, where they stay on its top instead of dropping down behind
    /// it.
    /// </summary>
    [Theory]
    [InlineData("pepperoni", Stray.OutOfTheDoor)]
    [InlineData("pepperoni", Stray.UnderTheFloor)]
    [InlineData("pepperoni", Stray.OnTheOvensRoof)]
    [InlineData("pepperoni", Stray.IntoAPlantPot)]
    [InlineData("pepperoni", Stray.BehindTheIngredientCounter)]
    [InlineData("pepperoni", Stray.BehindTheToppingTable)]
    [InlineData("pepperoni", Stray.BehindTheDeliveryHatch)]
    [InlineData("pizza", Stray.OutOfTheDoor)]
    [InlineData("pizza", Stray.UnderTheFloor)]
    [InlineData("pizza", Stray.OnTheOvensRoof)]
    [InlineData("box", Stray.OutOfTheDoor)]
    [InlineData("box", Stray.UnderTheFloor)]
    public void NothingOfTheOrderIsLostWhereverItIsDropped(string what, Stray where)
    {
        // The pepperoni comes third in the recipe, so it is not due when it is thrown about and
        // the topping table leaves it alone.
        Start(KitchenItems.Sauce, KitchenItems.Cheese, KitchenItems.Pepperoni);
        var site = CityPlan.Shared.Sites.Pizzeria;
        Component item = Loose(KitchenItems.Pepperoni);
        var home = item.Owner.Position;
        // The pizza and the box both need a fully topped pizza first. `home` moves along with the
        // item, to the station that put it out.
        if (what != "pepperoni")
        {
            Drop(Loose(KitchenItems.Sauce), Stations.ConstructionPlace.Owner);
            Drop(Loose(KitchenItems.Cheese), Stations.ConstructionPlace.Owner);
            Drop(Loose(KitchenItems.Pepperoni), Stations.ConstructionPlace.Owner);
            (item, home) = (Meal(), Stations.ConstructionPlace.Owner.Position);
        }

        if (what == "box")
        {
            var pizza = (KitchenMealView)item;
            Drop(pizza, Stations.CookingPlace.Owner);
            // One long stay, 13.5 seconds with the wait in `Drop`, bakes the three ingredients far
            // enough for the packing station to accept the pizza.
            Seconds(12f);
            TakeOut(pizza, Stations.CookingPlace.Owner);
            Drop(pizza, Stations.PackingPlace.Owner);
            Assert.True(State.IsDelivery);
            item = App.Stage.FindAll<KitchenPackageView>().First(view => view.Owner.IsActive);
            home = Stations.PackingPlace.Owner.Position;
        }

        // The spots are given in the frame of the door, the station, the shelves or the lot and
        // turned into world positions, so they follow the shop if the plan moves it.
        var spot = where switch
        {
            Stray.OutOfTheDoor => site.Entrance.Position + Vector3.Up * 0.5f,
            Stray.UnderTheFloor => site.Door.Position + site.Door.Forward * 4f + Vector3.Down * 1.5f,
            Stray.OnTheOvensRoof => site.Stations[1].ToWorld(new Vector3(0.3f, 2.4f, 0.9f)),
            Stray.IntoAPlantPot => site.Lot.Frame.ToWorld(Pot + Vector3.Up),
            Stray.BehindTheIngredientCounter => site.Shelves.ToWorld(new Vector3(0.41f, 1.3f, 0.73f)),
            Stray.BehindTheToppingTable => site.Stations[0].ToWorld(new Vector3(0.9f, 1.3f, 1.5f)),
            _ => site.Stations[3].ToWorld(new Vector3(0.3f, 1.3f, 1.45f)),
        };
        var body = item.Owner.Get<Body>();
        // Only the place changes and the rotation is kept. The velocities are cleared next, so
        // that motion left from earlier steps cannot carry the item away from the spot.
        body.Pose = new Pose(spot, body.Rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        // Four seconds leave time to fall and settle, or to be brought back.
        Seconds(4f);

        // The resting place is taken in the lot's frame, where `Pot` is given as well, so the two
        // can be subtracted and Y reads as a height.
        var rest = site.Lot.Frame.ToLocal(item.Owner.Position);
        Assert.True(Stations.Room.Holds(item.Owner.Position), $"the {what} is in the room, at {rest}");
        if (where is Stray.OutOfTheDoor or Stray.UnderTheFloor or Stray.OnTheOvensRoof)
        {
            Assert.InRange(Vector3.Distance(item.Owner.Position, home), 0f, 0.3f);
        }
        else if (where == Stray.IntoAPlantPot)
        {
            Assert.True((rest - Pot).Flat.Length() > 0.3f, $"the {what} lies beside the pot, at {rest}, not hidden in it");
        }
        else
        {
            Assert.True(rest.Y > 0.85f, $"the {what} lies on the top, at {rest}, not on the floor behind");
            // The depth in the hatch's own frame matters only for the hatch. The condition below
            // passes for the other two counters whatever this value is.
            var beforeTheFrame = site.Stations[3].ToLocal(item.Owner.Position).Z < 1.5f;
            Assert.True(beforeTheFrame || where != Stray.BehindTheDeliveryHatch, "it lies before the hatch's frame");
        }

        // An item that came back or settled must still be free to be picked up.
        Assert.False(body.IsKinematic);
    }

    [Fact]
    public void AnOrderThatRunsOutOfTimeIsCancelledAndTheNextComes()
    {
        // The order lasts 2 seconds, and the wait of 2.5 runs past its end without any ingredient
        // being laid.
        var order = Start(time: 2f, KitchenItems.Sauce, KitchenItems.Cheese);
        Seconds(2.5f);

        Assert.Equal(OrderCancelReason.TimeOver, order.CancelReason);
        Assert.True(State.IsWaiting);
        Assert.Equal(0, order.Bonus);
    }

    [Theory]
    [InlineData(20f, 0.15f)]
    [InlineData(7f, 0.05f)]
    [InlineData(3f, 0f)]
    public void TheBonusRowIsTheFirstThatTheTimeLeftReachesScaledByTheBake(float remaining, float row)
    {
        var order = Start(time: 40f, KitchenItems.Sauce, KitchenItems.Cheese);
        // The remaining time is set directly instead of being waited for, so the oven, the recipe
        // and the frame rate have no part in the result.
        _scene.Game.MiniGameCore.KitchenUpdateRemainingTime(remaining);

        // A bonus multiplier is the row times the bake's multiplier, here 0.5: the row 0.15 gives
        // 0.075, and dividing by 0.5 gives 0.15 back. A null bonus counts as 0, which covers the
        // case where 3 seconds are left.
        var bonus = _scene.Game.KitchenManager.CreateBonus();

        // Nothing has been baked, which is the worst bake.
        Assert.Equal(row, bonus?.Multiplier / 0.5f ?? 0f, 4);
        Assert.Equal(row > 0f, bonus?.Stars > 0);
        // Working out the bonus must leave the order's own price alone.
        Assert.Equal(20, order.Price);
    }

    [Fact]
    public void AnOrdersTimeAndPriceComeFromItsRecipeAndDifficulty()
    {
        _scene.Game.MiniGameCore.KitchenPlay();
        var adaptive = _scene.Game.ServiceContainer.AdaptiveDifficultyService.GetOrderTimeMultiplier(
            AchievementCounterType.MissionKitchen);
        // Recipe, time and price vary from order to order within their ranges, so twenty are made
        // and each is held against the limits of its own recipe and difficulty.
        for (var i = 0; i < 20; i++)
        {
            var order = _scene.Game.KitchenManager.CreateOrder();
            var difficulty = (KitchenOrderDifficulty)order.Difficulty;
            var count = order.Recipe.GetIngredients().Count;
            Assert.Contains(order.Recipe, difficulty.Recipes);
            Assert.InRange(count, 2, 5);
            // The time is made of seconds for each ingredient and for each of four stages. Two
            // ingredients give 8 * 2 + 12 * 4 = 64 at the least and 10 * 2 + 15 * 4 = 80 at the
            // most, before the difficulty's and the adaptive multipliers. The 0.01 absorbs
            // rounding.
            Assert.InRange(
                order.Time, (8f * count + 12f * 4) * difficulty.TimeMultiplier.Min * adaptive - 0.01f,
                (10f * count + 15f * 4) * difficulty.TimeMultiplier.Max * adaptive + 0.01f);

            // A first shift is paid at the first level's rate.
            Assert.InRange(
                order.Price, order.Recipe.GetIngredients().Sum(data => data.Price.MinInt),
                order.Recipe.GetIngredients().Sum(data => data.Price.MaxInt));
        }
    }

    private KitchenOrder Start(params KitchenIngredientData[] ingredients) => Start(100f, ingredients);

    /// <summary>
    /// Opens the shift first and then enters an order made by hand, so recipe, price and time are
    /// known to the test. The two frames let the kitchen take up the order before anything is
    /// dropped.
    /// </summary>
    private KitchenOrder Start(float time, params KitchenIngredientData[] ingredients)
    {
        _scene.Game.MiniGameCore.KitchenPlay();
        var order = new KitchenOrder
        {
            Recipe = new KitchenOrderRecipe(ingredients),
            Difficulty = OrderRows.Difficulties[0],
            Price = 20,
            Time = time,
        };
        _scene.Game.MiniGameCore.KitchenEnterOrder(order);
        _scene.Run.Frames(2);
        return order;
    }

    /// <summary>
    /// Finds an active item by its data and throws if none is left. Taken items are inactive, so
    /// they are passed over.
    /// </summary>
    private static KitchenIngredientView Loose(KitchenIngredientData data) =>
        App.Stage.FindAll<KitchenIngredientView>().First(view => view.Owner.IsActive && view.GetData() == data);

    /// <summary>
    /// Needs at least two active copies in the scene, or the second index throws.
    /// </summary>
    private static (KitchenIngredientView, KitchenIngredientView) TwoLoose(KitchenIngredientData data)
    {
        var views = App.Stage.FindAll<KitchenIngredientView>().Where(view => view.Owner.IsActive && view.GetData() == data).ToList();
        return (views[0], views[1]);
    }

    private static KitchenMealView Meal() =>
        App.Stage.FindAll<KitchenMealView>().First(view => view.Owner.IsActive);

    /// <summary>Into the station's volume, and long enough for the station's sequence to end.</summary>
    private void Drop(Component item, SceneObject station)
    {
        Put(item, station);
        Seconds(1.5f);
    }

    private void Put(Component item, SceneObject station)
    {
        // The item is set slightly above the station and stopped, so it neither flies on nor
        // starts inside the surface. One frame is then run for the station to notice it.
        var body = item.Owner.Get<Body>();
        body.Position = station.Position + Vector3.Up * 0.25f;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        _scene.Run.Frames(1);
    }

    private void TakeOut(Component item, SceneObject station)
    {
        var body = item.Owner.Get<Body>();
        // Moves the item 2.5 units back along the forward axis of the station's parent, clear of
        // the volume. The station must therefore have a parent.
        body.Position = station.Position - station.Parent!.Forward * 2.5f + Vector3.Up * 0.5f;
        Seconds(0.3f);
    }

    /// <summary>
    /// Rounds up, so at least the asked time passes even when it is not a whole number of frames.
    /// </summary>
    private void Seconds(float seconds) => _scene.Run.Frames((int)MathF.Ceiling(seconds / _scene.Run.FrameTime));
}
