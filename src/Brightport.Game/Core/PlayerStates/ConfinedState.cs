namespace Brightport.Game.Core.PlayerStates;

/// <summary>A stay that ends with a fee.</summary>
public abstract class ConfinedState : BaseState
{
    /// <summary>The player is in the cage or the bed, and the pay screen may show.</summary>
    public event Action? OnInsideEvent;

    /// <summary>The fee is paid and the way out begins.</summary>
    public event Action? OnLeaveEvent;

    internal void OnInside() => OnInsideEvent?.Invoke();

    internal void OnLeave() => OnLeaveEvent?.Invoke();
}
