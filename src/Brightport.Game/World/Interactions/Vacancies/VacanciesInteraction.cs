using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Map;

namespace Brightport.Game.World.Interactions.Vacancies;

/// <summary>A job board, which puts the map's mark on the place where a job is found.</summary>
public sealed class VacanciesInteraction : Component, IVacanciesInteraction
{
    private MiniMapManager? _map;
    private EventCore? _events;

    public required SceneObject Police { get; init; }

    public required SceneObject Kitchen { get; init; }

    public required SceneObject Ambulance { get; init; }

    public required SceneObject Taxi { get; init; }

    public void ShowPoliceNavigation() => SetMarker(Police, WordIDs.jobs_police);

    public void ShowAmbulanceNavigation() => SetMarker(Ambulance, WordIDs.jobs_ambulance);

    public void ShowTaxiNavigation() => SetMarker(Taxi, WordIDs.jobs_taxi);

    public void ShowKitchenNavigation() => SetMarker(Kitchen, WordIDs.jobs_kitchen);

    /// <summary>A pin on the map is easily missed: a notice says where the job is, and the arrow leads there.</summary>
    public void SetMarker(SceneObject place, WordIDs job)
    {
        _map?.SetMarker(place, job);
        _events?.FireSuccessNotify(Ln.Get(WordIDs.jobs_marked, Ln.Get(job)));
    }

    protected override void OnCreated() =>
        (_map, _events) = (GameManager.Instance?.MiniMapManager, GameManager.Instance?.EventCore);
}
