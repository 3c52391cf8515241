using Brightport.Engine.Ui.Maps;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Map.Targets;

/// <summary>Makes the missions' map markers from pools. Each is shown when it is handed out.</summary>
/// <param name="searchingWorldTemplate">Any component on the root of a zone whose radius is 1.</param>
public sealed class MapTargetsManager(
    Func<Component> searchingWorldTemplate, Func<MapEntity> searchingUiTemplate, Func<MapEntity> targetUiTemplate)
{
    private readonly PoolManager<Component> _searchingWorldPool = new();
    private readonly PoolManager<MapEntity> _searchingUiPool = new();
    private readonly PoolManager<MapEntity> _missionTargetPool = new();

    /// <summary>Off by up to that share of the radius, so that up to 1 the place still lies within the zone.</summary>
    public static Vector3 GetDeviatedPosition(Vector3 position, float radius, float errorPercent) =>
        errorPercent <= 0f ? position : position + (App.Random.InsideUnitCircle() * errorPercent * radius).AtHeight(0f);

    public MissionTarget CreateMissionTarget(Vector3 position)
    {
        var target = ShowNewTarget();
        target.SetPosition(position);
        return target;
    }

    /// <summary>The icon follows the object.</summary>
    public MissionTarget CreateMissionTarget(SceneObject transform)
    {
        var target = ShowNewTarget();
        target.SetPosition(transform);
        return target;
    }

    public SearchingZone CreateSearchingZone(Vector3 position, float radius, float errorPercent)
    {
        var zone =
            new SearchingZone(_searchingWorldPool.Pool(searchingWorldTemplate), _searchingUiPool.Pool(searchingUiTemplate));
        zone.SetPosition(GetDeviatedPosition(position, radius, errorPercent));
        zone.Resize(radius);
        zone.Show();
        return zone;
    }

    private MissionTarget ShowNewTarget()
    {
        var target = new MissionTarget(_missionTargetPool.Pool(targetUiTemplate));
        target.Show();
        return target;
    }
}
