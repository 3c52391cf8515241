using System.Diagnostics.CodeAnalysis;

namespace Brightport.Engine.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Puts the component on an object of its own, for a template that needs nothing else.</summary>
    public static T OnObject<T>(this T component, string name)
        where T : Component => component.On(new SceneObject(name));

    /// <summary>Puts the component on an object and returns the component, as a template does.</summary>
    public static T On<T>(this T component, SceneObject owner)
        where T : Component
    {
        owner.Add(component);
        return component;
    }

    // These let a tree that is written as collection initialisers set its properties in passing.
    extension<T>(T sceneObject)
        where T : SceneObject
    {
        public T Inactive()
        {
            sceneObject.SetActive(false);
            return sceneObject;
        }

        public T Tagged(string tag)
        {
            sceneObject.Tag = tag;
            return sceneObject;
        }

        /// <summary>Sets the layer of this object alone.</summary>
        public T OnLayer(Layer layer)
        {
            sceneObject.Layer = layer;
            return sceneObject;
        }

        /// <summary>Sets the layer of this object and of everything now under it.</summary>
        public T AllOnLayer(Layer layer)
        {
            foreach (var child in sceneObject.Children)
            {
                child.AllOnLayer(layer);
            }

            return sceneObject.OnLayer(layer);
        }

        /// <summary>Sets the local pose.</summary>
        public T At(Pose pose)
        {
            (sceneObject.LocalPosition, sceneObject.LocalRotation) = pose;
            return sceneObject;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                sceneObject.Add(component);
            }

            return sceneObject;
        }
    }
}
