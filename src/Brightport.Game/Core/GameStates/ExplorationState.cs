namespace Brightport.Game.Core.GameStates;

/// <summary>The player is free and nobody is after them.</summary>
public sealed class ExplorationState : BaseState
{
    /// <summary>Follows the enter event when the player got here by shaking off the police.</summary>
    public event Action? OnVanishedEvent;

    internal void OnVanished() => OnVanishedEvent?.Invoke();
}
