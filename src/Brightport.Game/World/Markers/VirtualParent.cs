namespace Brightport.Game.World.Markers;

/// <summary>Whom the damage that this object does is put down to.</summary>
public sealed class VirtualParent(SceneObject? parent = null) : Component
{
    private SceneObject? _parent = parent;

    public SceneObject GetParent() => _parent.Exists() ? _parent : Owner;

    public void SetParent(SceneObject? parent) => _parent = parent;
}
