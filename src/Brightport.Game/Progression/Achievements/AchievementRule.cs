using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Progression.Achievements;

/// <summary>When an achievement unlocks.</summary>
public abstract class AchievementRule
{
    public required Achievement Achievement { get; init; }

    /// <summary>What the game services call it.</summary>
    public required string DashboardName { get; init; }

    public abstract bool IsReady(GameServiceData data);
}
