namespace Brightport.Game.World.Effects;

/// <summary>Every effect by its name. A name that is given twice throws on first use.</summary>
public sealed class EffectsCollection(IReadOnlyList<EffectItem> collection)
{
    private Dictionary<EffectName, EffectItem>? _items;

    public EffectItem? GetEffect(EffectName name) => GetAllEffects().GetValueOrDefault(name);

    public IReadOnlyDictionary<EffectName, EffectItem> GetAllEffects() => _items ??= collection.ToDictionary(item => item.EffectName);
}
