using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds.Synthesis;

/// <summary>The small noises that most effects are put together from. Each takes its length and its pitch in hertz.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow.</summary>
    public static Signal Thump(float seconds, float pitch) =>
        Sine(seconds, Shape.Glide(pitch * 2.2f, pitch, seconds * 0.25f)).Struck();

    /// <summary>The surface of a blow.</summary>
    public static Signal Burst(float seconds, float pitch, int seed = 0) =>
        Noise(seconds, seed).BandPass(pitch).Driven(1f).Struck();

    /// <summary>A small mechanism.</summary>
    public static Signal Click(float pitch) => Ring(0.04f, pitch, 1.7f, 2.9f) * 0.6f + Burst(0.02f, pitch * 1.5f);

    public static Signal Knock(float seconds, float pitch) =>
        Ring(seconds, pitch, 2.1f, 3.4f, 5.2f) + Burst(0.04f, pitch * 5f) * 0.7f;

    public static Signal Clang(float seconds, float pitch) =>
        Ring(seconds, pitch, 1.58f, 2.31f, 3.07f, 4.43f, 5.9f) + Burst(0.05f, 3500f) * 0.8f;

    public static Signal Chime(float seconds, float pitch) => Ring(seconds, pitch, 2f, 3.01f, 4.2f);

    /// <summary>Something passing through the air.</summary>
    public static Signal Swish(float seconds, float pitch, int seed = 0) =>
        Noise(seconds, seed).BandPass(Shape.Through(seconds, pitch * 0.4f, pitch, pitch * 0.5f), 2f).Driven(1f).Swelling();

    /// <summary>A dry hinge: slow catches, each of which rings.</summary>
    public static Signal Creak(float seconds, float pitch) =>
        Saw(seconds, Shape.Through(seconds, 35f, 80f, 60f, 110f)).BandPass(pitch, 9f).Driven(1f).Swelling();

    public static Signal Bubble(float pitch) => Sine(0.09f, Shape.Glide(pitch, pitch * 2.2f, 0.09f)).Struck(0.004f);

    /// <summary>Many pieces at random moments, each around the given pitch and fainter the later it falls.</summary>
    public static Signal Debris(float seconds, int pieces, float pitch, Func<float, Signal> piece, int seed = 0)
    {
        var random = new SeededRandom((ulong)seed);
        var debris = new Signal(seconds);
        for (var i = 0; i < pieces; i++)
        {
            var lateness = random.Value() * random.Value();
            debris.Add(piece(pitch * random.Range(0.6f, 1.6f)), lateness * seconds, (1f - lateness) * random.Range(0.3f, 1f));
        }

        return debris;
    }
}
