/*
 * Gives a role's position and whether it can move, whatever unit plays it.
 */
namespace Brightport.Game.Population.Roles;

public interface IRolePositioned
{
    Vector3 GetPosition();

    bool CanMove();
}
