/*
 * Checks the arithmetic of `KitchenOrderMonitor` without a kitchen scene: bake ranges, progress,
 * which ingredient is due, and a recipe's sums. `StartOrder` gives the monitor a recipe, after
 * which the tests call its stages in the order of play and let a `TestRun` pass the time in steps
 * of 0.05 seconds. Readiness is the time baked divided by the recipe's cooking time, and it grows
 * when `CookingStop` ends a stay in the oven.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

public sealed class KitchenOrderMonitorTests : IDisposable
{
    private readonly TestRun _run = new() { FrameTime = 0.05f };
    private readonly KitchenOrderMonitor _monitor = new(Settings);

    public KitchenOrderMonitorTests() => _run.Frames(2);

    /// <summary>
    /// Readiness, multiplier and title, chosen on both sides of each limit. The ranges lie inside
    /// one another: 0.95 to 1.05 is perfect, and 0.85 to 1.15 around it pays 1.1. The same range
    /// has two titles, so 0.9 is well done and 1.1 overcooked.
    /// </summary>
    public static TheoryData<float, float, WordIDs> Readiness => new()
    {
        { 0f, 0.5f, WordIDs.kitchen_ready_raw },
        { 0.84f, 0.5f, WordIDs.kitchen_ready_raw },
        { 0.85f, 1.1f, WordIDs.kitchen_ready_well },
        { 0.9f, 1.1f, WordIDs.kitchen_ready_well },
        { 0.95f, 1.4f, WordIDs.kitchen_ready_perfect },
        { 1.05f, 1.4f, WordIDs.kitchen_ready_perfect },
        { 1.1f, 1.1f, WordIDs.kitchen_ready_overcooked },
        { 1.15f, 1.1f, WordIDs.kitchen_ready_overcooked },
        { 1.16f, 0.5f, WordIDs.kitchen_ready_burnt },
        { 1.3f, 0.5f, WordIDs.kitchen_ready_burnt },
    };

    /// <summary>
    /// Ranges with equal ends leave nothing to chance, and the prefabs throw, so a test that tried
    /// to build a pizza or a box would fail at once.
    /// </summary>
    private static KitchenSettings Settings { get; } = new()
    {
        MealPrefab = static () => throw new InvalidOperationException(),
        PackagePrefab = static () => throw new InvalidOperationException(),
        WaitingWorker = new() { WorkerName = "Waiting", Rate = 1f },
        CookingWorker = new() { WorkerName = "Cooking", Rate = 0.1f },
        OrderWorker = new() { WorkerName = "Order", Rate = 0.25f },
        LeaveWorker = new() { WorkerName = "Leave", Rate = 0.1f },
        OrderWaitingDelayRange = new(2f, 2f),
        LeaveTime = 10f,
        SecondsPerIngredientRange = new(8f, 8f),
        SecondsPerStageRange = new(12f, 12f),
        OrderDifficulties = [],
    };

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Readiness))]
    public void TheTightestRangeThatHoldsAReadinessNamesItAndSetsItsMultiplier(float readiness, float multiplier, WordIDs word)
    {
        var state = _monitor.GetCookingInfo().GetState(readiness);

        Assert.Equal(multiplier, state.Multiplier);
        Assert.Equal(Ln.Get(word), state.Title);
        // The slider ends at a readiness of 1.2. At 0.84 it stands at 0.7, and at 1.3 it is held
        // at 1.
        Assert.Equal(MathF.Min(readiness, 1.2f) / 1.2f, state.Progress, 5);
    }

    /// <summary>
    /// Of the 20 seconds needed, the first stay gives 10. Another 7.5 makes 0.875, which pays 1.1,
    /// and another 10 makes 1, which pays 1.4. With 6.5 it is 0.825: enough to count as complete,
    /// yet still paid as raw. With 5 it is 0.75, which is not complete.
    /// </summary>
    [Theory]
    [InlineData(7.5f, true, 1.1f)]
    [InlineData(10f, true, 1.4f)]
    [InlineData(6.5f, true, 0.5f)]
    [InlineData(5f, false, 0.5f)]
    public void OvenStaysAddUpAndTheLastDecidesTheBake(float secondStay, bool complete, float multiplier)
    {
        StartOrder(Ingredient(cookingTime: 20f));
        Bake(10f);
        Assert.False(_monitor.IsCookingComplete());
        Assert.Equal(Ln.Get(WordIDs.kitchen_ready_raw), _monitor.GetCookingState().Title);

        Bake(secondStay);

        Assert.Equal((10f + secondStay) / 20f, _monitor.GetCookingReadiness(), 2);
        Assert.Equal(complete, _monitor.IsCookingComplete());
        Assert.Equal(multiplier, _monitor.GetCookingBonusMultiplier());
    }

    [Fact]
    public void ThePizzaInTheOvenIsSeenToBakeBeforeItComesOut()
    {
        StartOrder(Ingredient(cookingTime: 10f));
        _monitor.CookingStart();
        Wait(5f);

        // The state shown to the player includes the stay in progress, 5 of 10 seconds, while the
        // readiness stays 0 until the pizza is taken out.
        Assert.Equal(0.5f / 1.2f, _monitor.GetCookingState().Progress, 1);
        Assert.Equal(0f, _monitor.GetCookingReadiness());
    }

    [Fact]
    public void ARecipeWithNoBakingTimeNeverBakes()
    {
        // A cooking time of zero must give a readiness of 0, not an endless one from dividing by
        // it.
        StartOrder(Ingredient(cookingTime: 0f));
        Bake(30f);

        Assert.Equal(0f, _monitor.GetCookingReadiness());
        Assert.False(_monitor.IsCookingComplete());
    }

    [Fact]
    public void TheStagesShareTheCompletionAndDeliveryAddsNothing()
    {
        var (a, b, c, d) = (Ingredient(), Ingredient(), Ingredient(), Ingredient());
        StartOrder(a, b, c, d);
        Assert.Equal(0f, _monitor.GetTotalProgress());

        _monitor.SetNextIngredient();
        _monitor.SetNextIngredient();
        // Topping is worth 0.3 of the whole, so two of four ingredients make 0.15.
        Assert.Equal(0.15f, _monitor.GetTotalProgress(), 4);

        _monitor.SetNextIngredient();
        _monitor.SetNextIngredient();
        Assert.True(_monitor.IsConstructionComplete());
        // After the fourth step the index stays on the last ingredient, 3, and does not run past
        // the end of the recipe.
        Assert.Equal(3, _monitor.GetCurrentIngredient());
        // Four ingredients of 3 seconds need 12. This stay brings about half of the baking share
        // of 0.3, on top of the 0.3 for topping.
        Bake(12f * 0.48f);
        Assert.Equal(0.45f, _monitor.GetTotalProgress(), 2);

        // Both stays together reach a readiness of about 0.98, and the baking share is already
        // full at that point.
        Bake(12f * 0.5f);
        Assert.Equal(0.6f, _monitor.GetTotalProgress(), 4);
        Assert.Equal(0f, _monitor.GetPackingProgress());
        _monitor.PackingStart();
        Wait(1.1f);
        Assert.Equal(1f, _monitor.GetPackingProgress(), 4);
        // Packing adds the last 0.2 that is counted, so the total stops at 0.8 even when delivery
        // is complete.
        Assert.Equal(0.8f, _monitor.GetTotalProgress(), 4);

        _monitor.DeliveryStart();
        Wait(0.3f);
        Assert.Equal(1f, _monitor.GetDeliveryProgress(), 4);
        Assert.Equal(0.8f, _monitor.GetTotalProgress(), 4);
    }

    [Fact]
    public void OnlyTheDueIngredientIsValidOrOneThatManyStepsOn()
    {
        // Both have the same type, price and cooking time, so the match cannot rest on those
        // values.
        var (sauce, cheese) = (Ingredient(), Ingredient());
        StartOrder(sauce, cheese, cheese);
        var (sauceView, cheeseView) = (View(sauce), View(cheese));

        Assert.True(_monitor.IsValidIngredient(sauceView));
        Assert.False(_monitor.IsValidIngredient(cheeseView));
        Assert.True(_monitor.IsValidIngredient(cheeseView, ahead: 1));
        Assert.True(_monitor.IsValidIngredient(cheeseView, ahead: 2));
        // Three steps ahead lies beyond the end of the recipe, and the answer is a plain no
        // instead of an index error.
        Assert.False(_monitor.IsValidIngredient(cheeseView, ahead: 3));

        _monitor.SetNextIngredient();
        Assert.False(_monitor.IsValidIngredient(sauceView));
        Assert.True(_monitor.IsValidIngredient(cheeseView));
    }

    [Fact]
    public void AReadinessOnTheSliderIsItsShareOfTheWidestRange()
    {
        var info = _monitor.GetCookingInfo();
        // The ranges come tightest first, the order in which the first one that holds a value is
        // also the narrowest.
        Assert.Equal([0.95f, 0.85f, 0f], info.GetRanges().Select(range => range.GetMin()));
        // On a slider 240 wide, 0.95 of a full 1.2 lies at 0.95 / 1.2 * 240 = 190.
        Assert.Equal(190f, 240f * info.GetProgress(0.95f), 3);
        Assert.Equal(210f, 240f * info.GetProgress(1.05f), 3);
        Assert.Equal(170f, 240f * info.GetProgress(0.85f), 3);
        Assert.Equal(230f, 240f * info.GetProgress(1.15f), 3);
    }

    [Fact]
    public void ARecipeAddsItsIngredientsPricesAndBakingTimes()
    {
        KitchenOrderRecipe recipe = new(Ingredient(2f, 3f), Ingredient(3f, 4f), Ingredient(5f, 5f));
        Assert.Equal(12, recipe.GetPrice());
        Assert.Equal(10f, recipe.GetCookingTime());
    }

    /// <summary>
    /// Time and price have equal ends, so sums over a recipe are exact. The main prefab throws
    /// because these tests work on data alone.
    /// </summary>
    private static KitchenIngredientData Ingredient(float cookingTime = 3f, float price = 5f) => new()
    {
        Icon = new Sprite(1f, 1f, static _ => { }),
        MainPrefab = static () => throw new InvalidOperationException(),
        ExtraPrefabs = [static () => new SceneObject("Piece")],
        ExtrasCount = new(1f, 1f),
        Type = KitchenIngredientType.PizzaTopping,
        CookingTime = new MinMaxValue(cookingTime, cookingTime),
        Price = new MinMaxValue(price, price),
    };

    private static KitchenIngredientView View(KitchenIngredientData data) => new() { Data = data, Body = new Body() };

    private void StartOrder(params KitchenIngredientData[] ingredients) => _monitor.StartNewOrder(new KitchenOrder
    {
        Recipe = new KitchenOrderRecipe(ingredients),
        Difficulty = OrderDifficulty.Defaults[0],
        Price = 100,
        Time = 60f,
    });

    /// <summary>
    /// A whole stay in the oven. `CookingStop` is what adds it to the readiness, so calling this
    /// twice adds two stays together.
    /// </summary>
    private void Bake(float seconds)
    {
        _monitor.CookingStart();
        Wait(seconds);
        _monitor.CookingStop();
    }

    /// <summary>
    /// Rounds to the nearest frame: 5.76 seconds become 115 frames, or 5.75 seconds, which is why
    /// baking results are compared at two decimals.
    /// </summary>
    private void Wait(float seconds) => _run.Frames((int)MathF.Round(seconds / _run.FrameTime));
}
