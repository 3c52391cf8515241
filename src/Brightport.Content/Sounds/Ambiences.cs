/*
 * Builds the looping backgrounds of places from two kinds of layer. Beds such as Hum, Leaves, Surf
 * and Crickets are shaped noise or tone as long as the loop, while Scattered strews single events,
 * such as a car or a bird, over it. Each clip hands WideLoop a recipe that takes a length and a
 * seed and weighs the layers against each other. The event makers draw from the one generator that
 * Scattered creates, so adding, dropping or reordering a draw changes what follows it in that
 * layer.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>The background of each kind of place, as loops. No two are equally long, so their blend does not repeat.</summary>
public static class Ambiences
{
    private const float Peak = 0.6f;

    /// <summary>
    /// The offsets to the seed matter: layers with the same seed would start from the same random
    /// numbers.
    /// </summary>
    public static AudioClip CityDay { get; } = WideLoop("city by day", 19f, Peak, (seconds, seed) =>
        Hum(seconds, seed) + Scattered(seconds, 4, seed, PassingCar) + Scattered(seconds, 4, seed + 1, Songbird) * 0.05f
        + Far(Scattered(seconds, 1, seed + 2, Horn)) * 0.04f);

    public static AudioClip CityNight { get; } = WideLoop("city by night", 17f, 0.4f, (seconds, seed) =>
        Hum(seconds, seed) * 0.7f + Scattered(seconds, 1, seed, PassingCar) * 0.6f + Crickets(seconds, seed) * 0.025f);

    public static AudioClip Centre { get; } = WideLoop("centre", 16f, Peak, (seconds, seed) =>
        Hum(seconds, seed) * 1.2f + Scattered(seconds, 7, seed + 3, PassingCar)
        + Far(Scattered(seconds, 22, seed, Chatter) * 0.12f + Scattered(seconds, 2, seed + 4, Horn) * 0.06f));

    public static AudioClip ShoreDay { get; } = WideLoop("shore by day", 18f, Peak, (seconds, seed) =>
        Surf(seconds, seed) + Far(Scattered(seconds, 2, seed, Gull)) * 0.3f);

    /// <summary>
    /// The bell ignores the generator, so its pitch stays at 392 Hz; only its moment and strength
    /// are drawn.
    /// </summary>
    public static AudioClip ShoreNight { get; } = WideLoop("shore by night", 18f, 0.5f, (seconds, seed) =>
        Surf(seconds, seed).LowPass(2200f) + Far(Scattered(seconds, 1, seed, _ => Ring(2.5f, 392f, 2f, 2.4f, 3f))) * 0.07f);

    /// <summary>
    /// The birds skip Far, whose low-pass at 2400 Hz would dull songs with a base pitch of 2400 to
    /// 4000 Hz.
    /// </summary>
    public static AudioClip ParkDay { get; } = WideLoop("park by day", 15f, 0.5f, (seconds, seed) =>
        Leaves(seconds, seed) + Scattered(seconds, 9, seed, Songbird).InRoom(0.7f, 0.5f) * 0.14f);

    public static AudioClip ParkNight { get; } = WideLoop("park by night", 14f, 0.35f, (seconds, seed) =>
        Leaves(seconds, seed) * 0.6f + Crickets(seconds, seed) * 0.05f + Far(Scattered(seconds, 1, seed, Owl)) * 0.1f);

    /// <summary>
    /// Both calls of Gusts get the same seed and so agree: the wind grows higher as it grows
    /// louder, from 356 Hz at level 0.3 to 720 Hz at level 1.
    /// </summary>
    public static AudioClip Mountain { get; } = WideLoop("mountain", 13f, Peak, (seconds, seed) =>
        Noise(seconds, seed).BandPass(Gusts(seconds, seed) * 520f + 200f, 4f) * Gusts(seconds, seed)
        + Noise(seconds, seed + 1).LowPass(260f) * 0.6f + Leaves(seconds, seed) * 0.4f);

    /// <summary>Things that happen now and then: one in each equal share of the loop, all over before it ends.</summary>
    private static Signal Scattered(float seconds, int count, int seed, Func<SeededRandom, Signal> happening)
    {
        var random = new SeededRandom((ulong)seed);
        var all = new Signal(seconds);
        for (var i = 0; i < count; i++)
        {
            // Made before its start is drawn, because its length decides how much room is left.
            var one = happening(random);
            // Half a second stays free at both ends. In a 19 s loop, a 4 s car has 14 s to start
            // in; as the last of four (i = 3) with a draw of 0.5 it starts at 0.5 + 3.5 / 4 * 14 =
            // 12.75 s. An event has to be shorter than the loop less one second.
            all.Add(one, 0.5f + (i + random.Value()) / count * (seconds - one.Seconds - 1f), random.Range(0.5f, 1f));
        }

        return all;
    }

    private static Signal Far(Signal signal) => signal.LowPass(2400f).InRoom(1.2f, 1f);

    /// <summary>Wanders between weak and strong, and ends where it began.</summary>
    private static Shape Gusts(float seconds, int seed)
    {
        var random = new SeededRandom((ulong)seed);
        // Drawn into an array at once, so the levels stay fixed however often the shape is read.
        float[] levels = [.. Enumerable.Range(0, 6).Select(_ => random.Range(0.3f, 1f))];
        return Shape.Through(seconds, [0.5f, .. levels, 0.5f]);
    }

    private static Signal Hum(float seconds, int seed) =>
        Noise(seconds, seed).LowPass(170f)
        + Noise(seconds, seed + 1).BandPass(600f, 0.6f).LowPass(1800f) * (Gusts(seconds, seed) * 0.14f);

    private static Signal Leaves(float seconds, int seed) =>
        Noise(seconds, seed + 2).BandPass(2800f, 0.7f).LowPass(5000f) * (Gusts(seconds, seed + 2) * 0.035f)
        + Noise(seconds, seed + 3).LowPass(300f) * 0.2f;

    private static Signal Surf(float seconds, int seed)
    {
        // A shore loop should last a multiple of this, as 18 s holds three whole waves, or the
        // surf would jump at the seam.
        const float WaveSeconds = 6f;
        var wave = Shape.Through(WaveSeconds, 0.15f, 0.35f, 1f, 0.65f, 0.4f, 0.22f, 0.15f);
        // The wave has 0.15 at both ends, so the remainder can start it again without a step. The
        // seed shifts it by 4 ms for each unit.
        var waves = new Shape(time => wave.At((time + seed * 0.004f) % WaveSeconds));
        return Noise(seconds, seed).LowPass(waves * 2600f, 0.5f) * (waves * 0.6f)
            + Noise(seconds, seed + 1).LowPass(180f) * 0.8f;
    }

    private static Signal Crickets(float seconds, int seed)
    {
        // Only the part of the sine above 0.3 sounds, which gives two chirps a second of about 0.2
        // s each, with silence between.
        var chirps = new Shape(time => MathF.Max(MathF.Sin(MathF.Tau * 2f * time + seed) - 0.3f, 0f));
        return Sine(seconds, 4100f + 2f * seed) * (chirps * Shape.Wobble(30f, 1f) * Gusts(seconds, seed));
    }

    private static Signal PassingCar(SeededRandom random)
    {
        var seconds = random.Range(3f, 5f);
        // The pitch sinks from 1.1 to 0.9 of its base, as when a car goes by: 70 Hz falls from 77
        // to 63.
        var motor = Saw(seconds, Shape.Through(seconds, 1.1f, 1.08f, 0.92f, 0.9f) * random.Range(55f, 85f)).LowPass(240f);
        return Foley.Swish(seconds, random.Range(600f, 900f), random.Range(0, 1000)).LowPass(1800f) * 0.2f
            + motor.Swelling() * 0.05f;
    }

    private static Signal Horn(SeededRandom random)
    {
        var (seconds, pitch) = (random.Range(0.2f, 0.5f), random.Range(330f, 440f));
        return (Saw(seconds, pitch) + Saw(seconds, pitch * 1.25f)).Held(0.02f, 0.05f);
    }

    private static Signal Chatter(SeededRandom random) =>
        Babble.Say(Mood.Chatty, random.Range(105f, 250f), random.Range(0, 1000));

    private static Signal Songbird(SeededRandom random)
    {
        // Drawn once for the whole song; the factor of 0.92 to 1.08 below is drawn again for each
        // note.
        var (pitch, bend, pace) = (random.Range(2400f, 4000f), random.Range(0.65f, 1.4f), random.Range(0.09f, 0.18f));
        return Calls(random.Range(3, 7), pace, _ =>
            Sine(pace * 0.7f, Shape.Through(pace * 0.7f, 1f, 1.15f, bend) * (pitch * random.Range(0.92f, 1.08f))).Swelling());
    }

    /// <summary>
    /// Each call is 4% of the first one's pitch lower than the last, so the top of 1250 Hz is 1150
    /// Hz in the third.
    /// </summary>
    private static Signal Gull(SeededRandom random) => Calls(random.Range(2, 5), 0.4f, call =>
        Saw(0.33f, Shape.Through(0.33f, 800f, 1250f, 1050f, 820f) * (1f - 0.04f * call)).BandPass(2000f, 2f).Held(0.04f, 0.15f));

    private static Signal Owl(SeededRandom random) =>
        Calls(random.Range(2, 4), 0.55f, _ => Sine(0.4f, Shape.Through(0.4f, 350f, 390f, 340f)).Swelling());

    /// <summary>
    /// The count must be at least 1, since Aggregate throws on an empty sequence. Calls are made in
    /// order, which keeps their random draws in order too.
    /// </summary>
    private static Signal Calls(int count, float pace, Func<int, Signal> call) =>
        Enumerable.Range(0, count).Select(index => call(index).After(index * pace)).Aggregate((a, b) => a + b);
}
