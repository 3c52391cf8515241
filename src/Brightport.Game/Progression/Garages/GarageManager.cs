/*
 * Once a save is loaded or written, sets the garage groups to spawn one parked vehicle apiece.
 * Init must run first: it collects the groups and gives them the dynamic settings that later
 * updates change. A load applies the record at once, a save only after a delay, and both end in
 * UpdateGarages, which asks the spawner to refresh.
 */
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Population;
using Brightport.Game.Population.Statics;
using Brightport.Game.Population.Statics.Groups;

namespace Brightport.Game.Progression.Garages;

/// <summary>Narrows each garage's spawn group to the one vehicle that the player keeps there.</summary>
public sealed class GarageManager(
    Component gameManager, IStaticSpawner spawner, StaticSpawnerBindings bindings, GarageManagerData data)
{
    private List<GarageSpawnGroup> _garageGroups = [];
    private Routine? _delayedSave;

    public void Init()
    {
        _garageGroups = bindings.Container.FindAllInChildren<GarageSpawnGroup>();
        foreach (var group in _garageGroups)
        {
            var settings = group.GetSettings() ?? throw new InvalidOperationException($"{group} has no settings.");
            group.SetDynamicGroupSettings(new DynamicGroupSettings(settings));
        }
    }

    public void OnUpdateAfterLoading(GarageData record) => UpdateGarages(record);

    /// <summary>The wait keeps a copy from appearing beside the car that has just been parked.</summary>
    public void OnSaved(GarageData record)
    {
        // Another save restarts the wait: with a delay of 40 seconds, saves at 0 and 30 lead to
        // one update, at 70.
        _delayedSave?.Stop();
        _delayedSave = gameManager.StartRoutine(UpdateGaragesDelayed(record));
    }

    private IEnumerator<Wait> UpdateGaragesDelayed(GarageData record)
    {
        yield return Wait.Seconds(data.SaveUpdateDelay);
        UpdateGarages(record);
    }

    private void UpdateGarages(GarageData record)
    {
        if (record.GetGarages() is not { Count: > 0 } garages)
        {
            return;
        }

        foreach (var (garageId, vehicleId) in garages)
        {
            // A pair whose garage, settings or vehicle can't be found is skipped, and the others
            // still apply.
            if (GetGarageGroup(garageId)?.GetDynamicSettings() is { } settings && GetVehicle(vehicleId) is { } vehicle)
            {
                settings.SetMaxCount(1);
                settings.SetVariants([vehicle]);
            }
        }

        spawner.RefreshSettings();
    }

    private GarageSpawnGroup? GetGarageGroup(int id) => _garageGroups.Find(group => group.GetGarageId().ID == id);

    private UnitSettings? GetVehicle(int id) => data.VehiclesDatabase.GetById(id);
}
