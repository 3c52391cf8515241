/*
 * Turns a striker and a struck object into the effect to show. Each object is first reduced to a
 * material, by its own storage component or else by the first mapping that fits its layer or tag,
 * and the pair of materials is then looked up in a table made from Impacts. An object of material
 * None, or a pair that is not listed, gives EffectName.None.
 */
namespace Brightport.Game.World.Effects;

/// <summary>What things are made of, and which effect shows when one strikes another.</summary>
public sealed class ImpactsCatalog
{
    private readonly Dictionary<(string Tag, int Layer), ImpactMaterial> _materials = [];

    /// <summary>The first that fits an object decides.</summary>
    public required IReadOnlyList<ImpactMapping> Mappings { get; init; }

    public required IReadOnlyList<ImpactEffect> Impacts { get; init; }

    /// <summary>
    /// Built at the first lookup and then kept. Two impacts with the same taker and receiver make
    /// ToDictionary throw there, so each pair may be listed only once.
    /// </summary>
    private Dictionary<(ImpactMaterial Taker, ImpactMaterial Receiver), EffectName> Effects =>
        field ??= Impacts.ToDictionary(impact => (impact.Taker, impact.Receiver), impact => impact.Effect);

    /// <summary>Objects with the same key are of the same material, unless they name their own.</summary>
    public static (string Tag, int Layer) GetObjectHash(SceneObject target) => (target.Tag, target.Layer.Index);

    public EffectName GetImpactEffect(ImpactMaterial taker, ImpactMaterial receiver) =>
        Effects.GetValueOrDefault((taker, receiver), EffectName.None);

    public EffectName GetImpactEffect(SceneObject taker, SceneObject receiver) =>
        GetMaterial(taker) is not ImpactMaterial.None and var material ? GetImpactEffect(material, receiver) : EffectName.None;

    public EffectName GetImpactEffect(SceneObject taker, ImpactMaterial receiver) =>
        GetMaterial(taker) is not ImpactMaterial.None and var material ? GetImpactEffect(material, receiver) : EffectName.None;

    public EffectName GetImpactEffect(ImpactMaterial taker, SceneObject receiver) =>
        GetMaterial(receiver) is not ImpactMaterial.None and var material ? GetImpactEffect(taker, material) : EffectName.None;

    public ImpactMaterial GetMaterial(SceneObject target)
    {
        // Checked before the cache and not stored in it, because two objects with the same tag and
        // layer may name different materials.
        if (target.Find<ImpactMaterialStorage>() is { } storage)
        {
            return storage.Material;
        }

        var key = GetObjectHash(target);
        // None is cached as well, so a tag and layer that fit no mapping are searched for only
        // once.
        return _materials.TryGetValue(key, out var material) ? material : _materials[key] = Classify(target);
    }

    private ImpactMaterial Classify(SceneObject target) =>
        Mappings.FirstOrDefault(mapping => mapping.HasAttribute(target))?.Material ?? ImpactMaterial.None;
}
