/*
 * Makes the sounds of the player's body from short struck, noisy and ringing parts. Steps, jumps,
 * landings and slides come as several takes, whose number shifts pitches or picks the noise so
 * that repeats differ. Step is the base of walking, running, jumping and landing; the other clips
 * are single recipes, and the cries come from Speaker.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>The player's own body.</summary>
public static class BodySounds
{
    public static IReadOnlyList<AudioClip> WalkSteps { get; } = Takes(4, "walking step", 0.18f, 0.2f, take => Step(take, 0.05f));

    /// <summary>
    /// The sole follows the heel after 0.022 s instead of 0.05 s, which makes the same step sound
    /// hurried.
    /// </summary>
    public static IReadOnlyList<AudioClip> RunSteps { get; } = Takes(4, "running step", 0.15f, 0.28f, take =>
        Step(take + 1, 0.022f));

    public static IReadOnlyList<AudioClip> Jumps { get; } = Takes(2, "jump", 0.26f, 0.25f, take =>
        Step(take, 0.015f) + Swish(0.25f, 1100f + 200f * take, take) * 0.6f);

    /// <summary>
    /// The body's weight comes first and the feet settle 0.04 s later, so the sole is heard at 0.07
    /// s.
    /// </summary>
    public static IReadOnlyList<AudioClip> Landings { get; } = Takes(2, "landing", 0.3f, 0.45f, take =>
        Thump(0.25f, 58f + 6f * take) + Burst(0.16f, 650f, take) * 0.7f + Step(take, 0.03f).After(0.04f) * 0.6f);

    public static IReadOnlyList<AudioClip> Slides { get; } = Takes(2, "slide", 0.8f, 0.3f, take =>
        (Noise(0.8f, take) + Crackle(0.8f, 700f, take)).BandPass(Shape.Glide(1900f, 500f, 0.8f)).Held(0.04f, 0.55f));

    /// <summary>
    /// Asked of Speaker at each reading, not kept here like the clips above.
    /// </summary>
    public static IReadOnlyList<AudioClip> Hurts => Speaker.Low.Says(Mood.Hurt);

    public static IReadOnlyList<AudioClip> Deaths => Speaker.Low.Says(Mood.Dying);

    /// <summary>
    /// An E major chord climbing from E5 to E6, a note every 0.09 s. The last starts at 0.27 s and
    /// lasts 0.7 s, which leaves some of the 1.2 s for the room.
    /// </summary>
    public static AudioClip Heal { get; } = Once("heal", 1.2f, 0.35f, () =>
        (Chime(0.5f, 659f) + Chime(0.5f, 831f).After(0.09f) + Chime(0.6f, 988f).After(0.18f) + Chime(0.7f, 1319f).After(0.27f))
        .InRoom(0.9f, 0.7f));

    /// <summary>
    /// The third bite's crackle runs from 0.5 to 0.7 s, so a longer or later one would outgrow the
    /// clip.
    /// </summary>
    public static AudioClip Eat { get; } = Once("eat", 0.75f, 0.35f, () => Bite(0) + Bite(1).After(0.25f) + Bite(2).After(0.5f));

    public static AudioClip Drink { get; } = Once("drink", 0.75f, 0.35f, () =>
        Gulp(170f) + Gulp(190f).After(0.26f) + Gulp(215f).After(0.52f));

    /// <summary>The heel, then the sole.</summary>
    private static Signal Step(int take, float roll) =>
        Thump(0.07f, 85f + 7f * take) * 0.7f + Burst(0.06f, 800f + 90f * take, take)
        + Burst(0.1f, 2000f - 130f * take, take + 9).After(roll) * 0.4f;

    private static Signal Bite(int take) => Crackle(0.2f, 900f, take).BandPass(2200f).Struck(0.01f) + Thump(0.08f, 130f) * 0.3f;

    /// <summary>
    /// The second bubble is higher and half as strong: 170 Hz is followed by 289 Hz.
    /// </summary>
    private static Signal Gulp(float pitch) => Bubble(pitch) + Bubble(pitch * 1.7f).After(0.06f) * 0.5f;
}
