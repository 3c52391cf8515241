namespace Brightport.Game.World.Interactions;

/// <summary>How many of a list of items the player has to hold.</summary>
public enum InventoryComparisonType
{
    Any,
    All,
}
