/*
 * Builds one-shot clips by layering short synthesised noises, which Once trims to the stated
 * seconds and scales to the stated peak. Gains inside a recipe therefore only balance its layers
 * against each other and leave the final level alone. After delays a layer, and whatever runs past
 * the clip's end is cut off, so delay plus length decides whether a layer is heard whole.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>Things that the player picks up, opens and uses.</summary>
public static class PropSounds
{
    public static AudioClip Pickup { get; } = Once("pickup", 0.4f, 0.35f, () =>
        Bubble(440f) + Chime(0.3f, 1319f).After(0.07f) * 0.6f);

    public static AudioClip Coins { get; } = Once("coins", 0.7f, 0.35f, () =>
        Debris(0.7f, 9, 3000f, pitch => Ring(0.22f, pitch, 1.5f, 2.7f)));

    public static AudioClip Checkpoint { get; } = Once("checkpoint", 0.8f, 0.45f, () =>
        Swish(0.3f, 2500f) * 0.5f + Chime(0.4f, 880f) + Chime(0.7f, 1319f).After(0.09f));

    public static AudioClip Pop { get; } = Once("pop", 0.1f, 0.45f, () => Bubble(330f) + Burst(0.012f, 1500f) * 0.4f);

    public static AudioClip Whoosh { get; } = Once("whoosh", 0.45f, 0.4f, () => Swish(0.45f, 1300f));

    public static AudioClip WoodDoorOpen { get; } = Once("wooden door opens", 0.7f, 0.4f, () =>
        Click(900f) + Creak(0.6f, 950f).After(0.08f) * 0.5f);

    /// <summary>
    /// The room stretches the 0.22 s knock to 0.57 s, so the clip ends inside the echo; the fade
    /// over its last 0.09 s keeps that cut from clicking.
    /// </summary>
    public static AudioClip WoodDoorClose { get; } = Once("wooden door closes", 0.45f, 0.55f, () =>
        (Knock(0.22f, 105f) + Click(1100f).After(0.04f) * 0.5f).InRoom(0.35f, 0.4f));

    public static AudioClip MetalDoorOpen { get; } = Once("metal door opens", 0.9f, 0.45f, () =>
        Clang(0.25f, 520f) * 0.6f + Creak(0.75f, 1900f).After(0.1f) * 0.6f);

    public static AudioClip MetalDoorClose { get; } = Once("metal door closes", 0.9f, 0.6f, () =>
        (Thump(0.25f, 70f) + Clang(0.7f, 165f) + Click(1400f).After(0.07f) * 0.6f).InRoom(0.6f, 0.5f));

    /// <summary>
    /// The 1.003 overtone lies about 5 Hz above 1760 Hz, so the two beat some five times a second.
    /// </summary>
    public static AudioClip OvenBell { get; } = Once("oven bell", 1.4f, 0.4f, () => Ring(1.4f, 1760f, 1.003f, 2.76f, 5.4f));

    public static AudioClip Flush { get; } = Once("flush", 2.2f, 0.4f, () =>
        Click(600f) + Noise(2.2f).BandPass(Shape.Through(2.2f, 700f, 1800f, 900f, 400f)).Held(0.25f, 1.2f)
        + Debris(1.8f, 24, 300f, Bubble).After(0.4f) * 0.3f);

    /// <summary>
    /// Held wraps the whole sum, so saw and noise fade together from 1.8 s on.
    /// </summary>
    public static AudioClip Laundry { get; } = Once("laundry", 2.4f, 0.4f, () =>
        (Saw(2.4f, Shape.Glide(45f, 95f, 2f)).LowPass(320f) * 0.4f
        + Noise(2.4f).BandPass(800f) * Shape.Wobble(2.5f, 0.9f)).Held(0.3f, 0.6f));
}
