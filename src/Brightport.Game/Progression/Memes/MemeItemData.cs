using Brightport.Game.Items;

namespace Brightport.Game.Progression.Memes;

/// <summary>One row of the collection. The order counts from 1.</summary>
public readonly record struct MemeItemData(NonConsumableObject Item, bool Unlocked, int Order);
