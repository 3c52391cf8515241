using Brightport.Engine.Ui.Art;
using Brightport.Game.Core;
using Brightport.Game.Core.Lists;
using Brightport.Game.Core.Maths;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Kitchen;

public sealed class KitchenManagerData
{
    public required KitchenSettings Settings { get; init; }
}

/// <summary>Everything the kitchen is tuned by: its timings, its shares of the order, its bakes and its items.</summary>
public sealed class KitchenSettings
{
    /// <summary>The pizza that is topped, baked and packed.</summary>
    public required Func<KitchenMealView> MealPrefab { get; init; }

    /// <summary>The box that takes the pizza's place at packing.</summary>
    public required Func<KitchenPackageView> PackagePrefab { get; init; }

    public required WorkerSettings WaitingWorker { get; init; }

    public required WorkerSettings CookingWorker { get; init; }

    public required WorkerSettings OrderWorker { get; init; }

    public required WorkerSettings LeaveWorker { get; init; }

    /// <summary>The extra wait before a new order, in seconds.</summary>
    public required MinMaxValue OrderWaitingDelayRange { get; init; }

    /// <summary>How long the cook may stay out of the room, in seconds.</summary>
    public required float LeaveTime { get; init; }

    public required MinMaxValue SecondsPerIngredientRange { get; init; }

    public required MinMaxValue SecondsPerStageRange { get; init; }

    /// <summary>How many stages the order time is given for.</summary>
    public int StagesCount { get; init; } = 4;

    public float StageConstructionPercent { get; init; } = 0.3f;

    public float StageCookingPercent { get; init; } = 0.3f;

    public float StagePackingPercent { get; init; } = 0.2f;

    /// <summary>The least share of the perfect baking time that lets the pizza leave the oven.</summary>
    public float MinCookingCompletionPercent { get; init; } = 0.8f;

    /// <summary>Half the width of the perfect bake, round a readiness of 1.</summary>
    public float PerfectCookingDeviationPercent { get; init; } = 0.05f;

    public float GoodCookingDeviationPercent { get; init; } = 0.15f;

    public float BonusMultiplierPerfect { get; init; } = 1.4f;

    public float BonusMultiplierGood { get; init; } = 1.1f;

    public float BonusMultiplierWorse { get; init; } = 0.5f;

    /// <summary>Chosen by weight.</summary>
    public required IReadOnlyList<KitchenOrderDifficulty> OrderDifficulties { get; init; }

    /// <summary>Tried in order: the first whose share of time is left is earned.</summary>
    public IReadOnlyList<OrderBonus> OrderBonuses { get; init; } = OrderBonus.Defaults;

    public float IngredientScaleDownDuration { get; init; } = 0.3f;

    public float ExtrasScaleUpDuration { get; init; } = 0.1f;

    public float ExtrasMovingDuration { get; init; } = 0.4f;

    public float MealMovingCookingDuration { get; init; } = 0.3f;

    public float MealMovingPackagingDuration { get; init; } = 0.3f;

    public float MealScaleDownPackagingDuration { get; init; } = 0.5f;

    public float PackageScaleUpDuration { get; init; } = 0.3f;

    public float PackageToDeliveringStartDuration { get; init; } = 0.3f;

    /// <summary>How long a released item takes to shrink away. The wait between orders must be longer.</summary>
    public float ReleaseScaleDuration { get; init; } = 0.3f;

    public Func<KitchenMealView> Meal => MealPrefab;

    public Func<KitchenPackageView> Package => PackagePrefab;

    /// <summary>A fresh draw.</summary>
    public float OrderWaitingDelay => OrderWaitingDelayRange.Random();

    /// <summary>A fresh draw.</summary>
    public float SecondsPerIngredient => SecondsPerIngredientRange.Random();

    /// <summary>A fresh draw.</summary>
    public float SecondsPerStage => SecondsPerStageRange.Random();

    public float PackingTime => MealMovingPackagingDuration + MealScaleDownPackagingDuration + PackageScaleUpDuration;

    public float DeliveryTime => PackageToDeliveringStartDuration;
}

public enum KitchenIngredientType
{
    None = 0,
    PizzaBase = 1,
    PizzaTopping = 2,
    PizzaSauce = 3,
}

/// <summary>One ingredient: what lies at its spawner, and the pieces it leaves on the pizza.</summary>
public sealed class KitchenIngredientData
{
    public required Sprite Icon { get; init; }

    /// <summary>The grabbable ingredient.</summary>
    public required Func<KitchenIngredientView> MainPrefab { get; init; }

    /// <summary>The pieces that land on the pizza.</summary>
    public required IReadOnlyList<Func<SceneObject>> ExtraPrefabs { get; init; }

    /// <summary>How many pieces land, both ends included. At least 1.</summary>
    public required MinMaxValue ExtrasCount { get; init; }

    public required KitchenIngredientType Type { get; init; }

    /// <summary>Its share of the perfect baking time, in seconds.</summary>
    public required MinMaxValue CookingTime { get; init; }

    /// <summary>Its share of the price, in whole money.</summary>
    public required MinMaxValue Price { get; init; }

    public Sprite GetIcon() => Icon;

    public Func<KitchenIngredientView> GetMainPrefab() => MainPrefab;

    public KitchenIngredientType GetIngredientType() => Type;

    public MinMaxValue GetCookingTime() => CookingTime;

    public MinMaxValue GetPrice() => Price;

    public int GetExtrasCount() => ExtrasCount.RandomInt();

    /// <summary>A fresh draw each time.</summary>
    public Func<SceneObject> GetExtraPrefab() => ExtraPrefabs[App.Random.Range(0, ExtraPrefabs.Count)];
}

/// <summary>The ingredients of one pizza, in the order in which they go on.</summary>
public sealed class KitchenOrderRecipe(params IReadOnlyList<KitchenIngredientData> ingredients)
{
    public IReadOnlyList<KitchenIngredientData> Ingredients { get; } = ingredients;

    public IReadOnlyList<KitchenIngredientData> GetIngredients() => Ingredients;

    public int GetPrice()
    {
        var sum = 0;
        for (var i = 0; i < Ingredients.Count; i++)
        {
            sum += Ingredients[i].Price.RandomInt();
        }

        return sum;
    }

    public float GetCookingTime()
    {
        var sum = 0f;
        for (var i = 0; i < Ingredients.Count; i++)
        {
            sum += Ingredients[i].CookingTime.Random();
        }

        return sum;
    }
}

/// <summary>A row of recipes that pay and hurry alike.</summary>
public sealed class KitchenOrderDifficulty : IWeight, IDifficulty
{
    /// <summary>The first is the difficulty's id and title.</summary>
    public required IReadOnlyList<WordIDs> Titles { get; init; }

    public required IReadOnlyList<KitchenOrderRecipe> Recipes { get; init; }

    public required MinMaxValue TimeMultiplier { get; init; }

    public required float Weight { get; init; }

    public ColorValue Color { get; init; } = new(Rgba.White);

    public float GetWeight() => Weight;

    public WordIDs GetId() => Titles[0];

    public string GetTitle() => Ln.Get(GetId());

    public Rgba GetColor() => Color.Value;

    public KitchenOrderRecipe GetRecipe() => Recipes[App.Random.Range(0, Recipes.Count)];

    public float GetTimeMultiplier() => TimeMultiplier.Random();
}
