namespace Brightport.Engine.Scenes;

/// <summary>Holds the living objects: those of the current scene, and those kept across scenes.</summary>
public sealed class Stage
{
    private readonly Dictionary<string, SceneDefinition> _scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> _templates = [];
    private readonly HashSet<SceneObject> _kept = [];
    private readonly Queue<SceneObject> _doomed = new();

    // Used as a stack, since callbacks switch other objects while a wave is still being worked through.
    private readonly List<Component> _concerned = [];
    private SceneLoad? _load;
    private int _lastId;

    internal Stage(Runtime runtime) => Runtime = runtime;

    public string SceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal Runtime Runtime { get; }

    internal List<SceneObject> RootList { get; } = [];

    public void Define(SceneDefinition scene) => _scenes.Add(scene.Name, scene);

    public void DefineTemplate(string name, Func<SceneObject> template) => _templates.Add(name, template);

    /// <summary>Brings a dormant tree to life. Its creation and enable callbacks have run when this returns.</summary>
    public T Spawn<T>(T root, SceneObject? parent = null)
        where T : SceneObject
    {
        if (parent is not null)
        {
            return parent.Add(root);
        }

        root.Enter(this);
        UpdateActivity([root]);
        return root;
    }

    /// <summary>Builds a template, spawns the tree that its component is in, and returns that component.</summary>
    public T Spawn<T>(Func<T> template, SceneObject? parent = null)
        where T : Component
    {
        var component = template();
        Spawn(component.Owner.Root, parent);
        return component;
    }

    public SceneObject SpawnTemplate(string name) => Spawn(_templates[name]());

    public void KeepAcrossScenes(SceneObject root) => _kept.Add(root);

    /// <summary>Begins to replace the current scene, from the next frame on. A load still under way is dropped.</summary>
    public SceneLoad BeginLoad(string sceneName) => _load = new SceneLoad(_scenes[sceneName]);

    /// <summary>Begins to load the current scene anew, replacing everything in it, from the next frame on.</summary>
    public SceneLoad ReloadScene() => BeginLoad(SceneName);

    /// <summary>Replaces the current scene at once. For a run's first scene; never from a callback.</summary>
    public void LoadNow(string sceneName)
    {
        var load = BeginLoad(sceneName);
        while (!load.IsDone)
        {
            AdvanceLoad();
        }
    }

    /// <summary>The first match in tree order, inactive objects included.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (!root.IsDestroyed && root.FindInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every match in tree order, inactive objects included.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> results = [];
        foreach (var root in RootList)
        {
            root.CollectInChildren(results);
        }

        return results;
    }

    /// <summary>Every active object with a tag, in tree order.</summary>
    public List<SceneObject> FindTagged(string tag)
    {
        List<SceneObject> results = [];
        RootList.ForEach(Visit);
        return results;

        void Visit(SceneObject sceneObject)
        {
            if (sceneObject.IsActive && sceneObject.Tag == tag)
            {
                results.Add(sceneObject);
            }

            for (var i = 0; i < sceneObject.Children.Count; i++)
            {
                Visit(sceneObject.Children[i]);
            }
        }
    }

    internal int NextId() => ++_lastId;

    internal void UpdateActivity(ReadOnlySpan<SceneObject> trees)
    {
        var first = _concerned.Count;
        foreach (var tree in trees)
        {
            tree.PropagateActivity(_concerned);
        }

        var end = _concerned.Count;
        for (var i = first; i < end; i++)
        {
            _concerned[i].CreateIfActive();
        }

        for (var i = first; i < end; i++)
        {
            _concerned[i].UpdateRunning();
        }

        _concerned.RemoveRange(first, end - first);
    }

    internal void AdvanceLoad()
    {
        if (_load is not { } load)
        {
            return;
        }

        if (!load.CanActivate)
        {
            load.Prepare();
            return;
        }

        _load = null;
        Activate(load.Scene);
        load.Finish();
    }

    internal void QueueDestruction(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    internal void FinishDestructions()
    {
        while (_doomed.TryDequeue(out var sceneObject))
        {
            // One whose ancestor came earlier in the queue has gone with it.
            if ((sceneObject.Parent?.Children ?? RootList).Contains(sceneObject))
            {
                _kept.Remove(sceneObject);
                sceneObject.FinishDestruction();
            }
        }
    }

    internal void DestroyEverything()
    {
        // The scene goes first: it may still call on what outlives it.
        DestroyScene();
        _kept.Clear();
        DestroyScene();
    }

    private void Activate(SceneDefinition scene)
    {
        DestroyScene();
        SceneName = scene.Name;
        SceneObject[] roots = [.. scene.Build()];
        foreach (var root in roots)
        {
            root.Enter(this);
        }

        UpdateActivity(roots);
    }

    private void DestroyScene()
    {
        SceneObject[] roots = [.. RootList.Where(root => !_kept.Contains(root))];
        foreach (var root in roots)
        {
            root.MarkDestroyed();
            QueueDestruction(root);
        }

        UpdateActivity(roots);
        FinishDestructions();
    }
}
