/*
 * Runs the machine that says which job is active, and decides when a driving job begins or ends.
 * The constructor builds the job states and their transitions, Start leaves Init for Exploration,
 * and Subscribe ties the machine to the player's own states. When the player drives, or some
 * seconds after a job gives way to Exploration, TryEnterMiniGame asks the taxi, ambulance and
 * hunter states in turn whether their job can begin. Walking, leaving the player's exploration,
 * prison and hospital call the matching quit methods.
 */
using Brightport.Game.Core;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Player.Management;
using Machine = Stateless.StateMachine<Brightport.Game.Jobs.MiniState, Brightport.Game.Jobs.MiniTrigger>;

namespace Brightport.Game.Jobs;

/// <summary>
/// Which job the player is doing. The driving jobs start and end by themselves with the player's vehicle. A trigger that
/// the current state does not know is ignored, since an animation may report back after its job has ended. Each job's
/// operations have a file of their own.
/// </summary>
public sealed partial class MiniGameCore : ISubscriber
{
    /// <summary>
    /// Seconds between coming back to Exploration and the next try at a driving job. Getting into a
    /// vehicle does not wait for it.
    /// </summary>
    private const float MiniGameAutoEnterDelay = 5f;

    private readonly Machine _state = StateMachines.Create<MiniState, MiniTrigger>(MiniState.Init);
    private readonly Wait _autoEnterDelay = Wait.Seconds(MiniGameAutoEnterDelay);
    private readonly GameManager _gameManager;
    private readonly PlayerCore _playerCore;

    public MiniGameCore(
        GameManager gameManager,
        PlayerCore playerCore,
        PlayerManager playerManager,
        TaxiPassengersManagerData taxiData,
        AmbulancePatientsManagerData ambulanceData,
        PrisonersManagerData prisonersData)
    {
        (_gameManager, _playerCore) = (gameManager, playerCore);
        TaxiState = new TaxiState(playerManager, taxiData);
        AmbulanceState = new AmbulanceState(playerManager, ambulanceData);
        // The hunter state gets this object while its constructor is still running, before the
        // transitions and the trigger fields below are set.
        HunterState = new HunterState(this, playerManager, prisonersData);

        // Stateless throws on a trigger that the current state has no rule for, unless a handler
        // is set. The empty one makes such a trigger do nothing.
        _state.OnUnhandledTrigger(static (_, _) => { });
        _state.Configure(MiniState.Init)
            .Permit(MiniTrigger.Start, MiniState.Exploration);

        // Jobs are entered from Exploration, so changing from one job to another means quitting
        // the first one before the second can start.
        _state.Configure(MiniState.Exploration, ExplorationState)
            .Permit(MiniTrigger.TaxiPlay, MiniState.Taxi)
            .Permit(MiniTrigger.AmbulancePlay, MiniState.Ambulance)
            .Permit(MiniTrigger.HunterPlay, MiniState.Hunter)
            .Permit(MiniTrigger.KitchenPlay, MiniState.Kitchen);

        _taxi = ConfigureTaxi();
        _ambulance = ConfigureAmbulance();
        _hunter = ConfigureHunter();
        _kitchen = ConfigureKitchen();
    }

    /// <summary>
    /// Active while no job is running. It is not the player's state of the same name in
    /// _playerCore, and TryEnterMiniGame needs both to be active.
    /// </summary>
    public ExplorationState ExplorationState { get; } = new();

    public TaxiState TaxiState { get; }

    public AmbulanceState AmbulanceState { get; }

    public HunterState HunterState { get; }

    public KitchenState KitchenState { get; } = new();

    public void Start() => _state.Fire(MiniTrigger.Start);

    public void Subscribe()
    {
        _playerCore.ExplorationState.OnDrivingEvent += OnPlayerDriving;
        _playerCore.ExplorationState.OnWalkingEvent += OnPlayerWalking;
        _playerCore.ExplorationState.OnExitStateEvent += OnPlayerExitExploration;
        _playerCore.PrisonState.OnEnterStateEvent += OnEnterPrison;
        _playerCore.HospitalState.OnEnterStateEvent += OnEnterHospital;
        ExplorationState.OnEnterStateEvent += OnEnterExplorationState;
    }

    /// <summary>
    /// Has to mirror Subscribe pair by pair: a handler added there and not removed here would go on
    /// driving the machine.
    /// </summary>
    public void Unsubscribe()
    {
        _playerCore.ExplorationState.OnDrivingEvent -= OnPlayerDriving;
        _playerCore.ExplorationState.OnWalkingEvent -= OnPlayerWalking;
        _playerCore.ExplorationState.OnExitStateEvent -= OnPlayerExitExploration;
        _playerCore.PrisonState.OnEnterStateEvent -= OnEnterPrison;
        _playerCore.HospitalState.OnEnterStateEvent -= OnEnterHospital;
        ExplorationState.OnEnterStateEvent -= OnEnterExplorationState;
    }

    private void OnPlayerDriving() => TryEnterMiniGame();

    /// <summary>A running bounty goes on on foot.</summary>
    private void OnPlayerWalking()
    {
        TaxiQuit();
        AmbulanceQuit();
        if (!HunterState.IsOrder)
        {
            HunterQuit();
        }
    }

    /// <summary>
    /// Ends a running bounty too, unlike walking. The kitchen is not touched here and stops on
    /// entering prison or hospital.
    /// </summary>
    private void OnPlayerExitExploration()
    {
        TaxiQuit();
        AmbulanceQuit();
        HunterQuit();
    }

    private void OnEnterPrison() => KitchenQuit();

    private void OnEnterHospital() => KitchenQuit();

    /// <summary>The player may have taken another job's vehicle while a bounty was running.</summary>
    private void OnEnterExplorationState()
    {
        if (_playerCore.ExplorationState.IsActive)
        {
            // Only the try is delayed. TryEnterMiniGame checks both states again when it runs, as
            // the player may have started a job or been arrested in the meantime.
            _gameManager.ExecuteDelayed(TryEnterMiniGame, _autoEnterDelay);
        }
    }

    private void TryEnterMiniGame()
    {
        // Somebody who is being arrested or is watching a cut-scene may still be in the seat.
        if (!ExplorationState.IsActive || !_playerCore.ExplorationState.IsActive)
        {
            return;
        }

        // The first valid job wins, so the order matters if more than one could accept the
        // vehicle. With none valid the machine stays in Exploration.
        if (TaxiState.IsValid())
        {
            TaxiPlay();
        }
        else if (AmbulanceState.IsValid())
        {
            AmbulancePlay();
        }
        else if (HunterState.IsValid())
        {
            HunterPlay();
        }
    }

    /// <summary>Declares what a trigger carries, and makes it an internal transition of the state.</summary>
    private Machine.TriggerWithParameters<T> Carrying<T>(Machine.StateConfiguration state, MiniTrigger trigger, Action<T> action)
    {
        // Stateless takes the parameters of a trigger once and throws on a second declaration, so
        // call this once for each trigger.
        var declared = _state.SetTriggerParameters<T>(trigger);
        state.Handle(declared, action);
        return declared;
    }

    /// <summary>
    /// Fires in the order given, each trigger meeting the state that the one before left behind. An
    /// ignored trigger does not stop the rest.
    /// </summary>
    private void Fire(params ReadOnlySpan<MiniTrigger> triggers)
    {
        foreach (var trigger in triggers)
        {
            _state.Fire(trigger);
        }
    }

    /// <summary>
    /// A null bonus means that none was earned, and then nothing is fired.
    /// </summary>
    private void FireBonus(Machine.TriggerWithParameters<OrderBonus> trigger, OrderBonus? bonus)
    {
        if (bonus is not null)
        {
            _state.Fire(trigger, bonus);
        }
    }
}
