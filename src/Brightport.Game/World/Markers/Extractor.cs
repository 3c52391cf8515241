namespace Brightport.Game.World.Markers;

public static class Extractor
{
    /// <summary>Every bound place under the container, inactive ones included. An id that is bound twice throws.</summary>
    public static Dictionary<WorldId, SceneObject> GetWorldIdBindersTransforms(SceneObject container) =>
        container.FindAllInChildren<WorldIdBinder>().ToDictionary(binder => binder.WorldId, binder => binder.Owner);
}
