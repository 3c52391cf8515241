using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>
/// The loops of one kind of motor. They are in tune with each other at pitch 1, which is a fast idle, and bear up to about
/// pitch 3 for the highest revs.
/// </summary>
public sealed class EngineSound
{
    private const float Seconds = 2f;

    /// <param name="firingRate">Firings a second; a multiple of 2, so that the loop holds whole turns.</param>
    /// <param name="lope">How unevenly the cylinders fire.</param>
    private EngineSound(string name, float firingRate, float lope, float brightness)
    {
        Idle = Loop($"{name} engine, idle", Seconds, 0.6f, seconds =>
            Motor(seconds, firingRate, lope * 1.3f, brightness * 0.5f, 1.2f));
        Coasting = Loop($"{name} engine, coasting", Seconds, 0.7f, seconds =>
            Motor(seconds, firingRate, lope, brightness * 0.7f, 1.6f));
        Pulling = Loop($"{name} engine, pulling", Seconds, 0.7f, seconds => Motor(seconds, firingRate, lope, brightness, 2.8f));
    }

    public static EngineSound Small { get; } = new("small", 56f, 0.2f, 900f);

    public static EngineSound Saloon { get; } = new("saloon", 46f, 0.3f, 750f);

    public static EngineSound Sports { get; } = new("sports", 62f, 0.55f, 1400f);

    public static EngineSound Heavy { get; } = new("heavy", 34f, 0.5f, 620f);

    public AudioClip Idle { get; }

    public AudioClip Coasting { get; }

    public AudioClip Pulling { get; }

    private static Signal Motor(float seconds, float firingRate, float lope, float brightness, float strain)
    {
        var firings = Saw(seconds, firingRate) + Saw(seconds, firingRate / 2f) * lope + Sine(seconds, firingRate * 2f) * 0.3f;
        var exhaust = Noise(seconds).BandPass(brightness * 0.6f) * Shape.Wobble(firingRate, 1f);
        var uneven = Shape.Wobble(firingRate / 4f, lope * 0.5f);
        return ((firings.LowPass(brightness * 0.4f, 2f) + exhaust * 0.9f) * uneven).Driven(strain).LowPass(brightness * 1.5f);
    }
}
