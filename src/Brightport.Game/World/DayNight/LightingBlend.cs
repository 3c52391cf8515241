/*
 * Blends the scene's lights, atmosphere, lens flare and sky towards one period's settings. The
 * field initializers read the scene once, when the object is created, and Apply mixes from those
 * readings to the target and writes the result back. One object therefore serves one transition,
 * and a new transition needs a new object to start from what is then on screen.
 */
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Game.World.DayNight;

/// <summary>The scene's lighting as it was at one moment, and the way from there to a period's.</summary>
internal sealed class LightingBlend(
    DayNightCycleBindings scene, LensFlare? flare, bool dynamicExposure, EnvironmentParameters target)
{
    private readonly EnvironmentLight _mainLight = Read(scene.MainLight);
    private readonly EnvironmentLight _backLight = Read(scene.BackLight);
    private readonly EnvironmentLight _ambient = new(scene.GlobalVolume.AmbientColor, scene.GlobalVolume.AmbientIntensity);
    private readonly EnvironmentVolume _volume = new(scene.GlobalVolume.Grading.Exposure, scene.GlobalVolume.Grading.Contrast);
    /// <summary>
    /// Each flare element keeps its own starting colour and intensity; with no flare the array is
    /// empty.
    /// </summary>
    private readonly EnvironmentLight[] _flareElements = [.. flare?.Elements.Select(Read) ?? []];
    private readonly float _flareScale = flare?.Scale ?? 0f;
    private readonly float _skyExposure = scene.GlobalVolume.Sky.Exposure;
    private readonly float _dayTime = scene.Skies?.TimeOfDay ?? 0f;

    /// <summary>
    /// The amount counts from the recorded start and not from the last call, so steps do not add
    /// up. From an intensity of 1 to a target of 3, Apply(0.25) gives 1.5 and a following
    /// Apply(0.5) gives 2. An amount of 1 gives the target itself.
    /// </summary>
    public void Apply(float amount)
    {
        Write(scene.MainLight, EnvironmentLight.Mix(_mainLight, target.MainLight, amount));
        Write(scene.BackLight, EnvironmentLight.Mix(_backLight, target.BackLight, amount));
        ApplyAtmosphere(scene.GlobalVolume, amount);
        if (flare is not null)
        {
            ApplyFlare(flare, amount);
        }

        if (scene.Skies is { } sky)
        {
            sky.TimeOfDay = Scalar.Mix(_dayTime, target.SkyboxParameters.DayTime, amount);
            sky.Refresh();
        }
    }

    private static EnvironmentLight Read(Light light) => new(light.Color, light.Intensity, light.ShadowStrength);

    /// <summary>
    /// A flare element has no shadow here, so ShadowStrength keeps its default of 0 and ApplyFlare
    /// discards it.
    /// </summary>
    private static EnvironmentLight Read(FlareElement element) => new(element.Tint, element.Intensity);

    /// <summary>
    /// The values are unpacked by position, in the order of EnvironmentLight's parameters. Swapping
    /// its two floats would still compile but would mix up intensity and shadow strength.
    /// </summary>
    private static void Write(Light light, EnvironmentLight values) =>
        (light.Color, light.Intensity, light.ShadowStrength) = values;

    private void ApplyAtmosphere(Atmosphere atmosphere, float amount)
    {
        var ambient = EnvironmentLight.Mix(_ambient, target.EnvironmentLight, amount);
        (atmosphere.AmbientColor, atmosphere.AmbientIntensity) = (ambient.Color, ambient.Intensity);
        atmosphere.Grading.Exposure = Scalar.Mix(_volume.Exposure, target.Volume.Exposure, amount);
        atmosphere.Grading.Contrast = Scalar.Mix(_volume.Contrast, target.Volume.Contrast, amount);
        // When this is off, the sky's exposure is never written and keeps whatever value it has.
        if (dynamicExposure)
        {
            atmosphere.Sky.Exposure = Scalar.Mix(_skyExposure, target.SkyBoxExposure, amount);
        }
    }

    private void ApplyFlare(LensFlare lensFlare, float amount)
    {
        // The elements start from their own values but share one target, so at the end of a blend
        // they are all alike in tint and intensity.
        for (var i = 0; i < _flareElements.Length; i++)
        {
            var element = lensFlare.Elements[i];
            (element.Tint, element.Intensity, _) = EnvironmentLight.Mix(_flareElements[i], target.LensFlare, amount);
        }

        lensFlare.Scale = Scalar.Mix(_flareScale, target.LensFlareScale, amount);
    }
}
