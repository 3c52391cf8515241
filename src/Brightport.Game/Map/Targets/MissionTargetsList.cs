namespace Brightport.Game.Map.Targets;

/// <summary>One mission's markers: for each marked object, one on the map and, if wanted, one on the compass.</summary>
/// <param name="autoHideMarkers">Compass markers hide once the player is close.</param>
public sealed class MissionTargetsList(MapTargetsManager manager, MissionsCompass compass, bool useMarkers, bool autoHideMarkers)
{
    private readonly Dictionary<SceneObject, IMapTarget> _targets = [];
    private readonly HashSet<SceneObject> _deactivated = [];

    private MissionsCompass? Compass => useMarkers ? compass : null;

    /// <summary>Once for each object.</summary>
    public void Create(MapMarkerType type, SceneObject target, float radius, float errorPercent)
    {
        if (type == MapMarkerType.Searching)
        {
            CreateMarker(target, radius);
            _targets.Add(target, manager.CreateSearchingZone(target.Position, radius, errorPercent));
        }
        else if (type != MapMarkerType.None)
        {
            CreateMarker(target, radius: 0f);
            _targets.Add(target, manager.CreateMissionTarget(target));
        }
    }

    public bool HasTarget(SceneObject target) => _targets.ContainsKey(target);

    /// <summary>Its markers stay as they are, and ignore showing and hiding until it is activated.</summary>
    public void Deactivate(SceneObject target) => _deactivated.Add(target);

    public void Activate(SceneObject target) => _deactivated.Remove(target);

    public void ShowAll()
    {
        foreach (var target in _targets.Keys)
        {
            Show(target);
        }
    }

    public void HideAll()
    {
        foreach (var target in _targets.Keys)
        {
            Hide(target);
        }
    }

    public void Show(SceneObject target)
    {
        if (FindActive(target) is { } marker)
        {
            ShowMarker(target);
            marker.Show();
        }
    }

    public void Hide(SceneObject target)
    {
        if (FindActive(target) is { } marker)
        {
            HideMarker(target);
            marker.Hide();
        }
    }

    /// <summary>A zone is then centred exactly on the object.</summary>
    public void UpdatePosition(SceneObject target) => _targets.GetValueOrDefault(target)?.SetPosition(target);

    public void Release()
    {
        foreach (var (target, marker) in _targets)
        {
            ReleaseMarker(target);
            marker.Release();
        }

        _targets.Clear();
        _deactivated.Clear();
    }

    private IMapTarget? FindActive(SceneObject target) =>
        _deactivated.Contains(target) ? null : _targets.GetValueOrDefault(target);

    private void CreateMarker(SceneObject target, float radius) => Compass?.CreatePosition(target, autoHideMarkers, radius);

    private void ShowMarker(SceneObject target) => Compass?.ShowPosition(target);

    private void HideMarker(SceneObject target) => Compass?.HidePosition(target);

    private void ReleaseMarker(SceneObject target) => Compass?.RemovePosition(target);
}
