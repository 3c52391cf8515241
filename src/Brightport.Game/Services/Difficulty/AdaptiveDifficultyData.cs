namespace Brightport.Game.Services.Difficulty;

public sealed class AdaptiveDifficultyData
{
    /// <summary>In ascending order: the last entry that has been reached applies.</summary>
    public required IReadOnlyList<AdaptiveOrderDifficulty> Orders { get; init; }
}

/// <summary>From <paramref name="OrderNum"/> completed orders on, an order's time is multiplied so.</summary>
public sealed record AdaptiveOrderDifficulty(int OrderNum, float TimeMultiplier);
