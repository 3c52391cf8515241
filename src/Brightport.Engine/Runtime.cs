/*
 * Builds the systems of one run, drives them frame by frame and tears them down. RunFrame and
 * Dispose first make the runtime current on the calling thread, so that callbacks reach it through
 * Current. RunFrame fixes the order in which input, callbacks, physics, routines and tweens take
 * their turns, and later stages build on what earlier ones did.
 */
using Brightport.Engine.Assets;
using Brightport.Engine.Audio;
using Brightport.Engine.Diagnostics;
using Brightport.Engine.Input;
using Brightport.Engine.Localisation;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Engine.Preferences;
using Brightport.Engine.Rendering;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;

namespace Brightport.Engine;

/// <summary>
/// One run of the application, and the owner of all its state. Runs on different threads share nothing, and a restart
/// is just a new runtime.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, object> _singletons = [];
    /// <summary>
    /// Read before the constructor installs the dispatcher, so Dispose can put back what the thread
    /// had.
    /// </summary>
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Creates a runtime and makes it this thread's current one.</summary>
    public Runtime(RuntimeOptions? options = null)
    {
        // Clock, Log, Graphics and the other initialised properties exist before this body runs.
        // The rest follow their needs: Tweens forks Random, and Assets takes Dispatcher and Stage.
        // Stage is handed a runtime whose Assets is still null.
        Options = options ?? new RuntimeOptions();
        Random = new SeededRandom(Options.Seed);
        Input = new InputState(Clock, Options.Touch);
        Preferences = new PreferenceStore(Options.DataFolder, Log, Options.ClaimFault);
        Audio = new AudioSystem(Clock, Log);
        Dispatcher = new Dispatcher(Log);
        Routines = new RoutineRunner(Clock, Log);
        Tweens = new TweenRunner(Clock, Log, Random.Fork());
        Ui = new UiSystem(Graphics, Input, Words, Log);
        Navigation = new NavigationSystem(Clock);
        Stage = new Stage(this);
        Assets = new AssetLibrary(Dispatcher, Stage);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("This thread has no runtime.");

    public RuntimeOptions Options { get; }

    public Clock Clock { get; } = new();

    public Log Log { get; } = new();

    public Graphics Graphics { get; } = new();

    public Lexicon Words { get; } = new();

    public SeededRandom Random { get; }

    public InputState Input { get; }

    public PreferenceStore Preferences { get; }

    public AudioSystem Audio { get; }

    public Dispatcher Dispatcher { get; }

    public TweenRunner Tweens { get; }

    public UiSystem Ui { get; }

    public Stage Stage { get; }

    public AssetLibrary Assets { get; }

    public PhysicsWorld Physics { get; } = new();

    public NavigationSystem Navigation { get; }

    internal RoutineRunner Routines { get; }

    internal CallbackSchedule Callbacks { get; } = new();

    /// <summary>Advances the run by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Graphics.DebugLines.Clear();
        Input.BeginFrame();
        Stage.AdvanceLoad();
        Dispatcher.RunPending();
        // Starting newcomers also enlists them, so OnStarted precedes their first repeating
        // callback, which can be this frame's OnEarlyFrame.
        Callbacks.StartNewcomers();
        Ui.RouteInput();
        Callbacks.Run(Callback.EarlyFrame);

        // The clock decides how many steps are due; with none, OnPhysicsStep and routines waiting
        // for a step sit this frame out.
        while (Clock.BeginPhysicsStep())
        {
            RunPhysicsStep();
        }

        Physics.ShowBodies(Clock.StepFraction);
        Callbacks.Run(Callback.Frame);
        Routines.ResumeAfterFrame();
        Tweens.Advance();
        // Each pass finishes for all components before the next begins, so OnPosed can adjust what
        // any OnAnimate set.
        Callbacks.Run(Callback.TimelineStep);
        Callbacks.Run(Callback.Animate);
        Callbacks.Run(Callback.Posed);
        Callbacks.Run(Callback.LateFrame);
        Stage.FinishDestructions();
        Audio.Advance();
        Preferences.EndFrame();
    }

    /// <summary>What a static <c>Instance</c> property stands on: one object of a type for each run.</summary>
    public T? FindSingleton<T>()
        where T : class => _singletons.GetValueOrDefault(typeof(T)) as T;

    /// <summary>
    /// Keyed by the type argument, not the object's own type, so look it up with the same T. A
    /// second call replaces the first object.
    /// </summary>
    public void SetSingleton<T>(T instance)
        where T : class => _singletons[typeof(T)] = instance;

    /// <summary>Ends the run: every object is disabled and destroyed.</summary>
    public void Dispose()
    {
        MakeCurrent();
        // Disable and destroy callbacks may still use physics and store preferences, so both are
        // closed only after the objects are gone.
        Stage.DestroyEverything();
        Physics.Dispose();
        Preferences.Flush();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        current = null;
    }

    private void RunPhysicsStep()
    {
        Physics.ShowBodies(1f);
        // Runs ahead of Step, so that what these callbacks set up acts in this step; waiting
        // routines resume once it is done.
        Callbacks.Run(Callback.PhysicsStep);
        Physics.Step(Clock.FixedDeltaTime);
        Routines.ResumeAfterPhysicsStep();
        Audio.MeasureVelocities(VelocityUpdateMode.PhysicsStep);
    }

    private void MakeCurrent()
    {
        current = this;
        // By default, an await on this thread then resumes through Dispatcher, not on a pool
        // thread.
        SynchronizationContext.SetSynchronizationContext(Dispatcher);
    }
}
