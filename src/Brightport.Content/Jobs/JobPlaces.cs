using Brightport.Content.City.Plan;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Map;

namespace Brightport.Content.Jobs;

/// <summary>The destinations of the jobs.</summary>
public static class JobPlaces
{
    /// <summary>From the road, so that a ring there shows on the pavement as well.</summary>
    public const float RingHeight = StreetGrid.KerbHeight + 0.05f;

    private const float StepBack = 1f;

    /// <summary>Every door number of the city, in its parking lane, where both lanes of the street reach it.</summary>
    public static SceneObject Addresses(CityPlan plan, string name)
    {
        var container = new SceneObject(name);
        container.AddRange(plan.Addresses.Select(address => Place(
            address.Title,
            address.Stop.Position + Vector3.Up * RingHeight,
            new PlaceSettings(WordIDs.place_address, address.District.Word, address.Number, address.Street))));
        return container;
    }

    /// <summary>Every door number of the city, on the pavement a step back from the kerb, where nothing drives.</summary>
    public static SceneObject Pavements(CityPlan plan, string name)
    {
        var container = new SceneObject(name);
        container.AddRange(plan.Addresses.Select(address => Place(
            address.Title,
            address.Kerb.ToWorld(new Pose(Vector3.Back * StepBack)).Position,
            new PlaceSettings(WordIDs.place_address, address.District.Word, address.Number, address.Street))));
        return container;
    }

    public static SceneObject Place(string name, Vector3 position, PlaceSettings settings) =>
        new(name, position) { new DestinationPlace { PlaceSettings = settings } };
}
