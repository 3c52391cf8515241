/*
 * Read starts a frame: it takes the atmosphere's settings, works out the ambient light and clears
 * both beams. Add is then called for each directional light and keeps the two brightest as Key and
 * Fill. Read must come first, since Add tints by IsUnderWater and compares with the beams of this
 * frame.
 */
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Engine.Rendering.Drawing;

/// <summary>Light from one direction.</summary>
public readonly record struct Beam(Vector3 Towards, Vector3 Color, float ShadowStrength);

/// <summary>The scene's light, boiled down to what the shaders need.</summary>
public sealed class FrameLighting
{
    private const float SightUnderWater = 16f;

    private static readonly Rgba DeepWater = Rgba.Hex(0x14688C);
    private static readonly Rgba WaterOverhead = Rgba.Hex(0x6FE0E0);
    private static readonly Vector3 WaterFilter = new(0.45f, 0.9f, 1f);
    private static readonly Atmosphere Neutral = new();
    private static readonly ColorGrading Ungraded = new();

    public Atmosphere Atmosphere { get; private set; } = Neutral;

    public SkyColors Sky { get; private set; }

    public ColorGrading Grading { get; private set; } = Ungraded;

    public bool IsUnderWater { get; private set; }

    public float HazeDistance => IsUnderWater ? SightUnderWater : Atmosphere.HazeDistance;

    public Vector3 Ambient { get; private set; }

    /// <summary>The brightest directional light, and the only one that casts shadows.</summary>
    public Beam Key { get; private set; }

    /// <summary>The next brightest.</summary>
    public Beam Fill { get; private set; }

    /// <summary>The light on something that has no faces, such as smoke.</summary>
    internal Rgba InOpenAir { get; private set; } = Rgba.White;

    internal void Read(Atmosphere? atmosphere, Camera camera)
    {
        Atmosphere = atmosphere ?? Neutral;
        Sky = Atmosphere.Sky.Colors;
        Grading = camera.PostProcessing ? Atmosphere.Grading : Ungraded;
        Ambient = Atmosphere.AmbientColor.ToVector3() * Atmosphere.AmbientIntensity;
        // With an ambient of 0.5 this gives 0.87 under a sky without darkness and 0.57 at full
        // darkness; each channel stops at 1.
        var level = Vector3.Min(Ambient * 0.9f + new Vector3(Scalar.Mix(0.42f, 0.12f, Sky.Darkness)), Vector3.One);
        InOpenAir = new Rgba(level.X, level.Y, level.Z);
        // Black beams lose to any light that shines, so a scene without directional lights keeps
        // them.
        Key = Fill = new Beam(Vector3.Up, Vector3.Zero, 0f);
        IsUnderWater = camera.Owner.Position.Y < Atmosphere.SeaLevel;
        if (IsUnderWater)
        {
            // The water's colours are scaled by the light in open air, so the sea darkens along
            // with the sky.
            var overhead = WaterOverhead * InOpenAir;
            Sky = Sky with { Zenith = overhead, Horizon = DeepWater * InOpenAir, Glow = overhead };
            Ambient *= WaterFilter;
        }
    }

    internal void Add(Light light)
    {
        var towards = -light.Owner.Forward;
        // A light fades out as it sinks: at a height of 0.06 it has half its strength, and at or
        // below the horizon it is black and replaces neither beam.
        var aboveHorizon = Scalar.Fraction(0f, 0.12f, towards.Y);
        var color = light.Color.ToVector3() * (IsUnderWater ? WaterFilter : Vector3.One);
        var beam = new Beam(towards, color * light.Intensity * aboveHorizon, light.ShadowStrength);
        // The old key moves down to fill. White lights of intensity 1, 3 and 2, high in the sky,
        // end with 3 as key and 2 as fill; on a tie the earlier light stays.
        if (beam.Color.LengthSquared() > Key.Color.LengthSquared())
        {
            (Key, Fill) = (beam, Key);
        }
        else if (beam.Color.LengthSquared() > Fill.Color.LengthSquared())
        {
            Fill = beam;
        }
    }
}
