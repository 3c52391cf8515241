using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Core.Saving;

/// <summary>
/// Owns every stored record. Consent and meme cards are loaded and saved by their own services, and the cinematic record
/// is saved by the intro alone. Nothing is saved on a timer or on quitting.
/// </summary>
public sealed class SaveCore
{
    public event Action? OnSaveAll;

    public event Action? OnAutoSave;

    public event Action? OnLoadAll;

    public event Action? OnClearAll;

    public event Action? OnUpdateAll;

    public Storage<PlayerData> PlayerStorage { get; } = new("player.storage");

    public Storage<ConsentData> ConsentStorage { get; } = new("consent.storage");

    public Storage<InventoryData> InventoryStorage { get; } = new("inventory.storage");

    public Storage<SpawnData> SpawnStorage { get; } = new("spawn.storage");

    public Storage<GarageData> GarageStorage { get; } = new("garage.storage");

    public Storage<GameServiceData> GameServiceStorage { get; } = new("services.storage");

    public Storage<MemesData> MemesStorage { get; } = new("memes.storage");

    public Storage<VehicleMusicPlayerStorage> VehicleMusicStorage { get; } = new("vehicle.music.storage");

    public Storage<SettingsStorage> SettingsStorage { get; } = new("settings.storage");

    public Storage<MissionsStorage> MissionsStorage { get; } = new("missions.storage");

    public Storage<CinematicData> CinematicStorage { get; } = new("cinematic.storage");

    public void LoadAll()
    {
        ForEach(
            storage => storage.Load(),
            InventoryStorage, SpawnStorage, GarageStorage, GameServiceStorage, VehicleMusicStorage, SettingsStorage,
            MissionsStorage, PlayerStorage, CinematicStorage);
        OnLoadAll?.Invoke();
    }

    public void SaveAll()
    {
        SaveStorages();
        OnSaveAll?.Invoke();
    }

    public void AutoSave()
    {
        SaveStorages();
        OnAutoSave?.Invoke();
    }

    /// <summary>Pushes the loaded records into the running scene.</summary>
    public void UpdateAll()
    {
        ForEach(
            storage => storage.Update(),
            InventoryStorage, SpawnStorage, GarageStorage, GameServiceStorage, VehicleMusicStorage, MissionsStorage,
            PlayerStorage);
        OnUpdateAll?.Invoke();
    }

    /// <summary>Deletes everything stored. The records in memory stay, and a later save writes them back.</summary>
    public void ClearAll()
    {
        ForEach(
            storage => storage.Clear(),
            InventoryStorage, SpawnStorage, GarageStorage, GameServiceStorage, ConsentStorage, MemesStorage,
            VehicleMusicStorage, MissionsStorage, SettingsStorage, PlayerStorage, CinematicStorage);
        OnClearAll?.Invoke();
    }

    private static void ForEach(Action<IStorage> operation, params ReadOnlySpan<IStorage> storages)
    {
        foreach (var storage in storages)
        {
            operation(storage);
        }
    }

    /// <summary>One record that fails, even through a listener, never keeps the records after it from being saved.</summary>
    private void SaveStorages() => ForEach(
        storage =>
        {
            try
            {
                storage.Save();
            }
            catch (Exception exception)
            {
                App.Log.Error($"{storage.Key} was not saved", exception);
            }
        },
        InventoryStorage, SpawnStorage, GarageStorage, GameServiceStorage, VehicleMusicStorage, SettingsStorage,
        MissionsStorage, PlayerStorage);
}
