/*
 * Tells whether the player is on foot or driving a car.
 */
namespace Brightport.Game.Player.Management;

public enum PlayerMode
{
    Walker,
    Driver,
}
