namespace Brightport.Game.Map;

/// <summary>The one arrow that jobs, missions and hints share: any of them can put away what another has shown.</summary>
public sealed class MissionArrowManager(MiniMapManager map)
{
    private SceneObject? _lastTarget;

    /// <param name="caption">What the target is, which the arrow's caption says.</param>
    /// <param name="saysDistance">Whether the caption tells the distance too, which a job's panel may tell instead.</param>
    public void Activate(SceneObject target, WordIDs caption, bool saysDistance = true)
    {
        map.ActivateNavigator(target, caption, saysDistance);
        _lastTarget = target;
    }

    public void Deactivate()
    {
        if (_lastTarget is not null)
        {
            map.DeactivateNavigator(_lastTarget);
            _lastTarget = null;
        }
    }
}
