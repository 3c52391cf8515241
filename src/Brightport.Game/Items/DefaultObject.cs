/*
 * Gives an item the basic category and adds nothing else.
 */
namespace Brightport.Game.Items;

public sealed class DefaultObject : ItemObject
{
    public override ItemType Type => ItemType.Basic;
}
