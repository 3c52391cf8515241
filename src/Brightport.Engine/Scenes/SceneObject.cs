using System.Collections;

namespace Brightport.Engine.Scenes;

/// <summary>
/// A named node with a pose, children and components. A tree is first built whole, as a collection initialiser, and
/// stays dormant; it comes to life when the <see cref="Stage"/> spawns it or it is added to a living object.
/// </summary>
public partial class SceneObject(string name) : IEnumerable<SceneObject>
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Stage? _stage;

    public SceneObject(string name, Vector3 position, float yaw = 0f)
        : this(name, new Pose(position, yaw))
    {
    }

    public SceneObject(string name, Pose pose)
        : this(name)
    {
        LocalPosition = pose.Position;
        LocalRotation = pose.Rotation;
    }

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            foreach (var component in _components)
            {
                component.OnLayerChanged();
            }
        }
    } = Layer.Default;

    /// <summary>Unique in the run and never 0, once the object has been spawned.</summary>
    public int Id { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Spawned, not destroyed, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Runtime Runtime => _stage?.Runtime ?? Runtime.Current;

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void Add(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        component.UpdateRunning();
    }

    /// <summary>Adds several children, which keep their local poses.</summary>
    public void AddRange(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;
            OnTreeChanged();
        }

        UpdateActivity();
    }

    /// <summary>With no parent, a living object becomes a root of the current scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot go under its own descendant {parent.Path}.");
        }

        var (worldPose, worldScale) = keepWorldPose ? (Pose, WorldScale) : default;
        OnTreeChanged();
        Unlink();
        Parent = parent;
        Link();
        OnTreeChanged();
        InvalidatePose();
        if (keepWorldPose)
        {
            Pose = worldPose;
            LocalScale = parent is null ? worldScale : Divide(worldScale, parent.WorldScale, LocalScale);
        }

        if (parent?._stage is { } stage)
        {
            Enter(stage);
        }

        if (parent is { IsDestroyed: true })
        {
            MarkDestroyed();
        }

        UpdateActivity();
    }

    /// <summary>
    /// The object and its descendants are disabled and count as gone at once. Their destroy callbacks run at the end of
    /// the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        _stage?.QueueDestruction(this);
        UpdateActivity();
    }

    public IEnumerator<SceneObject> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    /// <summary>The object has been switched on or off, or is changing its parent.</summary>
    internal virtual void OnTreeChanged() { }

    internal void Enter(Stage stage)
    {
        if (_stage is not null)
        {
            return;
        }

        _stage = stage;
        Id = stage.NextId();
        if (Parent is null)
        {
            Link();
        }

        foreach (var child in _children)
        {
            child.Enter(stage);
        }
    }

    /// <summary>Brings the active flags of this tree up to date and lists the components that this concerns.</summary>
    internal void PropagateActivity(List<Component> concerned)
    {
        var active = _stage is not null && IsActiveSelf && !IsDestroyed && Parent is not { IsActive: false };
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        OnTreeChanged();
        foreach (var component in _components)
        {
            component.StopAllRoutines();
            concerned.Add(component);
        }

        foreach (var child in _children)
        {
            child.PropagateActivity(concerned);
        }
    }

    internal void FinishDestruction()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].FinishDestruction();
        }

        while (_children.Count > 0)
        {
            _children[0].FinishDestruction();
        }

        Unlink();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    private void UpdateActivity() => _stage?.UpdateActivity([this]);

    private void Link() => (Parent?._children ?? _stage?.RootList)?.Add(this);

    private void Unlink() => (Parent?._children ?? _stage?.RootList)?.Remove(this);
}
