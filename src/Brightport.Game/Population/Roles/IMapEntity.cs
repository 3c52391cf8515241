/*
 * Lets callers show or hide a role on the map without knowing its unit.
 */
namespace Brightport.Game.Population.Roles;

public interface IMapEntity
{
    void ShowOnMap();

    void HideOnMap();
}
