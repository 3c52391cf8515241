/*
 * Switches many objects or components with one call, and passes searches by type on to the current
 * stage.
 */
namespace Brightport.Game.Core;

/// <summary>Bulk switching and scene-wide look-ups. The look-ups include inactive objects.</summary>
public static class SceneObjects
{
    public static void SetState(IEnumerable<SceneObject> objects, bool state)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(state);
        }
    }

    /// <summary>
    /// Enables or disables the components alone and leaves their objects as they are; SetStateGo
    /// switches the objects.
    /// </summary>
    public static void SetState(IEnumerable<Component> components, bool state)
    {
        foreach (var component in components)
        {
            component.Enabled = state;
        }
    }

    /// <summary>Switches the object of each component.</summary>
    public static void SetStateGo(IEnumerable<Component> components, bool state) =>
        SetState(components.Select(component => component.Owner), state);

    /// <summary>
    /// The constraint asks only for a reference type, so T can also be an interface.
    /// </summary>
    public static T? GetSceneObject<T>()
        where T : class => App.Stage.Find<T>();

    public static T[] GetSceneObjects<T>()
        where T : class => [.. App.Stage.FindAll<T>()];
}
