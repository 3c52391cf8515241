/*
 * Builds the clips for shots, reloads, aiming, swings and throws out of short foley pieces placed
 * in time with After or Add. Shot and Reload hold the recipes that several weapons share, and the
 * properties vary them by length and pitch. The clips are set once, when the class is initialised,
 * and reused from then on.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>Firing, handling and throwing.</summary>
public static class WeaponSounds
{
    public static AudioClip PistolShot { get; } = Once("pistol shot", 0.7f, 0.8f, () => Shot(0.2f, 120f).InRoom(0.7f, 0.35f));

    /// <summary>
    /// The late click is added before InRoom, so it gets the same room as the shot.
    /// </summary>
    public static AudioClip RifleShot { get; } = Once("rifle shot", 0.6f, 0.75f, () =>
        (Shot(0.16f, 82f) + Click(1500f).After(0.05f) * 0.2f).InRoom(0.6f, 0.3f));

    /// <summary>
    /// The 0.6 scales only the rushing noise, not the shot that starts it.
    /// </summary>
    public static AudioClip RocketLaunch { get; } = Once("rocket launch", 1.3f, 0.8f, () =>
        Shot(0.4f, 55f) + Noise(1.3f).BandPass(Shape.Through(1.3f, 700f, 2200f, 900f, 400f)).Driven(2f).Held(0.05f, 1.1f)
        * 0.6f);

    /// <summary>
    /// Reload's steps start at 0, 0.495 and 0.748 seconds here, with the last click 0.1 after the
    /// third step, at 0.848.
    /// </summary>
    public static AudioClip PistolReload { get; } = Once("pistol reload", 1.1f, 0.4f, () => Reload(1.1f, 1500f));

    /// <summary>
    /// The longer time spreads the same steps to 0, 0.72 and 1.088 seconds, but the last click
    /// still follows by a fixed 0.1.
    /// </summary>
    public static AudioClip RifleReload { get; } = Once("rifle reload", 1.6f, 0.45f, () => Reload(1.6f, 1000f));

    public static AudioClip DryFire { get; } = Once("dry fire", 0.1f, 0.3f, () =>
        Click(2100f) + Click(1400f).After(0.035f) * 0.5f);

    public static AudioClip AimOn { get; } = Once("aim on", 0.18f, 0.15f, () =>
        Swish(0.14f, 2200f) + Click(1700f).After(0.1f) * 0.5f);

    public static AudioClip AimOff { get; } = Once("aim off", 0.16f, 0.12f, () => Swish(0.16f, 1400f));

    public static AudioClip FistSwing { get; } = Once("fist swing", 0.2f, 0.35f, () => Swish(0.2f, 1000f));

    public static AudioClip BatSwing { get; } = Once("bat swing", 0.34f, 0.45f, () =>
        Swish(0.34f, 520f) + Swish(0.3f, 1300f, 1) * 0.3f);

    /// <summary>
    /// The swish starts at 0.13 and lasts 0.3, so it ends at 0.43, just inside the 0.45-second
    /// clip.
    /// </summary>
    public static AudioClip GrenadeThrow { get; } = Once("grenade throw", 0.45f, 0.35f, () =>
        Clang(0.18f, 2400f) * 0.4f + Swish(0.3f, 800f).After(0.13f));

    public static AudioClip ShurikenThrow { get; } = Once("shuriken throw", 0.4f, 0.35f, () =>
        Swish(0.4f, 3200f) * Shape.Wobble(32f, 0.8f) + Ring(0.3f, 3900f, 1.4f) * 0.25f);

    /// <summary>A loose object leaves the hands.</summary>
    public static AudioClip Throw { get; } = Once("throw", 0.3f, 0.35f, () => Swish(0.3f, 750f));

    /// <summary>
    /// The noise runs half as long again as the thump, 0.3 seconds against 0.2 for the pistol,
    /// while its filter closes from 9000 to 700 within the shorter time. Both are summed before
    /// Driven, so they distort as one sound.
    /// </summary>
    private static Signal Shot(float seconds, float depth) =>
        (Noise(seconds * 1.5f).LowPass(Shape.Glide(9000f, 700f, seconds)).Struck() * 1.5f + Thump(seconds, depth)).Driven(4f);

    /// <summary>The magazine drops, the new one is pushed home, and the slide is worked.</summary>
    private static Signal Reload(float seconds, float pitch) => new Signal(seconds)
        .Add(Click(pitch) + Swish(0.18f, pitch * 1.6f) * 0.3f)
        .Add(Click(pitch * 0.6f) + Thump(0.07f, 160f) * 0.6f, seconds * 0.45f)
        .Add(Burst(0.09f, pitch * 2f) * 0.6f + Click(pitch * 1.2f).After(0.1f), seconds * 0.68f);
}
