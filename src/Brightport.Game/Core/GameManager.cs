namespace Brightport.Game.Core;

/// <summary>
/// The composition root of the gameplay scene: the only place where managers are created, wired, subscribed and ticked.
/// Managers never look each other up; scene components reach them through <see cref="Instance"/>. It has to be the first
/// object of its scene. Each phase has a file of its own.
/// </summary>
public sealed partial class GameManager : Component
{
    private readonly List<IUpdatable> _updaters = [];
    private readonly List<ILateUpdatable> _lateUpdaters = [];

    /// <summary>The game manager of the running scene, if that has one.</summary>
    public static GameManager? Instance =>
        Runtime.Current.FindSingleton<GameManager>() is { IsDestroyed: false } live ? live : null;

    public required GameManagerData Data { get; init; }

    public GameCore Core { get; } = new();

    public PlayerCore PlayerCore { get; } = new();

    /// <summary>One that is added during a frame's pass is ticked in that same pass.</summary>
    public void RegisterUpdater(IUpdatable updater) => _updaters.Add(updater);

    public void UnregisterUpdater(IUpdatable updater) => _updaters.Remove(updater);

    public void ExecuteDelayed(Action action, Wait wait) => StartRoutine(Delayed(action, wait));

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            App.Log.Error("Second game manager is not allowed in one scene");
            Owner.Destroy();
            return;
        }

        Runtime.Current.SetSingleton(this);
        Create();
    }

    protected override void OnStarted() => StartRoutine(StartUp());

    protected override void OnFrame()
    {
        for (var i = 0; i < _updaters.Count; i++)
        {
            _updaters[i].UpdateFrame();
        }
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _lateUpdaters.Count; i++)
        {
            _lateUpdaters[i].LateUpdateFrame();
        }
    }

    protected override void OnDestroyed() => Unsubscribe();

    private static IEnumerator<Wait> Delayed(Action action, Wait wait)
    {
        yield return wait;
        action();
    }

    private IEnumerator<Wait> StartUp()
    {
        Initialize();
        RegisterUpdaters();
        yield return Wait.NextFrame;

        Subscribe();
        Starting();
        yield return Wait.NextFrame;

        // The first entry into exploration sees default data; the stored records arrive just after it.
        Core.Start();
        PlayerCore.Start();
        MiniGameCore.Start();
        StartGame();
    }
}
