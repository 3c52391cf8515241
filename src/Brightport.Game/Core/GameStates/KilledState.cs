namespace Brightport.Game.Core.GameStates;

/// <summary>From death until the discharge from hospital.</summary>
public sealed class KilledState : BaseState;
