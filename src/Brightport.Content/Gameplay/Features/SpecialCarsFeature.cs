using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Vehicles;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The cars of which there is only one, each parked where it belongs.</summary>
internal static class SpecialCarsFeature
{
    public static void AddTo(SceneAssembly scene)
    {
        scene.Add(GearedCarTemplate.Create().At(CarBody.StandingOn(scene.Plan.Places.LifeguardBay)));
        scene.Add(SprungCarTemplate.Create().At(CarBody.StandingOn(scene.Plan.Places.RallyBay)));
        scene.Add(CarTemplate.Create(CarModels.Saloon, paint: 0).At(CarBody.StandingOn(GetawaySpot(scene.Plan.Sites.Hideout))));
    }

    /// <summary>
    /// The gang's car, in the parking lane a few steps along from the pawn shop's door and facing with the traffic, with
    /// room in it for whoever is freed there.
    /// </summary>
    private static Pose GetawaySpot(HideoutSite hideout) => hideout.Lot.Frame.ToWorld(
        new Pose(new Vector3(-12f, -StreetGrid.KerbHeight, StreetGrid.ParkingLine - StreetGrid.BuildingLine), -90f));
}
