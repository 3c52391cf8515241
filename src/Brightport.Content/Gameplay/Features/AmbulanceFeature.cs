using Brightport.Content.Jobs;
using Brightport.Game.Jobs.Ambulance;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The ambulance job.</summary>
internal static class AmbulanceFeature
{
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
            BrokenVehicleHealthPercent = OrderRows.BrokenVehicle,
            BoardingDistance = 8f,
            OrderStartTime = 30f,
            OrderDifficulties = OrderRows.Difficulties,
            OrderBonuses = OrderRows.Bonuses,
        },
    };
}
