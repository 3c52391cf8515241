namespace Brightport.Game.Progression.Levels;

public sealed class LevelingData
{
    /// <summary>In order; at least one.</summary>
    public required IReadOnlyList<LevelDescription> Levels { get; init; }

    /// <summary>The experience for an order, by its number of stars.</summary>
    public IReadOnlyList<int> StarsToXp { get; init; } = [0, 0, 0, 50, 100];
}
