/*
 * Lets a caller ask whether a role is active without knowing its kind.
 */
namespace Brightport.Game.Population.Roles;

public interface IRoleActivated
{
    bool IsActive();
}
