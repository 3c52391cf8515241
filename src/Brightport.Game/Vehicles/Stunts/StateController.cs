/*
 * Lets a step through only from a state that it fits, then calls its listeners. Start works from
 * all states but Started, Complete and Cancel only from Started, and Reset from all but None.
 */
namespace Brightport.Game.Vehicles.Stunts;

public enum StuntState
{
    None,
    Started,
    Complete,
    Canceled,
}

/// <summary>Where a stunt, or a combo of them, stands. A step that does not fit the state does nothing.</summary>
public sealed class StateController : IStateController
{
    public event Action? OnStarted;

    public event Action? OnComplete;

    public event Action? OnCanceled;

    public event Action? OnReset;

    public StuntState State { get; private set; }

    public bool IsStarted => State == StuntState.Started;

    public void Start() => Change(!IsStarted, StuntState.Started, OnStarted);

    public void Complete() => Change(IsStarted, StuntState.Complete, OnComplete);

    public void Cancel() => Change(IsStarted, StuntState.Canceled, OnCanceled);

    public void Reset() => Change(State != StuntState.None, StuntState.None, OnReset);

    private void Change(bool allowed, StuntState state, Action? listeners)
    {
        if (allowed)
        {
            // Set before the listeners run, so that they see the new state and repeating the step
            // from inside one does nothing.
            State = state;
            listeners?.Invoke();
        }
    }
}
