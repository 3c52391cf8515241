using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Items;

namespace Brightport.Content.Items;

/// <summary>Things that only the story hands out. They never change, so every run shares them. Ids are stored.</summary>
public static class StoryItems
{
    public static NonConsumableObject Whistle { get; } = Item(60, WordIDs.item_whistle, WordIDs.item_whistle_description, Icons.Whistle);

    public static NonConsumableObject Stopwatch { get; } = Item(61, WordIDs.item_stopwatch, WordIDs.item_stopwatch_description, Icons.Stopwatch);

    public static IReadOnlyList<NonConsumableObject> All { get; } = [Whistle, Stopwatch];

    private static NonConsumableObject Item(int id, WordIDs name, WordIDs description, Sprite icon) => new()
    {
        ItemIcon = icon,
        Id = id,
        ItemNameID = name,
        DescriptionID = description,
        NonConsumableType = NonConsumableType.Mission,
    };
}
