namespace Brightport.Game.Core.Saving;

/// <summary>What the whole-game operations need of a storage, whatever its record.</summary>
internal interface IStorage
{
    string Key { get; }

    void Save();

    void Load();

    /// <summary>Deletes what is stored. The record in memory stays as it is.</summary>
    void Clear();

    void Update();
}
