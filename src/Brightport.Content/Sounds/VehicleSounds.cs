/*
 * Builds a car's skid, ground, boost, horn, siren, gear, door and crash clips by layering
 * oscillators, noise and foley, then filtering the mix. The static properties are set once, when
 * the class is initialised, and hand out the same clips afterwards. Loop passes its builder the
 * length to fill, while Once builders take none and state their own lengths, so a change of clip
 * length has to be made in both places.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>Everything about a car but its <see cref="EngineSound"/>.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// Each wobble rate times the 2-second length is whole (11 gives 22, 3.5 gives 7, 27 gives 54),
    /// which lets the wobbles meet at the seam.
    /// </summary>
    public static AudioClip SkidLoop { get; } = Loop("skid", 2f, 0.6f, seconds =>
        Triangle(seconds, Shape.Wobble(11f, 0.025f) * Shape.Wobble(3.5f, 0.03f) * 930f) * (Shape.Wobble(27f, 0.4f) * 0.12f)
        + Noise(seconds).BandPass(1150f, 16f) * 2f + Noise(seconds, 1).BandPass(2250f, 12f) * 0.7f
        + Noise(seconds, 2).LowPass(500f) * 0.5f);

    /// <summary>Tyres on grass, sand or gravel.</summary>
    public static AudioClip LooseGroundLoop { get; } = Loop("loose ground", 2f, 0.6f, seconds =>
        Crackle(seconds, 600f).BandPass(1600f) + Noise(seconds).LowPass(280f) * 2.5f);

    public static AudioClip BoostLoop { get; } = Loop("boost", 2f, 0.8f, seconds =>
        Noise(seconds).BandPass(1500f, 0.7f) + Noise(seconds, 1).LowPass(220f) * (Shape.Wobble(24f, 0.5f) * 4f)
        + Sine(seconds, 2600f) * 0.04f);

    /// <summary>
    /// Horns sounds 400 and 500 together here, with its band at 1400.
    /// </summary>
    public static AudioClip Horn { get; } = Once("horn", 0.55f, 0.55f, () => Horns(0.55f, 400f).Held(0.015f, 0.06f));

    public static AudioClip TruckHorn { get; } = Once("truck horn", 0.8f, 0.6f, () => Horns(0.8f, 208f).Held(0.03f, 0.1f));

    public static AudioClip WailSirenLoop { get; } = Loop("wailing siren", 4f, 0.55f, seconds =>
        Siren(seconds, Shape.Wobble(0.25f, 0.36f) * 1000f));

    public static AudioClip YelpSirenLoop { get; } = Loop("yelping siren", 1f, 0.55f, seconds =>
        Siren(seconds, Shape.Wobble(4f, 0.33f) * 1050f));

    /// <summary>
    /// Two notes, switched every half second. The 0.25 offset gives 880 up to 0.25, 660 until 0.75,
    /// then 880 again, so the loop's seam falls inside the high note and not on a switch.
    /// </summary>
    public static AudioClip AmbulanceSirenLoop { get; } = Loop("ambulance siren", 1f, 0.55f, seconds =>
        Siren(seconds, new Shape(time => (time + 0.25f) % 1f < 0.5f ? 880f : 660f)));

    public static AudioClip GearChange { get; } = Once("gear change", 0.25f, 0.35f, () =>
        Knock(0.09f, 140f) + Noise(0.22f).HighPass(3000f).Struck(0.02f) * 0.35f);

    public static AudioClip Door { get; } = Once("car door", 0.3f, 0.55f, () =>
        Thump(0.22f, 68f) + Burst(0.1f, 450f) + Click(1200f).After(0.025f) * 0.4f);

    /// <summary>
    /// Takes differ by 8 in the thump's pitch and by the number passed to Burst and Debris. The
    /// ringing debris is added after Driven, so it stays undistorted.
    /// </summary>
    public static IReadOnlyList<AudioClip> Crashes { get; } = Takes(3, "crash", 1f, 0.8f, take =>
        (Thump(0.35f, 55f + 8f * take) * 2f + Burst(0.45f, 900f, take) * 2f
        + Debris(0.6f, 9, 330f, pitch => Clang(0.22f, pitch), take)).Driven(2.5f)
        + Debris(0.9f, 12, 3600f, pitch => Ring(0.12f, pitch, 1.47f), take).After(0.08f) * 0.1f);

    /// <summary>A pair, a major third apart.</summary>
    private static Signal Horns(float seconds, float pitch) =>
        (Saw(seconds, pitch) + Saw(seconds, pitch * 1.25f)).Driven(2f).BandPass(pitch * 3.5f, 0.8f).LowPass(4500f);

    private static Signal Siren(float seconds, Shape pitch) => Square(seconds, pitch).BandPass(1300f).LowPass(3800f);
}
