namespace Brightport.Engine.Rendering.Lighting;

/// <summary>The colours of the sky at one hour.</summary>
/// <param name="Glow">Round the sun, and along the horizon below it.</param>
/// <param name="Darkness">From 0 by day to 1 at night: brings out stars, lamps and lit windows.</param>
public readonly record struct SkyColors(Rgba Zenith, Rgba Horizon, Rgba Glow, Rgba Clouds, float Darkness)
{
    public static SkyColors Noon => new(Rgba.Hex(0x3F8FE0), Rgba.Hex(0xCDE4F4), Rgba.Hex(0xFFF6DC), Rgba.White, 0f);

    public static SkyColors Mix(SkyColors from, SkyColors to, float amount) => new(
        Rgba.Mix(from.Zenith, to.Zenith, amount),
        Rgba.Mix(from.Horizon, to.Horizon, amount),
        Rgba.Mix(from.Glow, to.Glow, amount),
        Rgba.Mix(from.Clouds, to.Clouds, amount),
        Scalar.Mix(from.Darkness, to.Darkness, amount));
}

/// <summary>A painted sky with clouds and stars. The sun and the moon stand where the directional lights come from.</summary>
public sealed class Sky
{
    /// <summary>In rising order of hour.</summary>
    public IReadOnlyList<(float Hour, SkyColors Colors)> Palette { get; init; } = [(12f, SkyColors.Noon)];

    /// <summary>In hours. It shows after <see cref="Refresh"/>.</summary>
    public float TimeOfDay { get; set; } = 12f;

    public float Exposure { get; set; } = 1f;

    public Light? Sun { get; init; }

    public Light? Moon { get; init; }

    public SkyColors Colors { get; private set; } = SkyColors.Noon;

    public void Refresh()
    {
        Colors = Palette[0].Colors;
        for (var i = 1; i < Palette.Count && TimeOfDay > Palette[i - 1].Hour; i++)
        {
            var amount = Scalar.Fraction(Palette[i - 1].Hour, Palette[i].Hour, TimeOfDay);
            Colors = SkyColors.Mix(Palette[i - 1].Colors, Palette[i].Colors, amount);
        }
    }
}
