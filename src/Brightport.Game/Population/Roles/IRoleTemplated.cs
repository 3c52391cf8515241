/*
 * Lets a role name the unit settings that serve as its template.
 */
namespace Brightport.Game.Population.Roles;

public interface IRoleTemplated
{
    UnitSettings GetTemplate();
}
