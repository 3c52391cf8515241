namespace Brightport.Game.Population.Statics.Groups;

public sealed class SpawnGroupSettings : IGroupSettings
{
    /// <summary>
    /// Left at 0, this gives the observer no room, so no marker is filled.
    /// </summary>
    public int MaxCount { get; init; }

    public bool Randomize { get; init; }

    public IReadOnlyList<UnitSettings> Variants { get; init; } = [];

    public float SpawnChance { get; init; } = 1f;
}
