using Brightport.Engine.Ui.Art;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Items;

/// <summary>A dish that a food shop sells. It is eaten on the spot and never enters the inventory.</summary>
public sealed class FoodItem(WordIDs title)
{
    public required Sprite Sprite { get; init; }

    public required int Price { get; init; }

    public required EffectName HealEffect { get; init; }

    public required int HealAmount { get; init; }

    public string Title => Ln.Get(title);

    public string Description => Ln.Get(WordIDs.food_restore, HealAmount);
}
