using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>What the bounty hunter's screen says.</summary>
public static class HunterSounds
{
    /// <summary>The station comes through on the car radio: a squelch, two tones, and the hiss cut off.</summary>
    public static AudioClip RadioCall { get; } = Once("radio call", 0.8f, 0.3f, () =>
        Squelch(0.1f) + Beep(0.11f, 1320f).After(0.12f) + Beep(0.16f, 990f).After(0.26f) + Squelch(0.07f).After(0.5f));

    /// <summary>One of the group is down.</summary>
    public static AudioClip TargetDown { get; } = Once("target down", 0.45f, 0.3f, () =>
        Thump(0.18f, 90f) + (Ring(0.12f, 784f, 3f) + Ring(0.2f, 523f, 3f).After(0.09f)).After(0.03f));

    /// <summary>A hit lands on one of them.</summary>
    public static AudioClip TargetHit { get; } = Once("target hit", 0.08f, 0.16f, () => Knock(0.07f, 420f));

    private static Signal Squelch(float seconds) => Noise(seconds).BandPass(2400f, 0.6f).Held(0.004f, 0.02f) * 0.5f;

    private static Signal Beep(float seconds, float pitch) => Square(seconds, pitch).LowPass(2800f).Held(0.005f, 0.02f) * 0.6f;
}
