using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

public sealed class SpawnData
{
    /// <summary>No spawn point was chosen, so the default one applies.</summary>
    public const int NoSpawn = -1;

    [JsonInclude]
    private int SpawnId { get; set; } = NoSpawn;

    public int GetSpawnId() => SpawnId;

    public void SetSpawnId(int id) => SpawnId = id;
}
