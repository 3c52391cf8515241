/*
 * Navigation requests for four workplaces: police, ambulance, taxi and kitchen.
 */
namespace Brightport.Game.World.Interactions.Vacancies;

public interface IVacanciesInteraction
{
    void ShowPoliceNavigation();

    void ShowAmbulanceNavigation();

    void ShowTaxiNavigation();

    void ShowKitchenNavigation();
}
