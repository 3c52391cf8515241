using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui.Art;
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
        AllItems = [Money, .. Weapons.All, .. Homes, .. Vehicles, .. StoryItems.All],
    };

    public static ItemCatalog Current => Runtime.Current.FindSingleton<ItemCatalog>() ?? CreateForRun();

    public InventorySettings Settings { get; }

    public Arsenal Weapons { get; } = new();

    /// <summary>
    /// A fee can be more than the player holds, so the slot stays at nothing and in debt. It never changes, so every run
    /// shares it, and so does the story, which asks for an amount of it.
    /// </summary>
    public static ConsumableObject SharedMoney { get; } = new()
    {
        Id = 1,
        ItemNameID = WordIDs.item_money,
        DescriptionID = WordIDs.item_money_description,
        ItemIcon = Icons.Money,
        ConsumableType = ConsumableType.Money,
        AllowEmpty = true,
        AllowBelowZero = true,
    };

    public ConsumableObject Money => SharedMoney;

    /// <summary>In the order of the plan's homes.</summary>
    public IReadOnlyList<NonConsumableObject> Homes { get; } =
    [
        Deed(40, WordIDs.item_beach_house, WordIDs.item_beach_house_description, NonConsumableType.Realty, Icons.Home),
        Deed(41, WordIDs.item_villa, WordIDs.item_villa_description, NonConsumableType.Realty, Icons.Home),
    ];

    /// <summary>On sale at the car dealer, in the order of its bays.</summary>
    public IReadOnlyList<NonConsumableObject> Vehicles { get; } =
    [
        Deed(50, WordIDs.item_sports_car, WordIDs.item_sports_car_description, NonConsumableType.Vehicle, Icons.Car),
        Deed(51, WordIDs.item_pickup, WordIDs.item_pickup_description, NonConsumableType.Vehicle, Icons.Car),
    ];

    private static NonConsumableObject Deed(int id, WordIDs name, WordIDs description, NonConsumableType type, Sprite icon) => new()
    {
        Id = id,
        ItemNameID = name,
        DescriptionID = description,
        ItemIcon = icon,
        NonConsumableType = type,
    };

    private static ItemCatalog CreateForRun()
    {
        var catalog = new ItemCatalog();
        Runtime.Current.SetSingleton(catalog);
        return catalog;
    }
}
