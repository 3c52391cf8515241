using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics.Groups;

/// <summary>Markers that a static spawner fills together.</summary>
public interface IGroup
{
    bool IsActive();

    bool HasSettings();

    /// <summary>Without any, every marker is filled for certain.</summary>
    IGroupSettings? GetSettings();

    bool RetainStartingUnits();

    bool IsSingleSpawnMode();

    bool IsDebug();

    UnitData[] GetUnits();

    Vector3 GetPosition();

    UnitBehaviour[] GetBehaviours();
}
