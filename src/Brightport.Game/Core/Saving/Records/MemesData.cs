using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

/// <summary>The item ids of the collected cards, in the order in which they were picked up.</summary>
public sealed class MemesData
{
    [JsonInclude]
    private List<int> List { get; init; } = [];

    public IReadOnlyList<int> GetItems() => List;

    public int GetItemsCount() => List.Count;

    public bool HasItem(int id) => List.Contains(id);

    public void AddItem(int id)
    {
        if (!HasItem(id))
        {
            List.Add(id);
        }
    }

    public void RemoveItem(int id) => List.Remove(id);
}
