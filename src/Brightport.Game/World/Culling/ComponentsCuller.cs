namespace Brightport.Game.World.Culling;

/// <summary>Disables the components of one kind on an object and its active children.</summary>
public abstract class ComponentsCuller<T>(SceneObject sceneObject) : ICuller
    where T : Component
{
    private readonly List<T> _components = sceneObject.FindActiveInChildren<T>();

    public void Cull() => _components.ForEach(static component => component.Enabled = false);

    public void UnCull() => _components.ForEach(static component => component.Enabled = true);
}
