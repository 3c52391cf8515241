/*
 * Maps each garage id to the id of its one vehicle.
 */
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

public sealed class GarageData
{
    [JsonInclude]
    private GarageDictionary Garage { get; init; } = [];

    public GarageDictionary GetGarages() => Garage;

    /// <summary>
    /// A vehicle already kept there is replaced.
    /// </summary>
    public void SetGarageVehicle(int garageId, int vehicleId) => Garage[garageId] = vehicleId;
}
