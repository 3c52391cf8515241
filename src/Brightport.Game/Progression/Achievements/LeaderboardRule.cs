namespace Brightport.Game.Progression.Achievements;

/// <summary>Which scores are worth submitting.</summary>
public sealed class LeaderboardRule
{
    public required Leaderboard Leaderboard { get; init; }

    /// <summary>What the game services call it.</summary>
    public required string DashboardName { get; init; }

    public long MinValue { get; init; }

    /// <summary>By how much a score must beat the best so far.</summary>
    public long MinDelta { get; init; }
}
