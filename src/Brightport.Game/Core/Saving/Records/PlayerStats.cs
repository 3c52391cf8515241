namespace Brightport.Game.Core.Saving.Records;

/// <summary>How far the player has come in one job. The constants are the jobs' stored ids.</summary>
public sealed class PlayerStats
{
    public const string Taxi = "taxi";
    public const string Kitchen = "kitchen";
    public const string Hunter = "hunter";
    public const string Ambulance = "ambulance";

    public int Level { get; set; }

    public int Xp { get; set; }
}
