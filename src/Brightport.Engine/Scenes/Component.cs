namespace Brightport.Engine.Scenes;

/// <summary>
/// Behaviour or data on a <see cref="SceneObject"/>. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private SceneObject? _owner;
    private bool _created;

    public SceneObject Owner => Late.Bound(_owner);

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>True from the enable callback up to the disable callback.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _owner is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    /// <summary>Changes whenever the component is enabled or disabled, which outdates its places in the schedule.</summary>
    internal int EnableGeneration { get; private set; }

    /// <summary>Routines started under an earlier number have ended.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the first step before it returns. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Owner.Runtime.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => $"{GetType().Name} on {_owner?.Path ?? "nothing"}";

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot also go on {owner.Path}.");

    internal void CreateIfActive()
    {
        if (!_created && _owner is { IsActive: true })
        {
            _created = true;
            Call(Callback.Created);
        }
    }

    /// <summary>Raises whichever of enable and disable is owed. Safe to call at any time, from those callbacks too.</summary>
    internal void UpdateRunning()
    {
        CreateIfActive();
        var shouldRun = Enabled && _owner is { IsActive: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        EnableGeneration++;
        if (shouldRun)
        {
            Owner.Runtime.Callbacks.Enlist(this);
        }

        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void Start()
    {
        HasStarted = true;
        Owner.Runtime.Callbacks.Enlist(this);
        Call(Callback.Started);
    }

    internal void FinishDestruction()
    {
        if (_created)
        {
            Call(Callback.Destroyed);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.EarlyFrame: OnEarlyFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.TimelineStep: OnTimelineStep(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.Posed: OnPosed(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: OnStarted(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Owner.Runtime.Log.Error($"On{callback} of {this} failed", exception);
        }
    }

    /// <summary>
    /// For engine components that mirror their object's pose: it has changed since it was last read. Not raised again
    /// until the world pose has been read.
    /// </summary>
    internal virtual void OnPoseChanged() { }

    /// <summary>Called when its object moves to another layer.</summary>
    internal virtual void OnLayerChanged() { }

    internal virtual void OnTimelineStep() { }

    internal virtual void OnAnimate() { }

    /// <summary>Once, when the object first becomes active, enabled or not, and before any enable callback of that wave.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame that finds the component enabled.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Ahead of the physics steps: for turning input into intentions that the same frame acts on.</summary>
    protected virtual void OnEarlyFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the animators: the place to adjust the pose that they gave.</summary>
    protected virtual void OnPosed() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame of the destruction, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }
}
