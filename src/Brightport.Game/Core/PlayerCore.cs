/*
 * Runs a state machine that decides which of the player's activities may follow which. The
 * constructor wires each trigger either to a change of state or to a handler on the current
 * state's object; that object keeps the flags and raises the events, and listeners subscribe
 * through the state properties. The public methods fire one trigger, except those that start or
 * finish a kind of cut-scene, which fire two in a fixed order. Start has to be called first,
 * because Init knows no other trigger. Prison and Hospital are reached from Exploration or
 * CutScene and lead back only to Exploration.
 */
using Brightport.Game.Core.PlayerStates;
using Brightport.Game.Story;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Vehicles;
using Brightport.Game.World.Properties;
using Machine = Stateless.StateMachine<
    Brightport.Game.Core.PlayerCore.PlayerState, Brightport.Game.Core.PlayerCore.PlayerTrigger>;

namespace Brightport.Game.Core;

/// <summary>
/// What the player is doing: exploring, held in prison or hospital, or watching a cut-scene. It only raises events; others
/// seat, cage and film the player. A trigger that the current state does not know throws.
/// </summary>
public sealed class PlayerCore
{
    private readonly Machine _stateMachine = StateMachines.Create<PlayerState, PlayerTrigger>(PlayerState.Init);
    /// <summary>
    /// The typed fields let a trigger carry an argument to its handler; a trigger without an
    /// argument is fired by its enumeration value alone.
    /// </summary>
    private readonly Machine.TriggerWithParameters<IEnterableVehicle> _enterVehicle;
    private readonly Machine.TriggerWithParameters<PropertyPresentRig> _presentProperty;
    private readonly Machine.TriggerWithParameters<PropertyOverviewRig> _overviewProperty;
    private readonly Machine.TriggerWithParameters<DialogueItem> _startDialogue;
    private readonly Machine.TriggerWithParameters<DialogueItem> _continueDialogue;
    private readonly Machine.TriggerWithParameters<float> _progressDialogue;
    private readonly Machine.TriggerWithParameters<Cinematic> _startCinematic;

    public PlayerCore()
    {
        // Stateless accepts parameters for a trigger only once, so each is registered here and the
        // result is kept for both the configuration below and the later calls to Fire.
        _enterVehicle = _stateMachine.SetTriggerParameters<IEnterableVehicle>(PlayerTrigger.TryEnterVehicle);
        _presentProperty = _stateMachine.SetTriggerParameters<PropertyPresentRig>(PlayerTrigger.StartPresentProperty);
        _overviewProperty = _stateMachine.SetTriggerParameters<PropertyOverviewRig>(PlayerTrigger.StartOverviewProperty);
        _startDialogue = _stateMachine.SetTriggerParameters<DialogueItem>(PlayerTrigger.StartDialogue);
        _continueDialogue = _stateMachine.SetTriggerParameters<DialogueItem>(PlayerTrigger.ContinueDialogue);
        _progressDialogue = _stateMachine.SetTriggerParameters<float>(PlayerTrigger.ProgressDialogue);
        _startCinematic = _stateMachine.SetTriggerParameters<Cinematic>(PlayerTrigger.StartCinematic);

        _stateMachine.Configure(PlayerState.Init)
            .Permit(PlayerTrigger.Start, PlayerState.Exploration);

        // OnWalking has to run after the state's OnEnterState, which clears both flags. In the
        // other order the reset would wipe out IsWalking, and the player would be neither walking
        // nor driving. Walk and Drive are internal transitions, so switching between them does not
        // run the entry actions again.
        _stateMachine.Configure(PlayerState.Exploration, ExplorationState)
            .OnEntry(ExplorationState.OnWalking)
            .Permit(PlayerTrigger.Kill, PlayerState.Hospital)
            .Permit(PlayerTrigger.Arrest, PlayerState.Prison)
            .Permit(PlayerTrigger.StartCutScene, PlayerState.CutScene)
            .InternalTransition(PlayerTrigger.Walk, ExplorationState.OnWalking)
            .InternalTransition(PlayerTrigger.Drive, ExplorationState.OnDriving)
            .Handle(_enterVehicle, ExplorationState.OnTryEnterVehicle)
            .InternalTransition(PlayerTrigger.TryLeaveVehicle, ExplorationState.OnTryLeaveVehicle);

        // Entering and leaving the bed only raise events. The player stays in this state until
        // Heal, so Walk or Drive would still throw after LeaveBed.
        _stateMachine.Configure(PlayerState.Hospital, HospitalState)
            .Permit(PlayerTrigger.Heal, PlayerState.Exploration)
            .InternalTransition(PlayerTrigger.EnterBed, HospitalState.OnInside)
            .InternalTransition(PlayerTrigger.LeaveBed, HospitalState.OnLeave);

        // Built like the hospital: LeaveCage raises its event inside the state, and only Release
        // ends the stay.
        _stateMachine.Configure(PlayerState.Prison, PrisonState)
            .Permit(PlayerTrigger.Release, PlayerState.Exploration)
            .InternalTransition(PlayerTrigger.EnterCage, PrisonState.OnInside)
            .InternalTransition(PlayerTrigger.LeaveCage, PrisonState.OnLeave);

        // Arrest and Kill may cut a scene short. They skip the matching finish trigger, so
        // CutSceneState.OnExitState has to close whatever is still running. The start and finish
        // of each kind are internal transitions and leave the machine in CutScene.
        _stateMachine.Configure(PlayerState.CutScene, CutSceneState)
            .Permit(PlayerTrigger.Arrest, PlayerState.Prison)
            .Permit(PlayerTrigger.Kill, PlayerState.Hospital)
            .Permit(PlayerTrigger.FinishCutScene, PlayerState.Exploration)
            .Handle(_presentProperty, CutSceneState.OnPresentPropertyEnter)
            .InternalTransition(PlayerTrigger.FinishPresentProperty, CutSceneState.OnPresentPropertyExit)
            .Handle(_overviewProperty, CutSceneState.OnOverviewPropertyEnter)
            .InternalTransition(PlayerTrigger.FinishOverviewProperty, CutSceneState.OnOverviewPropertyExit)
            .InternalTransition(PlayerTrigger.NextOverviewPropertyCamera, CutSceneState.OnOverviewNextCamera)
            .InternalTransition(PlayerTrigger.PreviousOverviewPropertyCamera, CutSceneState.OnOverviewPreviousCamera)
            .Handle(_startDialogue, CutSceneState.OnDialogueEnter)
            .Handle(_continueDialogue, CutSceneState.OnContinueDialogue)
            .Handle(_progressDialogue, CutSceneState.OnProgressDialogue)
            .InternalTransition(PlayerTrigger.FinishDialogue, CutSceneState.OnDialogueExit)
            .Handle(_startCinematic, CutSceneState.OnCinematicEnter)
            .InternalTransition(PlayerTrigger.FinishCinematic, CutSceneState.OnCinematicExit);
    }

    public enum PlayerState
    {
        /// <summary>
        /// No transition leads back here, so a second Start throws.
        /// </summary>
        Init,
        Exploration,
        Prison,
        Hospital,
        CutScene,
    }

    public enum PlayerTrigger
    {
        Start,
        Walk,
        Drive,
        TryEnterVehicle,
        TryLeaveVehicle,
        Arrest,
        EnterCage,
        LeaveCage,
        Release,
        Kill,
        EnterBed,
        LeaveBed,
        Heal,
        StartCutScene,
        StartPresentProperty,
        FinishPresentProperty,
        StartOverviewProperty,
        FinishOverviewProperty,
        NextOverviewPropertyCamera,
        PreviousOverviewPropertyCamera,
        StartDialogue,
        ContinueDialogue,
        ProgressDialogue,
        FinishDialogue,
        FinishCutScene,
        StartCinematic,
        FinishCinematic,
    }

    /// <summary>
    /// Initialisers run before the constructor body, so the state objects exist by the time their
    /// handlers are wired up.
    /// </summary>
    public ExplorationState ExplorationState { get; } = new();

    public PrisonState PrisonState { get; } = new();

    public HospitalState HospitalState { get; } = new();

    public CutSceneState CutSceneState { get; } = new();

    public void Start() => _stateMachine.Fire(PlayerTrigger.Start);

    /// <summary>
    /// Does nothing if the player is already walking, but throws outside Exploration.
    /// </summary>
    public void Walk() => _stateMachine.Fire(PlayerTrigger.Walk);

    public void Drive() => _stateMachine.Fire(PlayerTrigger.Drive);

    /// <summary>
    /// Only announces the wish. The player counts as driving once Drive is fired, so a listener may
    /// turn the attempt down by doing nothing.
    /// </summary>
    public void TryEnterVehicle(IEnterableVehicle vehicle) => _stateMachine.Fire(_enterVehicle, vehicle);

    /// <summary>
    /// The counterpart of TryEnterVehicle: IsDriving stays true until Walk is fired.
    /// </summary>
    public void TryLeaveVehicle() => _stateMachine.Fire(PlayerTrigger.TryLeaveVehicle);

    public void Arrest() => _stateMachine.Fire(PlayerTrigger.Arrest);

    public void EnterCage() => _stateMachine.Fire(PlayerTrigger.EnterCage);

    public void LeaveCage() => _stateMachine.Fire(PlayerTrigger.LeaveCage);

    public void Release() => _stateMachine.Fire(PlayerTrigger.Release);

    /// <summary>
    /// Valid in Exploration and CutScene. A second Kill while the player is in hospital throws, as
    /// does one in prison.
    /// </summary>
    public void Kill() => _stateMachine.Fire(PlayerTrigger.Kill);

    public void EnterBed() => _stateMachine.Fire(PlayerTrigger.EnterBed);

    public void LeaveBed() => _stateMachine.Fire(PlayerTrigger.LeaveBed);

    public void Heal() => _stateMachine.Fire(PlayerTrigger.Heal);

    public void StartPresentProperty(PropertyPresentRig rig) => StartCutScene(_presentProperty, rig);

    public void FinishPresentProperty() => FinishCutScene(PlayerTrigger.FinishPresentProperty);

    public void StartOverviewProperty(PropertyOverviewRig rig) => StartCutScene(_overviewProperty, rig);

    public void FinishOverviewProperty() => FinishCutScene(PlayerTrigger.FinishOverviewProperty);

    public void NextOverviewPropertyCamera() => _stateMachine.Fire(PlayerTrigger.NextOverviewPropertyCamera);

    public void PreviousOverviewPropertyCamera() => _stateMachine.Fire(PlayerTrigger.PreviousOverviewPropertyCamera);

    public void StartDialogueCutScene(DialogueItem item) => StartCutScene(_startDialogue, item);

    /// <summary>
    /// Hands over a further item of the running dialogue without leaving the cut-scene, so no enter
    /// or exit event is raised.
    /// </summary>
    public void ContinueDialogue(DialogueItem item) => _stateMachine.Fire(_continueDialogue, item);

    /// <summary>
    /// The value reaches the listeners as given; no range is enforced on the way.
    /// </summary>
    public void ProgressDialogue(float percent) => _stateMachine.Fire(_progressDialogue, percent);

    public void FinishDialogueCutScene() => FinishCutScene(PlayerTrigger.FinishDialogue);

    public void StartCinematic(Cinematic cinematic) => StartCutScene(_startCinematic, cinematic);

    public void FinishCinematic() => FinishCutScene(PlayerTrigger.FinishCinematic);

    /// <summary>
    /// Works only from Exploration. During a cut-scene the first trigger is unknown and throws, so
    /// a second kind cannot begin on top of the first.
    /// </summary>
    private void StartCutScene<T>(Machine.TriggerWithParameters<T> kind, T subject)
    {
        // The state has to change first, since only CutScene knows the triggers that begin a kind.
        _stateMachine.Fire(PlayerTrigger.StartCutScene);
        _stateMachine.Fire(kind, subject);
    }

    /// <summary>
    /// Throws if the cut-scene has already been ended by Arrest or Kill, because Prison and
    /// Hospital know neither trigger.
    /// </summary>
    private void FinishCutScene(PlayerTrigger kind)
    {
        // Fired while still in CutScene, which alone handles it. If the kind does not match what
        // is running, say FinishCinematic during a dialogue, the handler finds its flag false and
        // does nothing; the next trigger then ends the dialogue through OnExitState.
        _stateMachine.Fire(kind);
        _stateMachine.Fire(PlayerTrigger.FinishCutScene);
    }
}
