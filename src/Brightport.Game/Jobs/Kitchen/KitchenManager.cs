/*
 * Drives a kitchen shift as a loop between the stations and the job's state. A station's event
 * reaches a handler here, which updates the monitor and the units and calls a Kitchen operation on
 * the game; the state's own events then come back and start or finish stations and workers. The
 * four workers cover the pause before an order, the running order, the bake and the countdown
 * after the cook has left the room. Init must run before Subscribe, which already reads State and
 * Grabber.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Lists;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Reach;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Services.Difficulty;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>
/// Runs the pizza kitchen: it makes the orders, hands out the items, and moves the job on as the cook tops, bakes, packs
/// and hands over each pizza. It changes the job only through the kitchen's operations of <see cref="MiniGameCore"/>.
/// </summary>
public sealed class KitchenManager : ISubscriber
{
    private readonly KitchenBindings _bindings;
    private readonly KitchenOrderMonitor _monitor;
    private readonly KitchenSettings _settings;
    private readonly KitchenUnits _units;
    private readonly Worker _waitingWorker;
    private readonly Worker _orderWorker;
    private readonly Worker _cookingWorker;
    private readonly Worker _leaveWorker;

    /// <summary>Ingredients taken for the pizza whose pieces are still on their way.</summary>
    private readonly List<KitchenIngredientView> _placing = [];

    public KitchenManager(GameManager gameManager, KitchenBindings bindings, KitchenManagerData data)
    {
        (_bindings, _settings) = (bindings, data.Settings);
        // Built here and not in Init, because GetCookingInfo is answered from the monitor and may
        // be asked for earlier.
        _monitor = new KitchenOrderMonitor(_settings);
        _waitingWorker = new Worker(gameManager, _settings.WaitingWorker);
        _orderWorker = new Worker(gameManager, _settings.OrderWorker);
        _cookingWorker = new Worker(gameManager, _settings.CookingWorker);
        _leaveWorker = new Worker(gameManager, _settings.LeaveWorker);
        _units = new KitchenUnits(_settings, bindings);
    }

    /// <summary>
    /// This and the four properties below have no value until Init assigns them, so nothing that
    /// reads them may run before that.
    /// </summary>
    private MiniGameCore Game { get => Late.Bound(field); set; }

    private KitchenState State { get => Late.Bound(field); set; }

    private AdaptiveDifficultyService AdaptiveDifficulty { get => Late.Bound(field); set; }

    private LevelingManager LevelingManager { get => Late.Bound(field); set; }

    private Grabber Grabber { get => Late.Bound(field); set; }

    /// <summary>
    /// Read through the state at each use, so it follows the running order and is never a copy held
    /// here.
    /// </summary>
    private KitchenOrder Order => State.Order;

    /// <summary>Ready before <see cref="Init"/>, for the screen.</summary>
    public KitchenCookingInfo GetCookingInfo() => _monitor.GetCookingInfo();

    public void Init(
        MiniGameCore miniGame,
        PlayerManager playerManager,
        Grabber grabber,
        AdaptiveDifficultyService adaptiveDifficulty,
        LevelingManager levelingManager)
    {
        (Game, State, AdaptiveDifficulty, LevelingManager) = (miniGame, miniGame.KitchenState, adaptiveDifficulty, levelingManager);
        Grabber = grabber;
        _units.Init(grabber);
        _bindings.Room.Init(playerManager);
        _bindings.ConstructionPlace.Init(_settings);
        _bindings.CookingPlace.Init(_settings);
        _bindings.PackingPlace.Init(_settings);
        _bindings.DeliveryPlace.Init(_settings);
        _bindings.EntryInteraction.Init(miniGame);
        // The callbacks are set before Subscribe can let a state event start a worker. WorkWaiting
        // is a routine that waits once; the other three are plain methods that do one look at a
        // time.
        _waitingWorker.SetProcessCallback(WorkWaiting);
        _orderWorker.SetProcessCallback(WorkOrder);
        _cookingWorker.SetProcessCallback(WorkCooking);
        _leaveWorker.SetProcessCallback(WorkLeave);
    }

    /// <summary>
    /// Every handler added here has its counterpart in Unsubscribe. A new line needs its pair
    /// there, or the handler stays attached and runs twice after the next Subscribe.
    /// </summary>
    public void Subscribe()
    {
        var (construction, cooking, packing, delivery) = Places;
        construction.OnIngredientDetected += OnConstructionIngredientDetected;
        construction.OnIngredientPlaced += OnConstructionIngredientPlaced;
        cooking.OnMealEnterTrigger += OnCookingMealEnterTrigger;
        cooking.OnMealExitTrigger += OnCookingMealExitTrigger;
        cooking.OnMealPlaced += OnCookingMealPlaced;
        cooking.OnMealExtracted += OnCookingMealExtracted;
        packing.OnMealEnterTrigger += OnPackagingMealEnterTrigger;
        packing.OnMealPlaced += OnPackagingMealPlaced;
        delivery.OnPackageEnterTrigger += OnDeliveryPackageEnterTrigger;
        delivery.OnPackagePlaced += OnDeliveryPackagePlaced;
        _bindings.Room.OnPlayerEnterTrigger += OnRoomPlayerEnterTrigger;
        _bindings.Room.OnPlayerExitTrigger += OnRoomPlayerExitTrigger;
        State.OnEnterStateEvent += OnEnterKitchen;
        State.OnExitStateEvent += OnExitKitchen;
        State.OnEnterWaitingEvent += OnEnterKitchenWaiting;
        State.OnExitWaitingEvent += OnExitKitchenWaiting;
        State.OnEnterOrderEvent += OnEnterKitchenOrder;
        State.OnCancelOrderEvent += OnCancelKitchenOrder;
        State.OnCompleteOrderEvent += OnCompleteKitchenOrder;
        State.OnEnterConstructionEvent += OnEnterMealConstruction;
        State.OnExitConstructionEvent += OnExitMealConstruction;
        State.OnEnterCookingEvent += OnEnterMealCooking;
        State.OnExitCookingEvent += OnExitMealCooking;
        State.OnEnterPackingEvent += OnEnterMealPackaging;
        State.OnExitPackingEvent += OnExitMealPackaging;
        State.OnEnterDeliveryEvent += OnEnterPackageDelivery;
        State.OnExitDeliveryEvent += OnExitPackageDelivery;
        State.OnLeaveRoomEvent += OnLeaveRoom;
        State.OnEnterRoomEvent += OnEnterRoom;
        Grabber.OnLetGo += OnLetGo;
        _bindings.EntryInteraction.Subscribe();
    }

    /// <summary>
    /// Mirrors Subscribe line by line, and like it needs the State and Grabber that Init set,
    /// because the handlers must come off the very objects they were added to.
    /// </summary>
    public void Unsubscribe()
    {
        var (construction, cooking, packing, delivery) = Places;
        construction.OnIngredientDetected -= OnConstructionIngredientDetected;
        construction.OnIngredientPlaced -= OnConstructionIngredientPlaced;
        cooking.OnMealEnterTrigger -= OnCookingMealEnterTrigger;
        cooking.OnMealExitTrigger -= OnCookingMealExitTrigger;
        cooking.OnMealPlaced -= OnCookingMealPlaced;
        cooking.OnMealExtracted -= OnCookingMealExtracted;
        packing.OnMealEnterTrigger -= OnPackagingMealEnterTrigger;
        packing.OnMealPlaced -= OnPackagingMealPlaced;
        delivery.OnPackageEnterTrigger -= OnDeliveryPackageEnterTrigger;
        delivery.OnPackagePlaced -= OnDeliveryPackagePlaced;
        _bindings.Room.OnPlayerEnterTrigger -= OnRoomPlayerEnterTrigger;
        _bindings.Room.OnPlayerExitTrigger -= OnRoomPlayerExitTrigger;
        State.OnEnterStateEvent -= OnEnterKitchen;
        State.OnExitStateEvent -= OnExitKitchen;
        State.OnEnterWaitingEvent -= OnEnterKitchenWaiting;
        State.OnExitWaitingEvent -= OnExitKitchenWaiting;
        State.OnEnterOrderEvent -= OnEnterKitchenOrder;
        State.OnCancelOrderEvent -= OnCancelKitchenOrder;
        State.OnCompleteOrderEvent -= OnCompleteKitchenOrder;
        State.OnEnterConstructionEvent -= OnEnterMealConstruction;
        State.OnExitConstructionEvent -= OnExitMealConstruction;
        State.OnEnterCookingEvent -= OnEnterMealCooking;
        State.OnExitCookingEvent -= OnExitMealCooking;
        State.OnEnterPackingEvent -= OnEnterMealPackaging;
        State.OnExitPackingEvent -= OnExitMealPackaging;
        State.OnEnterDeliveryEvent -= OnEnterPackageDelivery;
        State.OnExitDeliveryEvent -= OnExitPackageDelivery;
        State.OnLeaveRoomEvent -= OnLeaveRoom;
        State.OnEnterRoomEvent -= OnEnterRoom;
        Grabber.OnLetGo -= OnLetGo;
        _bindings.EntryInteraction.Unsubscribe();
    }

    private (KitchenConstructionPlace, KitchenCookingPlace, KitchenPackingPlace, KitchenDeliveryPlace) Places =>
        (_bindings.ConstructionPlace, _bindings.CookingPlace, _bindings.PackingPlace, _bindings.DeliveryPlace);

    /// <summary>
    /// Compared with State.OrderStartTime and State.LeaveStartTime, so those must be taken from
    /// this same clock.
    /// </summary>
    private static float Now => App.Clock.Time;

    /// <summary>The draws come in a fixed order: difficulty, recipe, the three times, then the price.</summary>
    public KitchenOrder CreateOrder()
    {
        var difficulty = Selecting.SelectOneByWeights(_settings.OrderDifficulties);
        var recipe = difficulty.GetRecipe();
        // The ingredient count lengthens the order. For example, 4 ingredients at 10 seconds each
        // and 3 stages at 20 seconds each make 100 seconds; a difficulty multiplier of 1.5 and an
        // adaptive one of 1 turn that into 150.
        var count = recipe.GetIngredients().Count;
        var (perIngredient, perStage, multiplier) =
            (_settings.SecondsPerIngredient, _settings.SecondsPerStage, difficulty.GetTimeMultiplier());
        var adaptive = AdaptiveDifficulty.GetOrderTimeMultiplier(AchievementCounterType.MissionKitchen);
        var level = LevelingManager.GetLevel(LevelType.Kitchen);
        // The level's multiplier is applied to the recipe's price and the result rounded down: a
        // price of 50 at level multiplier 1.25 gives 62.5, and the order pays 62.
        var price = recipe.GetPrice();
        return new KitchenOrder
        {
            Recipe = recipe,
            Difficulty = difficulty,
            Price = (int)MathF.Floor(level.Multiplier * price),
            Time = (perIngredient * count + perStage * _settings.StagesCount) * multiplier * adaptive,
        };
    }

    /// <summary>The first row whose share of time is left, scaled by how well the pizza was baked.</summary>
    public OrderBonus? CreateBonus()
    {
        // There is no bonus when the settings have no rows or when no row is earned by the time
        // that is left.
        if (_settings.OrderBonuses.Count == 0
            || OrderBonus.Earned(_settings.OrderBonuses, State.RemainingTime, Order.Time) is not { } row)
        {
            return null;
        }

        // The row is copied with a new multiplier, so the one in the settings keeps its value for
        // later orders. A row of 1.5 with a baking multiplier of 0.8 gives 1.2.
        return row with { Multiplier = row.Multiplier * _monitor.GetCookingBonusMultiplier() };
    }

    private IEnumerator<Wait> WorkWaiting()
    {
        // The order is drawn only after the delay, so difficulty and level are those of the moment
        // it appears.
        yield return Wait.Seconds(_settings.OrderWaitingDelay);
        Game.KitchenEnterOrder(CreateOrder());
    }

    /// <summary>
    /// Anything of the order that has left the room, thrown out of the door or through a wall, or come to rest up out of
    /// reach, comes back.
    /// </summary>
    private void WorkOrder()
    {
        // Strays are brought back at every look of the order worker, whichever stage the pizza is
        // in.
        _units.BringBackStrays(_bindings.Room);
        // The remaining time is worked out afresh from the start time, so uneven ticks add up no
        // error. It is not cut off at zero: an order of 150 seconds looked at after 160 passes on
        // -10.
        Game.KitchenUpdateRemainingTime(Order.Time - (Now - State.OrderStartTime));
        Game.KitchenUpdateCompletionPercent(_monitor.GetTotalProgress());
    }

    private void WorkCooking() => Game.KitchenUpdateCookingState(_monitor.GetCookingState());

    private void WorkLeave()
    {
        // With a leave time of 10 seconds and 4 gone, 6 remain, the share is 0.6 and the
        // percentage passed on is 0.4.
        var remaining = _settings.LeaveTime - (Now - State.LeaveStartTime);
        var share = remaining / _settings.LeaveTime;
        // The comparison also catches a leave time of zero: 0 divided by 0 is not a number, fails
        // the test and gives 1, the same as a countdown that has run out. The minimum keeps the
        // result from going below 0.
        Game.KitchenUpdateLeavePercent(share >= 0f ? 1f - MathF.Min(share, 1f) : 1f);
        // The full percentage has been passed on by now, so the countdown shows its end before the
        // job quits.
        if (remaining <= 0f)
        {
            Game.KitchenQuit();
        }
    }

    private void OnEnterKitchen() => _bindings.Room.StartStage();

    /// <summary>
    /// The shift can end at any stage, so all four workers are stopped without asking which one
    /// runs, and every spawned group is released.
    /// </summary>
    private void OnExitKitchen()
    {
        _bindings.Room.FinishStage();
        _waitingWorker.Stop();
        _orderWorker.Stop();
        _cookingWorker.Stop();
        _leaveWorker.Stop();
        _units.ReleaseAllGroups();
    }

    private void OnEnterKitchenWaiting() => _waitingWorker.Start();

    private void OnExitKitchenWaiting() => _waitingWorker.Stop();

    /// <summary>
    /// The monitor is reset before the worker starts, since WorkOrder reports the monitor's
    /// progress and would otherwise show that of the last pizza.
    /// </summary>
    private void OnEnterKitchenOrder(KitchenOrder order)
    {
        _monitor.StartNewOrder(order);
        _orderWorker.Start();
    }

    private void OnCompleteKitchenOrder(KitchenOrder order) => EndOrder();

    private void OnCancelKitchenOrder(KitchenOrder order) => EndOrder();

    /// <summary>
    /// Completed and cancelled orders end alike. The worker stops first, so that it does not go
    /// looking for strays among items that have been released.
    /// </summary>
    private void EndOrder()
    {
        _orderWorker.Stop();
        _units.ReleaseAllGroups();
    }

    private void OnEnterMealConstruction()
    {
        // A pizza that was broken off while pieces were flying leaves its ingredients in the list.
        // They would shift the look-ahead for the new one.
        _placing.Clear();
        _units.SpawnIngredients();
        _bindings.ConstructionPlace.StartStage(_units.SpawnMeal());
        // Comes after StartStage, which puts the icon's animation back to its start; changing the
        // icon then runs it for the first ingredient.
        UpdateConstructionIngredient();
    }

    private void UpdateConstructionIngredient()
    {
        var ingredients = Order.Recipe.GetIngredients();
        // Once all ingredients are on, the index stands past the last one and there is no icon
        // left to show. An empty recipe counts as complete from the outset.
        if (!_monitor.IsConstructionComplete())
        {
            _bindings.ConstructionPlace.ChangeIcon(ingredients[_monitor.GetCurrentIngredient()].GetIcon());
        }
    }

    private void OnExitMealConstruction() => _bindings.ConstructionPlace.FinishStage();

    /// <summary>
    /// The due ingredient moves on only when its pieces have landed, so a copy that comes in meanwhile is taken only if
    /// the step after those on their way names it too. Any other ingredient is early until then.
    /// </summary>
    private void OnConstructionIngredientDetected(KitchenIngredientView ingredient)
    {
        // Suppose the recipe names cheese, cheese, ham. With one cheese in flight, a second one
        // matches both the due step and the step after it, and is taken. With two in flight the
        // step ahead is ham, so a third cheese is refused, and ham is refused as well because
        // cheese is still due. A missing meal means that the topping stage is not running.
        if (!_monitor.IsValidIngredient(ingredient) || !_monitor.IsValidIngredient(ingredient, _placing.Count)
            || _units.IsUsedIngredient(ingredient)
            || _placing.Contains(ingredient) || _bindings.ConstructionPlace.GetMeal() is not { } meal)
        {
            return;
        }

        // Listed before it leaves the hand. If the release raises OnLetGo, that handler leads back
        // here, and the list turns the second pass away.
        _placing.Add(ingredient);
        _units.TryUnGrab(ingredient.Owner);
        _bindings.ConstructionPlace.Place(ingredient, _units.SpawnExtras(meal, ingredient));
    }

    /// <summary>
    /// An ingredient let go of over the topping table counts as brought there, though it never left the table's volume: one
    /// that was put there early, or held there while the last one landed, is taken once it is due by picking it up and
    /// putting it down again.
    /// </summary>
    private void OnLetGo(SceneObject item)
    {
        // The grabber reports whatever is let go of, so the stage, the kind of item and the
        // table's volume are each checked before it is treated as an arrival.
        if (State.IsConstruction && item.Find<KitchenIngredientView>() is { } ingredient
            && _bindings.ConstructionPlace.Holds(ingredient))
        {
            OnConstructionIngredientDetected(ingredient);
        }
    }

    private void OnConstructionIngredientPlaced(KitchenIngredientView ingredient)
    {
        // Taking one off this list and moving the monitor one step on belong together: the due
        // index plus the number in flight stays the same, for example 0 + 2 before and 1 + 1
        // after, so the look-ahead still points at the right step.
        _placing.Remove(ingredient);
        _units.UseIngredient(ingredient);
        // Reports the step that has just been finished, so it must come before SetNextIngredient.
        // For three ingredients it reports 0, 1 and 2, and after the third the stage is complete.
        Game.KitchenCompleteConstructionIngredient(_monitor.GetCurrentIngredient());
        _monitor.SetNextIngredient();
        if (!_monitor.IsConstructionComplete())
        {
            UpdateConstructionIngredient();
        }
        else
        {
            Game.KitchenCooking();
        }
    }

    private void OnEnterMealCooking() => _bindings.CookingPlace.StartStage();

    private void OnExitMealCooking()
    {
        _cookingWorker.Stop();
        _bindings.CookingPlace.FinishStage();
    }

    private void OnCookingMealEnterTrigger(KitchenMealView meal)
    {
        // The pizza is taken out of the hand first, so that the hand does not pull against the
        // movement into the oven.
        _units.TryUnGrab(meal.Owner);
        _bindings.CookingPlace.Place(meal);
    }

    private void OnCookingMealExitTrigger(KitchenMealView meal) => _bindings.CookingPlace.Extract(meal);

    private void OnCookingMealPlaced(KitchenMealView meal)
    {
        // Baking time runs from the moment the pizza has reached its place, not from when it
        // entered the oven's volume.
        _monitor.CookingStart();
        _cookingWorker.Start();
    }

    /// <summary>An under-baked pizza may go back in, and bakes on from the time it already has.</summary>
    private void OnCookingMealExtracted(KitchenMealView meal)
    {
        // Stopping adds this stay to the baking time, so it must come before the test for
        // completion. With a perfect time of 20 seconds and a minimum of 0.8, a stay of 8 gives
        // 0.4 and the stage goes on; another 10 give 0.9 and the job moves to packing.
        _monitor.CookingStop();
        _cookingWorker.Stop();
        if (_monitor.IsCookingComplete())
        {
            Game.KitchenPacking();
        }
    }

    private void OnEnterMealPackaging() => _bindings.PackingPlace.StartStage();

    private void OnExitMealPackaging() => _bindings.PackingPlace.FinishStage();

    private void OnPackagingMealEnterTrigger(KitchenMealView meal)
    {
        // A pizza that has already been boxed is not packed a second time.
        if (_units.IsUsedMeal(meal))
        {
            return;
        }

        _units.TryUnGrab(meal.Owner);
        // Sets the start that the monitor measures packing progress from, so the order's
        // completion begins to rise while the pizza is still moving.
        _monitor.PackingStart();
        _bindings.PackingPlace.Place(meal, _units.SpawnPackage());
    }

    private void OnPackagingMealPlaced(KitchenMealView meal)
    {
        // Marked as used before the job moves on, so the handlers of the delivery stage already
        // find it so.
        _units.UseMeal(meal);
        Game.KitchenDelivery();
    }

    private void OnEnterPackageDelivery() => _bindings.DeliveryPlace.StartStage();

    private void OnExitPackageDelivery() => _bindings.DeliveryPlace.FinishStage();

    private void OnDeliveryPackageEnterTrigger(KitchenPackageView package)
    {
        // A box that was already handed over is ignored.
        if (_units.IsUsedPackage(package))
        {
            return;
        }

        _units.TryUnGrab(package.Owner);
        _monitor.DeliveryStart();
        _bindings.DeliveryPlace.Place(package);
    }

    private void OnDeliveryPackagePlaced(KitchenPackageView package)
    {
        _units.UsePackage(package);
        // The bonus is worked out before the order is completed, while the state still holds the
        // order and its remaining time. Completing it ends in EndOrder, which releases the items.
        Game.KitchenCompleteOrder(CreateBonus());
    }

    /// <summary>
    /// Leaving does not end the job by itself. The state answers with OnLeaveRoom, which starts the
    /// countdown in WorkLeave, and coming back in time stops it.
    /// </summary>
    private void OnRoomPlayerExitTrigger() => Game.KitchenLeaveRoom();

    private void OnRoomPlayerEnterTrigger() => Game.KitchenEnterRoom();

    private void OnLeaveRoom() => _leaveWorker.Start();

    private void OnEnterRoom() => _leaveWorker.Stop();
}
