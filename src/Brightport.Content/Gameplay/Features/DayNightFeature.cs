using Brightport.Content.Settings;
using Brightport.Game.World.DayNight;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The sky, and the cycle that changes it.</summary>
internal static class DayNightFeature
{
    public static DayNightCycleManagerData Settings => Daylight.Cycle;

    public static DayNightCycleBindings Bind(SceneAssembly scene) => Daylight.AddTo(scene.Add(new SceneObject("Daylight")));
}
