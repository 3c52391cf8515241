/*
 * Moves each lamp by one fixed step per call, so a fade runs its course only while the caller
 * keeps calling Update.
 */
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Game.Vehicles.Cars.Geared.Effects;

/// <summary>Brake and reversing lights, which glow up and die down like filaments.</summary>
internal sealed class CarLightsProxies(CarLights lights)
{
    private const float FullIntensity = 0.4f;
    /// <summary>
    /// Per call, not per second: dark to full takes 0.4 / 0.01, so 40 calls.
    /// </summary>
    private const float IntensityStep = 0.01f;

    public void Update(bool braking, bool reversing)
    {
        Fade(lights.BrakeLights, braking, IntensityStep);
        Fade(lights.ReverseLights, reversing, IntensityStep);
    }

    public void SwitchOff()
    {
        Fade(lights.BrakeLights, on: false, float.MaxValue);
        Fade(lights.ReverseLights, on: false, float.MaxValue);
    }

    private static void Fade(IReadOnlyList<Light> lamps, bool on, float step)
    {
        for (var i = 0; i < lamps.Count; i++)
        {
            lamps[i].Intensity = Scalar.MoveTowards(lamps[i].Intensity, on ? FullIntensity : 0f, step);
            // A lamp goes out when its fade reaches 0, not when it begins.
            lamps[i].Enabled = lamps[i].Intensity > 0f;
        }
    }
}
