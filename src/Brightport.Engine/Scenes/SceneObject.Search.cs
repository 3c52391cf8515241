namespace Brightport.Engine.Scenes;

// Searches go by class or interface, begin with the object itself, include inactive objects and keep child order.
public partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return this as T;
    }

    /// <summary>For a component that the object cannot work without.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].IsDestroyed ? null : _children[i].FindInChildren<T>();
        }

        return found;
    }

    public T GetInChildren<T>()
        where T : class => FindInChildren<T>() ?? throw new InvalidOperationException($"Nothing in {Path} has a {typeof(T).Name}.");

    public List<T> FindAllInChildren<T>()
        where T : class
    {
        List<T> results = [];
        CollectInChildren(results);
        return results;
    }

    /// <summary>The one search that leaves out whatever is switched off below this object.</summary>
    public List<T> FindActiveInChildren<T>()
        where T : class =>
    [
        .. _components.OfType<T>(),
        .. _children.Where(child => child is { IsActiveSelf: true, IsDestroyed: false })
            .SelectMany(child => child.FindActiveInChildren<T>()),
    ];

    /// <summary>Appends to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> results)
        where T : class
    {
        if (IsDestroyed)
        {
            return;
        }

        if (this is T self)
        {
            results.Add(self);
        }

        foreach (var component in _components)
        {
            if (component is T found)
            {
                results.Add(found);
            }
        }

        foreach (var child in _children)
        {
            child.CollectInChildren(results);
        }
    }

    public SceneObject? FindNamed(string name)
    {
        var found = Name == name && !IsDestroyed ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].FindNamed(name);
        }

        return found;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
