using Brightport.Content.Vehicles;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The two cars of which there is only one, each parked where it belongs.</summary>
internal static class SpecialCarsFeature
{
    public static void AddTo(SceneAssembly scene)
    {
        scene.Add(GearedCarTemplate.Create().At(CarBody.StandingOn(scene.Plan.Places.LifeguardBay)));
        scene.Add(SprungCarTemplate.Create().At(CarBody.StandingOn(scene.Plan.Places.RallyBay)));
    }
}
