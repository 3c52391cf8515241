using Brightport.Game.Items;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World;

namespace Brightport.Game.Story.Missions;

/// <summary>What every story mission's settings hold. A kind derives its own settings from it.</summary>
public abstract class AbstractMission
{
    /// <summary>Unique within the story, and stable: it is compared by value and sent to analytics.</summary>
    public required string Id { get; init; }

    public required WordIDs Title { get; init; }

    /// <summary>The mission widget ignores it, and it closes without its reward.</summary>
    public bool IsSilent { get; init; }

    /// <summary>It shows and pays its reward as it completes, and the story waits for that.</summary>
    public bool ClosingMission { get; init; }

    public MissionReward Reward { get; init; }

    /// <summary>Its targets and zones also get compass markers.</summary>
    public bool UseMarkers { get; init; }

    public bool HideCloseupMarkers { get; init; }

    /// <summary>Marked on the map.</summary>
    public IReadOnlyList<WorldId> Targets { get; init; } = [];

    /// <summary>Areas to search, on the map and on the ground.</summary>
    public IReadOnlyList<ZoneData> Zones { get; init; } = [];

    /// <summary>Scene objects that are switched on while it runs. They should start switched off.</summary>
    public IReadOnlyList<WorldId> Objects { get; init; } = [];

    /// <summary>People placed while it runs, who give up as it ends.</summary>
    public IReadOnlyList<BotSpawnSettings> Guards { get; init; } = [];

    /// <summary>Taken from the player, whatever their amount, as it starts.</summary>
    public IReadOnlyList<ItemObject> InventoryToRemove { get; init; } = [];

    public bool FailOnArrest { get; init; }

    public bool FailOnDeath { get; init; }

    public bool LimitedByTimer { get; init; }

    /// <summary>The countdown begins with the mission; else the kind begins it.</summary>
    public bool TimerAutostart { get; init; }

    /// <summary>Seconds.</summary>
    public float TimerTime { get; init; }
}
