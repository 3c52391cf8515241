using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering.Effects;

/// <summary>A value that is drawn anew for each particle. Written as a number or as a pair: <c>Life = (0.4f, 0.8f)</c>.</summary>
public readonly record struct Varied(float Min, float Max)
{
    public static implicit operator Varied(float value) => new(value, value);

    public static implicit operator Varied((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(SeededRandom random) => random.Range(Min, Max);
}

/// <summary>One kind of particle and how it is let out. Immutable, so emitters share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>Let out at once on every play.</summary>
    public int Burst { get; init; }

    /// <summary>Let out each second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which a play stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The most that live at once; beyond it the oldest make way.</summary>
    public int Capacity { get; init; } = 96;

    public Varied Life { get; init; } = 1f;

    public Varied Speed { get; init; }

    /// <summary>How far a particle's course may be from the emitter's forward, in degrees: 180 for any way at all.</summary>
    public float Spread { get; init; } = 180f;

    /// <summary>Particles start within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; negative for smoke and flame.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, for each second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Varied Size { get; init; } = 0.2f;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    public Rgba Color { get; init; } = Rgba.White;

    public Rgba? EndColor { get; init; }

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.5f;

    public SpriteShape Shape { get; init; } = SpriteShape.Puff;

    /// <summary>Transparent particles take the scene's light; additive ones shine by themselves.</summary>
    public Blending Blending { get; init; } = Blending.Transparent;

    /// <summary>Keeps a transparent particle bright at night, as a flame is.</summary>
    public bool Unlit { get; init; }

    /// <summary>Draws a particle as a streak over this many seconds of its way: sparks, drops.</summary>
    public float Stretch { get; init; }

    /// <summary>The fastest tumble, in degrees a second: splinters, shards, bank notes.</summary>
    public float Tumble { get; init; }

    /// <summary>Particles move with the emitter, as a muzzle flash must. Otherwise they are left behind in the world.</summary>
    public bool Attached { get; init; }
}
