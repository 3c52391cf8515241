using System.Text.Json.Serialization;
using Brightport.Game.Core.Maths;

namespace Brightport.Game.Core.Saving.Records;

public sealed class InventoryData
{
    /// <summary>The item that was in the hand; -1 for none.</summary>
    [JsonInclude]
    public int DefaultItemId { get; private set; } = -1;

    public InventoryDictionary Inventory { get; init; } = [];

    public void SetDefaultItem(int id) => DefaultItemId = id;

    /// <summary>Empties the amounts and keeps the item in the hand.</summary>
    public void Clear() => Inventory.Clear();

    public void IncrementAmount(int id, int amount) => Inventory[id] = Amounts.Add(Inventory.GetValueOrDefault(id), amount);
}
