using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.Core;
using Brightport.Game.World.DayNight;

namespace Brightport.Content.Settings;

/// <summary>The sun, the moon and the sky over the city, and how they change through the day.</summary>
public static class Daylight
{
    /// <summary>The sun stands slantwise to the streets, so that every corner has a lit and a shaded side.</summary>
    private const float SunYaw = 58f;

    private static readonly (float Hour, SkyColors Colors)[] Palette =
    [
        (14f, SkyColors.Noon),
        (18.5f, new(Rgba.Hex(0x46609F), Rgba.Hex(0xF2B48E), Rgba.Hex(0xFFC56B), Rgba.Hex(0xFFC2A1), Darkness: 0.35f)),
        (20.5f, new(Rgba.Hex(0x1C2553), Rgba.Hex(0x7A5878), Rgba.Hex(0xE0704F), Rgba.Hex(0x7A5A7C), Darkness: 0.8f)),
        (24f, new(Rgba.Hex(0x070C22), Rgba.Hex(0x273257), Rgba.Hex(0x273257), Rgba.Hex(0x323C60), Darkness: 1f)),
    ];

    public static DayNightCycleManagerData Cycle { get; } = new()
    {
        CycleWorker = new WorkerSettings { WorkerName = "Day cycle", Rate = 1f },
        // Half an hour a day, most of it light, so that someone new plays the first lessons by daylight and still meets
        // the night before long.
        DayDuration = 1800f,
        TransitionSpeed = 10f,
        DynamicExposure = true,
        Day = new EnvironmentParameters
        {
            DayPeriod = DayPeriod.Day,
            StartPercent = 0f,
            SkyBoxExposure = 1f,
            LensFlareScale = 1f,
            SkyboxParameters = new(DayTime: 13f, Angle: 50f),
            MainLight = new(new Rgba(1f, 0.82f, 0.52f), 0.46f, ShadowStrength: 1f),
            BackLight = new(new Rgba(0.8f, 0.9f, 1f), 0.07f),
            LensFlare = new(Rgba.Hex(0xFFF0C8), 0.8f),
            EnvironmentLight = new(new Rgba(0.65f, 0.71f, 0.84f), 1f),
            Volume = new(Exposure: 0f, Contrast: 8f),
        },
        Evening = new EnvironmentParameters
        {
            DayPeriod = DayPeriod.Evening,
            StartPercent = 0.7f,
            SkyBoxExposure = 0.98f,
            LensFlareScale = 1.3f,
            SkyboxParameters = new(DayTime: 18.5f, Angle: 10f),
            MainLight = new(new Rgba(1f, 0.55f, 0.2f), 0.8f, ShadowStrength: 0.9f),
            BackLight = new(new Rgba(0.6f, 0.6f, 1f), 0.07f),
            LensFlare = new(Rgba.Hex(0xFFA85A), 1f),
            EnvironmentLight = new(new Rgba(0.62f, 0.6f, 0.7f), 0.95f),
            Volume = new(Exposure: 0.1f, Contrast: 10f),
        },
        Night = new EnvironmentParameters
        {
            DayPeriod = DayPeriod.Night,
            StartPercent = 0.8f,
            SkyBoxExposure = 0.95f,
            LensFlareScale = 0f,

            // The sun only ever turns one way: half a turn on from here brings it back to the day's angle.
            SkyboxParameters = new(DayTime: 24f, Angle: -130f),
            MainLight = new(new Rgba(1f, 0.55f, 0.3f), 0f, ShadowStrength: 1f),
            BackLight = new(new Rgba(0.55f, 0.68f, 1f), 0.16f),
            LensFlare = new(Rgba.Hex(0xFFA85A), 0f),
            EnvironmentLight = new(new Rgba(0.5f, 0.58f, 0.9f), 0.43f),
            Volume = new(Exposure: 0.15f, Contrast: 6f),
        },
    };

    /// <summary>Adds the lights and the sky to a scene. They show the day until a cycle drives them.</summary>
    public static DayNightCycleBindings AddTo(SceneObject scene)
    {
        var day = Cycle.Day;
        var sun = Directional(day.MainLight).On(scene.Add(new SceneObject("Sun") { Flare() }));
        var moon = Directional(day.BackLight).On(scene.Add(new SceneObject("Moon")));
        sun.Owner.LocalRotation = Quaternion.Euler(day.SkyboxParameters.Angle, SunYaw, 0f);
        moon.Owner.LocalRotation = Quaternion.Euler(27f, 192f, 0f);

        var atmosphere = new Atmosphere
        {
            AmbientColor = day.EnvironmentLight.Color,
            AmbientIntensity = day.EnvironmentLight.Intensity,
            SeaLevel = Island.WaterLine,
            Sky = new Sky { Palette = Palette, Sun = sun, Moon = moon },
            Grading = new ColorGrading { Exposure = day.Volume.Exposure, Contrast = day.Volume.Contrast, Saturation = 6f },
        };
        scene.Add(atmosphere);
        return new DayNightCycleBindings
        {
            GlobalVolume = atmosphere,
            MainLight = sun,
            BackLight = moon,
            Skies = atmosphere.Sky,
            LightDirection = sun.Owner,
        };
    }

    private static Light Directional(EnvironmentLight values) => new()
    {
        Kind = LightKind.Directional,
        Color = values.Color,
        Intensity = values.Intensity,
        ShadowStrength = values.ShadowStrength,
    };

    private static LensFlare Flare() => new()
    {
        Elements =
        [
            new() { Position = 0f, Size = 0.3f, Weight = 0.4f },
            new() { Position = 0.45f, Size = 0.022f, Weight = 0.14f },
            new() { Position = 0.7f, Size = 0.045f, Weight = 0.09f },
            new() { Position = 1.3f, Size = 0.03f, Weight = 0.12f },
            new() { Position = 1.65f, Size = 0.085f, Weight = 0.07f },
        ],
    };
}
