namespace Brightport.Game.Items;

/// <summary>What one food stand sells, in the order of its menu.</summary>
public sealed class FoodList(params IReadOnlyList<FoodItem> products)
{
    public IReadOnlyList<FoodItem> GetProducts() => products;
}
