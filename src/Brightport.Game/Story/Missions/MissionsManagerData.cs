using Brightport.Engine.Ui.Maps;
using Brightport.Game.Core;
using Brightport.Game.Map.Targets;
using Brightport.Game.Story.Missions.Lifetime;

namespace Brightport.Game.Story.Missions;

/// <summary>The story and what its missions share.</summary>
public sealed class MissionsManagerData
{
    /// <summary>Its rate is the period of the missions' tick. With it disabled no mission ever runs.</summary>
    public required WorkerSettings MissionWorker { get; init; }

    public required Func<MissionPosition> MissionPositionTemplate { get; init; }

    /// <summary>Seconds before each mission, and before the save after each.</summary>
    public float StartupMissionDelay { get; init; } = 3f;

    /// <summary>Seconds between a mission's reward and its completion.</summary>
    public float MissionWithRewardCompleteDelay { get; init; } = 5f;

    public CompassSettings Compass { get; init; } = new();

    /// <summary>A zone in the world, of radius 1. Any component on its root.</summary>
    public required Func<Component> SearchingZoneWorldTemplate { get; init; }

    public required Func<MapEntity> SearchingZoneUiTemplate { get; init; }

    public required Func<MapEntity> MissionTargetUiTemplate { get; init; }

    public MissionsLifetimeActionsData MissionsActions { get; init; } = new();

    /// <summary>The story, in order.</summary>
    public required IReadOnlyList<AbstractMission> Missions { get; init; }
}
