using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

public sealed class MissionsStorage
{
    /// <summary>The index of the next story mission.</summary>
    [JsonInclude]
    private int Mission { get; set; }

    public int GetMission() => Mission;

    public void SetMission(int mission) => Mission = mission;
}
