namespace Brightport.Game.Core;

public sealed partial class GameManager
{
    public void StartGame()
    {
        Load();
        UpdateAfterLoad();
    }

    public void Load() => SaveCore.LoadAll();

    /// <summary>Pushes the loaded records into the scene.</summary>
    public void UpdateAfterLoad() => SaveCore.UpdateAll();

    public void Save() => SaveCore.SaveAll();

    public void AutoSave() => SaveCore.AutoSave();

    /// <summary>Saves everything, with this as the place to begin next time.</summary>
    public void Save(int spawnId)
    {
        SaveCore.SpawnStorage.GetData().SetSpawnId(spawnId);
        Save();
    }

    /// <summary>Saves everything, with this vehicle kept in the garage.</summary>
    public void SaveVehicle(int garageId, int vehicleId)
    {
        SaveCore.GarageStorage.GetData().SetGarageVehicle(garageId, vehicleId);
        Save();
    }

    public void Clear() => SaveCore.ClearAll();
}
