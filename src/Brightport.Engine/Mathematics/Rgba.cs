namespace Brightport.Engine.Mathematics;

/// <summary>A colour as it shows on screen, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba White => new(1f, 1f, 1f);

    public static Rgba Black => new(0f, 0f, 0f);

    public static Rgba Clear => new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Rgba Mix(Rgba from, Rgba to, float amount) => new(
        Scalar.Mix(from.R, to.R, amount),
        Scalar.Mix(from.G, to.G, amount),
        Scalar.Mix(from.B, to.B, amount),
        Scalar.Mix(from.A, to.A, amount));

    public static Rgba operator *(Rgba left, Rgba right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Rgba Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector3 ToVector3() => new(R, G, B);

    /// <summary>Four bytes, in memory order red, green, blue, alpha.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
