using Brightport.Engine.Rendering;

namespace Brightport.Game.World.Effects;

/// <summary>Pairs each material with its burned counterpart.</summary>
public sealed class MaterialPairsCatalog
{
    public required IReadOnlyDictionary<Material, Material> Materials { get; init; }

    /// <summary>The burned one.</summary>
    public Material? GetSecondaryMaterial(Material material) => Materials.GetValueOrDefault(material);

    /// <summary>The unburned one.</summary>
    public Material? GetPrimaryMaterial(Material material) => Materials.FirstOrDefault(pair => pair.Value == material).Key;
}
