using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Synthesis.Clips;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>On the way to prison and to hospital, and inside.</summary>
public static class CustodySounds
{
    public static AudioClip Handcuffs { get; } = Once("handcuffs", 0.7f, 0.45f, () =>
        Repeated(() => Click(2600f), times: 5, every: 0.045f) + Clang(0.3f, 1500f).After(0.26f) * 0.6f);

    public static AudioClip Heartbeat { get; } = Once("heartbeat", 3.2f, 0.55f, () =>
        Repeated(() => Thump(0.22f, 62f) + Thump(0.25f, 52f).After(0.24f) * 0.7f, times: 3, every: 1.2f));

    public static AudioClip Bars { get; } = Once("rattled bars", 1.6f, 0.25f, () =>
        Repeated(() => Clang(0.4f, 310f) + Click(1700f) * 0.5f, times: 4, every: 1f / 3f));

    /// <summary>A monitor's beep is a held tone: a struck chime dies within a few hundredths and leaves a silent clip.</summary>
    public static AudioClip Monitor { get; } = Once("heart monitor", 4.4f, 0.12f, () =>
        Repeated(Beep, times: 5, every: 1f));

    private static Signal Beep() =>
        (Sine(0.14f, 988f) + Sine(0.14f, 1976f) * 0.15f).Held(0.006f, 0.03f);

    private static Signal Repeated(Func<Signal> sound, int times, float every) =>
        Enumerable.Range(0, times).Select(i => sound().After(i * every)).Aggregate((mix, next) => mix + next);
}
