namespace Brightport.Game.World.DayNight;

public readonly record struct EnvironmentLight(Rgba Color, float Intensity, float ShadowStrength = 0f)
{
    public static EnvironmentLight Mix(EnvironmentLight from, EnvironmentLight to, float amount) => new(
        Rgba.Mix(from.Color, to.Color, amount),
        Scalar.Mix(from.Intensity, to.Intensity, amount),
        Scalar.Mix(from.ShadowStrength, to.ShadowStrength, amount));
}

public readonly record struct EnvironmentVolume(float Exposure, float Contrast);

/// <param name="DayTime">The sky's time of day.</param>
/// <param name="Angle">The sun's pitch in degrees.</param>
public readonly record struct SkyboxParameters(float DayTime, float Angle);

/// <summary>How the city is lit in one period of the day.</summary>
public sealed class EnvironmentParameters
{
    public required DayPeriod DayPeriod { get; init; }

    /// <summary>The fraction of the day's length at which the period begins.</summary>
    public required float StartPercent { get; init; }

    public float SkyBoxExposure { get; init; }

    public float LensFlareScale { get; init; }

    public SkyboxParameters SkyboxParameters { get; init; }

    public EnvironmentLight MainLight { get; init; }

    public EnvironmentLight BackLight { get; init; }

    public EnvironmentLight LensFlare { get; init; }

    /// <summary>The ambient light.</summary>
    public EnvironmentLight EnvironmentLight { get; init; }

    public EnvironmentVolume Volume { get; init; }
}
