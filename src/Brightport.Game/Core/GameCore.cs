/*
 * Runs a Stateless state machine whose whole rule table is set up in the constructor. The public
 * methods only fire triggers; the table decides whether the state changes, and the state objects
 * receive the callbacks. Start has to come first, since Init permits nothing else. A usual round
 * is Start, Wanted, then Vanish back to Exploration, or Arrest and later Release.
 */
using Brightport.Game.Core.GameStates;
using Machine = Stateless.StateMachine<Brightport.Game.Core.GameCore.GameState, Brightport.Game.Core.GameCore.GameTrigger>;

namespace Brightport.Game.Core;

/// <summary>
/// Where the player stands with the law and with life: free, wanted, arrested or killed. A trigger that the current state
/// does not know throws, so callers test a state's <see cref="BaseState.IsActive"/> first.
/// </summary>
public sealed class GameCore
{
    private readonly Machine _stateMachine = StateMachines.Create<GameState, GameTrigger>(GameState.Init);
    /// <summary>
    /// A trigger with an argument is fired through its own object, which carries the argument's
    /// type; firing the bare enum value would leave the handler without its number.
    /// </summary>
    private readonly Machine.TriggerWithParameters<int> _incrementWantedLevel;
    private readonly Machine.TriggerWithParameters<float> _updateArrestPercent;
    private readonly Machine.TriggerWithParameters<float> _updateVanishPercent;

    public GameCore()
    {
        _incrementWantedLevel = _stateMachine.SetTriggerParameters<int>(GameTrigger.WantedLevelIncrement);
        _updateArrestPercent = _stateMachine.SetTriggerParameters<float>(GameTrigger.ArrestPercentUpdate);
        _updateVanishPercent = _stateMachine.SetTriggerParameters<float>(GameTrigger.VanishPercentUpdate);

        _stateMachine.Configure(GameState.Init)
            .Permit(GameTrigger.Start, GameState.Exploration);

        // OnVanished runs only when Vanish led here. Coming from Start, Release or Heal enters the
        // same state without that call.
        _stateMachine.Configure(GameState.Exploration, ExplorationState)
            .OnEntryFrom(GameTrigger.Vanish, ExplorationState.OnVanished)
            .Permit(GameTrigger.Wanted, GameState.Escaping)
            .Permit(GameTrigger.Kill, GameState.Killed);

        // Internal transitions run their callback and stay in Escaping without leaving and
        // entering it again. Wanted has no entry here, so it must not be fired a second time
        // during a chase.
        _stateMachine.Configure(GameState.Escaping, WantedState)
            .Permit(GameTrigger.Vanish, GameState.Exploration)
            .Permit(GameTrigger.Arrest, GameState.Arrested)
            .Permit(GameTrigger.Kill, GameState.Killed)
            .InternalTransition(GameTrigger.EnterArrestZone, WantedState.OnEnterArrestZone)
            .InternalTransition(GameTrigger.LeaveArrestZone, WantedState.OnExitArrestZone)
            .InternalTransition(GameTrigger.EnterVanishZone, WantedState.OnEnterVanishZone)
            .InternalTransition(GameTrigger.LeaveVanishZone, WantedState.OnExitVanishZone)
            .Handle(_incrementWantedLevel, WantedState.OnLevelIncremented)
            .Handle(_updateArrestPercent, WantedState.OnArrestPercentUpdated)
            .Handle(_updateVanishPercent, WantedState.OnVanishPercentUpdated);

        // Ignored triggers do nothing instead of throwing: a Kill that arrives after Arrest leaves
        // the player Arrested. A second Arrest is not in the list.
        _stateMachine.Configure(GameState.Arrested, ArrestedState)
            .Permit(GameTrigger.Release, GameState.Exploration)
            .Ignore(GameTrigger.Wanted)
            .Ignore(GameTrigger.Vanish)
            .Ignore(GameTrigger.Kill);

        // Mirrors Arrested: an Arrest that arrives after Kill is dropped, and only Heal leads out.
        // A second Kill is not in the list.
        _stateMachine.Configure(GameState.Killed, KilledState)
            .Permit(GameTrigger.Heal, GameState.Exploration)
            .Ignore(GameTrigger.Wanted)
            .Ignore(GameTrigger.Vanish)
            .Ignore(GameTrigger.Arrest);
    }

    public enum GameState
    {
        Init,
        Exploration,
        Escaping,
        Arrested,
        Killed,
    }

    public enum GameTrigger
    {
        Start,
        Wanted,
        EnterArrestZone,
        LeaveArrestZone,
        EnterVanishZone,
        LeaveVanishZone,
        WantedLevelIncrement,
        ArrestPercentUpdate,
        VanishPercentUpdate,
        Vanish,
        Arrest,
        Kill,
        Heal,
        Release,
    }

    /// <summary>
    /// The state objects are made by property initializers, which run before the constructor body
    /// that hands them to the machine.
    /// </summary>
    public ExplorationState ExplorationState { get; } = new();

    public WantedState WantedState { get; } = new();

    public KilledState KilledState { get; } = new();

    public ArrestedState ArrestedState { get; } = new();

    public void Start() => _stateMachine.Fire(GameTrigger.Start);

    public void Wanted() => _stateMachine.Fire(GameTrigger.Wanted);

    public void Vanish() => _stateMachine.Fire(GameTrigger.Vanish);

    public void EnterArrestZone() => _stateMachine.Fire(GameTrigger.EnterArrestZone);

    public void LeaveArrestZone() => _stateMachine.Fire(GameTrigger.LeaveArrestZone);

    public void EnterVanishZone() => _stateMachine.Fire(GameTrigger.EnterVanishZone);

    public void LeaveVanishZone() => _stateMachine.Fire(GameTrigger.LeaveVanishZone);

    /// <summary>
    /// Only Escaping handles this trigger and the two percent updates, so check that WantedState is
    /// active before calling.
    /// </summary>
    public void IncrementWantedLevel(int value) => _stateMachine.Fire(_incrementWantedLevel, value);

    public void UpdateArrestPercent(float value) => _stateMachine.Fire(_updateArrestPercent, value);

    public void UpdateVanishPercent(float value) => _stateMachine.Fire(_updateVanishPercent, value);

    public void Arrest() => _stateMachine.Fire(GameTrigger.Arrest);

    /// <summary>
    /// Moves on from Exploration and Escaping and is ignored in Arrested. Init and Killed have no
    /// entry for it.
    /// </summary>
    public void Kill() => _stateMachine.Fire(GameTrigger.Kill);

    public void Heal() => _stateMachine.Fire(GameTrigger.Heal);

    public void Release() => _stateMachine.Fire(GameTrigger.Release);
}
