using Brightport.Game.Story.Spawns;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Bring down everyone listed.</summary>
public sealed class MissionKillingData : AbstractMission
{
    /// <summary>Each marked with a skull. A place in the player's view is swapped for one behind them.</summary>
    public IReadOnlyList<BotSpawnSettings> KillingTargets { get; init; } = [];
}
