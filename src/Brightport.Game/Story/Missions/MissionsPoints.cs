using Brightport.Game.World;
using Brightport.Game.World.Markers;

namespace Brightport.Game.Story.Missions;

/// <summary>Where each place that missions name lies in the scene.</summary>
public sealed class MissionsPoints
{
    private Dictionary<WorldId, SceneObject> _points = [];

    /// <summary>From the places bound under the container.</summary>
    public void Init(SceneObject container) => _points = Extractor.GetWorldIdBindersTransforms(container);

    public SceneObject GetPoint(WorldId id) =>
        _points.TryGetValue(id, out var point) ? point : throw new ArgumentException($"Invalid point {id.ID}", nameof(id));
}
