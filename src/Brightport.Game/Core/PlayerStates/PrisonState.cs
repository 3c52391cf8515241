/*
 * A confined stay that PlayerCore begins on Arrest and ends on Release.
 */
namespace Brightport.Game.Core.PlayerStates;

public sealed class PrisonState : ConfinedState;
