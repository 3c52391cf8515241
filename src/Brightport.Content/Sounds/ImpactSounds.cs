/*
 * Makes the one-shot sounds of blows, bullets, breaking things and explosions. Each clip gives
 * Once its length, its level and a recipe that layers a dull body, a noisy edge and often a
 * ringing or crackling tail. Splinters and Blast hold what several clips share, and the breakages
 * give Debris a function that turns a pitch into one fragment. A recipe's layers and their delays
 * should fit the length given to Once.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>Hits, breakages and blasts.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// Driven after the sum, so that thump and burst distort together as one blow.
    /// </summary>
    public static AudioClip Punch { get; } = Once("punch", 0.25f, 0.7f, () =>
        (Thump(0.22f, 75f) + Burst(0.09f, 1100f)).Driven(2.5f));

    /// <summary>The comic spring of somebody sent flying.</summary>
    public static AudioClip Boing { get; } = Once("boing", 0.6f, 0.5f, () =>
        Triangle(0.6f, Shape.Glide(150f, 380f, 0.4f) * Shape.Wobble(17f, 0.16f)).Struck(0.004f) + Knock(0.08f, 420f) * 0.5f);

    public static AudioClip BulletOnBody { get; } = Once("bullet on body", 0.16f, 0.55f, () =>
        Thump(0.14f, 110f) + Burst(0.08f, 650f));

    public static AudioClip BulletOnConcrete { get; } = Once("bullet on concrete", 0.3f, 0.5f, () =>
        Burst(0.07f, 2400f) + Thump(0.05f, 210f) * 0.5f + Crackle(0.3f, 250f).BandPass(3500f).Struck() * 0.6f);

    public static AudioClip BulletOnGrass { get; } = Once("bullet on grass", 0.22f, 0.4f, () =>
        Burst(0.12f, 420f) + Noise(0.22f).HighPass(3000f).Struck(0.015f) * 0.3f);

    /// <summary>
    /// The falling whine from 3800 to 1500 Hz is the ricochet; it lasts as long as the clip, past
    /// the 0.3 s clang.
    /// </summary>
    public static AudioClip BulletOnMetal { get; } = Once("bullet on metal", 0.45f, 0.5f, () =>
        Clang(0.3f, 1150f) + Sine(0.45f, Shape.Glide(3800f, 1500f, 0.45f)).Struck(0.02f) * 0.35f);

    public static AudioClip WoodHit { get; } = Once("wood hit", 0.2f, 0.55f, () => Knock(0.18f, 210f));

    public static AudioClip MetalHit { get; } = Once("metal hit", 0.6f, 0.55f, () => Clang(0.6f, 310f));

    public static AudioClip WoodBreak { get; } = Once("wood breaks", 0.9f, 0.7f, () => Splinters(0.9f, 300f));

    /// <summary>
    /// The wood is over after 1.1 s, while the rustle of the crown swells across all 1.4 s.
    /// </summary>
    public static AudioClip TreeBreak { get; } = Once("tree breaks", 1.4f, 0.7f, () =>
        Splinters(1.1f, 160f) + Noise(1.4f).BandPass(3500f).Swelling() * 0.5f);

    /// <summary>
    /// The fragments are short clangs, where wood uses knocks and glass uses rings; this function
    /// is what tells the materials apart.
    /// </summary>
    public static AudioClip MetalBreak { get; } = Once("metal breaks", 1.2f, 0.7f, () =>
        Thump(0.2f, 80f) * 1.5f + Clang(0.8f, 190f) + Debris(1.2f, 8, 600f, pitch => Clang(0.3f, pitch)) * 0.6f);

    public static AudioClip GlassBreak { get; } = Once("glass breaks", 1.1f, 0.6f, () =>
        Burst(0.25f, 4500f) * 2.5f + Debris(1.1f, 36, 3800f, pitch => Ring(0.16f, pitch, 1.47f, 2.3f)) * 0.6f);

    public static AudioClip Sparks { get; } = Once("sparks", 0.45f, 0.4f, () =>
        (Crackle(0.45f, 500f).HighPass(3000f) + Noise(0.45f).BandPass(2900f, 12f) * 5f).Struck());

    /// <summary>
    /// The blast lasts 1.5 s of 1.8 s, and the rest is for its echoes. Bigger blasts last longer
    /// and have a deeper thump: 52, 44, then 36 Hz.
    /// </summary>
    public static AudioClip GrenadeBlast { get; } = Once("grenade blast", 1.8f, 0.85f, () => Blast(1.5f, 52f));

    public static AudioClip RocketBlast { get; } = Once("rocket blast", 2.3f, 0.9f, () => Blast(2f, 44f));

    /// <summary>
    /// The falling metal is added outside Blast, so it escapes the heavy drive and stays faint. It
    /// runs from 0.5 to 2.9 s of 3.2 s.
    /// </summary>
    public static AudioClip BigBlast { get; } = Once("big blast", 3.2f, 0.9f, () =>
        Blast(3f, 36f) + Debris(2.4f, 10, 500f, pitch => Clang(0.3f, pitch)).After(0.5f) * 0.08f);

    /// <summary>
    /// Length and pitch reach only the debris; the first crack is the same for each kind of wood.
    /// </summary>
    private static Signal Splinters(float seconds, float pitch) =>
        Thump(0.18f, 90f) + Crackle(0.35f, 900f).BandPass(1700f).Struck() * 2.5f
        + Debris(seconds, 10, pitch, size => Knock(0.1f, size)) * 0.6f;

    private static Signal Blast(float seconds, float depth)
    {
        // Two glides multiply: a quick drop from 4500 to 450 Hz in the first fifth, and a slow one
        // to 0.3 over the whole, which ends near 450 * 0.3 = 135 Hz.
        var roar = Noise(seconds).LowPass(Shape.Glide(4500f, 450f, seconds * 0.2f) * Shape.Glide(1f, 0.3f, seconds)).Struck();
        var rubble = Crackle(seconds, 120f).BandPass(1400f).Struck(0.2f);
        // The drive comes before the room, so the echoes repeat the distorted blast and are not
        // crushed themselves.
        return (roar * 3f + Thump(seconds * 0.6f, depth) + rubble * 0.6f).Driven(5f).InRoom(1.4f, 0.4f);
    }
}
