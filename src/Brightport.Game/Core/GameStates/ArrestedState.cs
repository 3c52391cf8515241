namespace Brightport.Game.Core.GameStates;

/// <summary>From the arrest until the release from prison.</summary>
public sealed class ArrestedState : BaseState;
