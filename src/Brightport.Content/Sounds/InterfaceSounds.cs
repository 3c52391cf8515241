using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>What the screens say back. Play them with <see cref="AudioSystem.Play"/>.</summary>
public static class InterfaceSounds
{
    public static AudioClip Hover { get; } = Once("hover", 0.05f, 0.08f, () => Ring(0.05f, 1400f, 2f));

    public static AudioClip Press { get; } = Once("press", 0.1f, 0.3f, () => Bubble(520f) + Click(1800f) * 0.25f);

    /// <summary>One notch of a slider, or one letter of a line.</summary>
    public static AudioClip Tick { get; } = Once("tick", 0.04f, 0.12f, () => Click(1500f));

    public static AudioClip SwitchOn { get; } = Once("switch on", 0.2f, 0.25f, () => TwoNotes(659f, 988f));

    public static AudioClip SwitchOff { get; } = Once("switch off", 0.2f, 0.22f, () => TwoNotes(659f, 494f));

    public static AudioClip Open { get; } = Once("open", 0.3f, 0.22f, () =>
        Swish(0.2f, 1800f) * 0.5f + TwoNotes(523f, 784f).After(0.06f));

    public static AudioClip Close { get; } = Once("close", 0.25f, 0.2f, () => Swish(0.16f, 1200f) * 0.5f + TwoNotes(587f, 392f));

    public static AudioClip Confirm { get; } = Once("confirm", 0.7f, 0.32f, () =>
        (TwoNotes(523f, 659f) + Chime(0.45f, 1047f).After(0.12f)).InRoom(0.5f, 0.4f));

    public static AudioClip Refuse { get; } = Once("refuse", 0.3f, 0.25f, () => Buzz(196f) + Buzz(165f).After(0.13f));

    /// <summary>A call or a message comes in.</summary>
    public static AudioClip Notice { get; } = Once("notice", 0.9f, 0.3f, () =>
        (Chime(0.4f, 1175f) + Chime(0.6f, 1568f).After(0.14f)).InRoom(0.6f, 0.4f));

    /// <summary>One sweep of the city scanner: a clear tone that rings out over the town.</summary>
    public static AudioClip Sonar { get; } = Once("sonar", 1.3f, 0.2f, () =>
        (Ring(0.7f, 1320f, 2.01f) + Ring(0.5f, 660f) * 0.3f).Struck(0.004f).InRoom(0.32f, 0.5f));

    private static Signal TwoNotes(float first, float second) => Ring(0.12f, first, 4f) + Ring(0.14f, second, 4f).After(0.06f);

    private static Signal Buzz(float pitch) => Square(0.12f, pitch).LowPass(1100f).Held(0.005f, 0.03f);
}
