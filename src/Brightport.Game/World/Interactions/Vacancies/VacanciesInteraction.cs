using Brightport.Game.Core;
using Brightport.Game.Map;

namespace Brightport.Game.World.Interactions.Vacancies;

/// <summary>A job board, which puts the map's mark on the place where a job is found.</summary>
public sealed class VacanciesInteraction : Component, IVacanciesInteraction
{
    private MiniMapManager? _map;

    public required SceneObject Police { get; init; }

    public required SceneObject Kitchen { get; init; }

    public required SceneObject Ambulance { get; init; }

    public required SceneObject Taxi { get; init; }

    public void ShowPoliceNavigation() => SetMarker(Police);

    public void ShowAmbulanceNavigation() => SetMarker(Ambulance);

    public void ShowTaxiNavigation() => SetMarker(Taxi);

    public void ShowKitchenNavigation() => SetMarker(Kitchen);

    public void SetMarker(SceneObject place) => _map?.SetMarker(place);

    protected override void OnCreated() => _map = GameManager.Instance?.MiniMapManager;
}
