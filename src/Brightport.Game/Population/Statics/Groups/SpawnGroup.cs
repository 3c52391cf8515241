using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics.Groups;

/// <summary>A group whose markers and behaviours are the active objects under it. Disable it to keep it from filling.</summary>
public abstract class SpawnGroup : Component, IGroup
{
    public bool RetainsStartingUnits { get; init; }

    public bool SingleSpawnMode { get; init; }

    public SpawnGroupSettings? Settings { get; init; }

    public bool Debug { get; init; }

    public bool IsActive() => IsRunning;

    public bool HasSettings() => GetSettings() is not null;

    public virtual IGroupSettings? GetSettings() => Settings;

    public bool RetainStartingUnits() => RetainsStartingUnits;

    public bool IsSingleSpawnMode() => SingleSpawnMode;

    public bool IsDebug() => Debug;

    public UnitData[] GetUnits() => [.. Owner.FindActiveInChildren<UnitData>()];

    public Vector3 GetPosition() => Owner.Position;

    public UnitBehaviour[] GetBehaviours() => [.. Owner.FindActiveInChildren<UnitBehaviour>()];
}
