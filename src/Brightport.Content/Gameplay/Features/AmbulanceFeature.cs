/*
 * Supplies the ambulance job with its two inputs: Settings gives the numbers, call titles and
 * patient characters, and Bind adds the job's objects to the scene and returns references to them.
 * Patients are picked up at places along the pavements and delivered to a single drop-off at the
 * hospital. The zone and the destination marker are added inactive, so they stay hidden until
 * something activates them.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Jobs;
using Brightport.Content.Map;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Orders;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The ambulance job: who is hurt, where, and the hospital that they are taken to.</summary>
internal static class AmbulanceFeature
{
    /// <summary>
    /// Brain rate, broken-vehicle limit, difficulties and bonuses come from OrderRows, so a change
    /// there reaches this job too; the other numbers belong to it alone.
    /// </summary>
    public static AmbulancePatientsManagerData Settings(SceneAssembly scene) => new()
    {
        CharactersCatalog = scene.Cast.Patients,
        SpawnSettings = new()
        {
            SpawnWorker = new() { WorkerName = "Ambulance calls", Rate = 1f },
            ReleaseSettings = new()
            {
                MinLifeTime = 10f,
                MinOutOfViewTime = 3f,
                FrontOutOfViewDistance = 100f,
                BackOutOfViewDistance = 55f,
            },
        },
        Settings = new()
        {
            BrainWorker = new() { WorkerName = "Patients' brains", Rate = OrderRows.BrainRate },
            CallTitles = [call_fall, call_faint, call_cyclist, call_burn, call_sting, call_sprain],
            BrokenVehicleHealthPercent = OrderRows.BrokenVehicle,
            BoardingDistance = 8f,
            // Stopping by the patient, loading them and unloading them at the hospital take about half a minute.
            OrderStartTime = 50f,
            OrderDifficulties = OrderRows.Difficulties,
            OrderBonuses = OrderRows.Bonuses,
        },
    };

    public static AmbulancePatientsBindings Bind(SceneAssembly scene)
    {
        // Owner is the scene object that carries each ring. The objects are needed twice: as
        // children of the zone object, and as the references that tell the Zone component which
        // ring is which.
        var (patient, healing) = (Waymarks.Zone(Theme.Red).Owner, Waymarks.Zone(Theme.Green).Owner);
        // Both rings hang under one inactive parent, so neither shows until that parent is
        // activated, even if the ring itself is active.
        var zone = scene.Add(new SceneObject("Ambulance zone") { patient, healing }.Inactive());
        var hospital = scene.Plan.Sites.Hospital;
        // A container with a single child, since deliveries take a container of places just as
        // pick-ups do. The place is raised by SpawnHeight, while its district name is looked up
        // from the unraised position.
        var hospitals = new SceneObject("Hospitals")
        {
            JobPlaces.Place(
                "Hospital drop-off",
                hospital.DropOff.Position + Vector3.Up * SpawnHeight,
                new PlaceSettings(ambulance_hospital, scene.Plan.DistrictAt(hospital.DropOff.Position).Word)),
        };

        return new()
        {
            Zone = new Zone { PatientZone = patient, HealingZone = healing }.On(zone),
            DestinationIcon = MapMarkers.Goal(Icons.FirstAid, Theme.Red)
                .On(scene.Add(new SceneObject("Ambulance destination").Inactive())),
            PickingDestinationsContainer = scene.Add(JobPlaces.Pavements(scene.Plan, "Ambulance calls")),
            DeliveringDestinationsContainer = scene.Add(hospitals),
        };
    }

    /// <summary>Just above the forecourt, so that the ring shows on it.</summary>
    private const float SpawnHeight = 0.05f;
}
