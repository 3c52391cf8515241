namespace Brightport.Game.Core;

/// <summary>What a mode machine shows of one of its states. Events are raised inside the call that fired the trigger.</summary>
public class BaseState
{
    public event Action? OnEnterStateEvent;

    public event Action? OnExitStateEvent;

    /// <summary>Game time of the latest entry.</summary>
    public float StateEnterTime { get; set; }

    public bool IsActive { get; set; }

    public virtual void OnEnterState()
    {
        StateEnterTime = App.Clock.Time;
        IsActive = true;
        OnEnterStateEvent?.Invoke();
    }

    public virtual void OnExitState()
    {
        IsActive = false;
        OnExitStateEvent?.Invoke();
    }
}
