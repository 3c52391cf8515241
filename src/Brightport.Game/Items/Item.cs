namespace Brightport.Game.Items;

/// <summary>Names the item that a scene object stands for.</summary>
public sealed class Item : Component
{
    public required ItemObject ItemObject { get; init; }
}
