/*
 * Takes the cycle's settings from Daylight and adds a daylight object whose listener switches the
 * city's street lights as the period changes.
 */
using Brightport.Content.Settings;
using Brightport.Game.World.DayNight;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The sky, the cycle that changes it, and the street lights that follow.</summary>
internal static class DayNightFeature
{
    public static DayNightCycleManagerData Settings => Daylight.Cycle;

    public static DayNightCycleBindings Bind(SceneAssembly scene)
    {
        var streetLights = scene.City.StreetLights;
        return Daylight.AddTo(scene.Add(new SceneObject("Daylight")
        {
            new DayPeriodListener
            {
                // Evening and night both switch the lights on, so they are right whichever of the
                // two comes first.
                OnDay = () => streetLights.SetActive(false),
                OnEvening = () => streetLights.SetActive(true),
                OnNight = () => streetLights.SetActive(true),
            },
        }));
    }
}
