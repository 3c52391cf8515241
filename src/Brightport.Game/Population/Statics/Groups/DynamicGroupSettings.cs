/*
 * Takes its values from the source once, and the setters replace them here without touching the
 * source. An observer has copied the numbers it uses, so a change counts only after its
 * RefreshSettings.
 */
namespace Brightport.Game.Population.Statics.Groups;

/// <summary>A copy of a group's settings that may change in play.</summary>
public sealed class DynamicGroupSettings(IGroupSettings source) : IGroupSettings
{
    public bool Randomize { get; } = source.Randomize;

    public float SpawnChance { get; } = source.SpawnChance;

    public IReadOnlyList<UnitSettings> Variants { get; private set; } = source.Variants;

    public int MaxCount { get; private set; } = source.MaxCount;

    public void SetVariants(IReadOnlyList<UnitSettings> variants) => Variants = variants;

    public void SetMaxCount(int maxCount) => MaxCount = maxCount;
}
