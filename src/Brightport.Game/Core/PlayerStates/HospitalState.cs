/*
 * A confined stay that PlayerCore begins on Kill and ends on Heal.
 */
namespace Brightport.Game.Core.PlayerStates;

public sealed class HospitalState : ConfinedState;
