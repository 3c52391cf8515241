/*
 * Holds one stored switch, which is on in a new record.
 */
namespace Brightport.Game.Core.Saving.Records;

public sealed class VehicleMusicPlayerStorage
{
    public bool IsOn { get; set; } = true;
}
