using Brightport.Content.Screens.Art;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;

namespace Brightport.Content.Items;

/// <summary>
/// Everything that the player can own. Items are compared by identity, so a run has one catalogue, which the services
/// and the scenes share. Ids are stored in saves: never change or reuse one.
/// </summary>
public sealed class ItemCatalog
{
    private ItemCatalog() => Settings = new InventorySettings
    {
        Inventory = new InventoryObject(),
        MoneyItem = Money,
        DefaultItems = [Weapons.Fists],
        AllItems = [Money, .. Weapons.All],
    };

    public static ItemCatalog Current => Runtime.Current.FindSingleton<ItemCatalog>() ?? CreateForRun();

    public InventorySettings Settings { get; }

    public Arsenal Weapons { get; } = new();

    /// <summary>A fee can be more than the player holds, so the slot stays at nothing and in debt.</summary>
    public ConsumableObject Money { get; } = new()
    {
        Id = 1,
        ItemNameID = WordIDs.item_money,
        DescriptionID = WordIDs.item_money_description,
        ItemIcon = Icons.Money,
        ConsumableType = ConsumableType.Money,
        AllowEmpty = true,
        AllowBelowZero = true,
    };

    private static ItemCatalog CreateForRun()
    {
        var catalog = new ItemCatalog();
        Runtime.Current.SetSingleton(catalog);
        return catalog;
    }
}
