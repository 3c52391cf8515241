using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds.Synthesis;

/// <summary>Turns recipes into clips: cut to length, brought to a stated peak, and free of clicks at both ends.</summary>
internal static class Clips
{
    private const float LowestFrequency = 22f;
    private const float RunUp = 0.5f;
    private const float Seam = 0.08f;
    private const float Bleed = 0.4f;
    private const int LeftSeed = 100;
    private const int RightSeed = 200;

    public static AudioClip Once(string name, float seconds, float peak, Func<Signal> recipe) =>
        new(name, seconds, () => Levelled(peak, Cut(recipe(), seconds)));

    /// <summary>Several takes of a sound that is heard often. The recipe gets the take's number.</summary>
    public static AudioClip[] Takes(int count, string name, float seconds, float peak, Func<int, Signal> recipe) =>
        [.. Enumerable.Range(0, count).Select(take => Once($"{name} {take + 1}", seconds, peak, () => recipe(take)))];

    /// <summary>A steady loop, whose tones should fit it in whole cycles. The recipe gets the seconds to make.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<float, Signal> recipe) =>
        new(name, seconds, () => Levelled(peak, Looped(recipe(seconds + RunUp), seconds)));

    /// <summary>A loop that surrounds the listener: each ear gets a take of its own, and a little of the other's.</summary>
    public static AudioClip WideLoop(string name, float seconds, float peak, Func<float, int, Signal> recipe) =>
        new(name, seconds, () =>
        {
            var left = Looped(recipe(seconds + RunUp, LeftSeed), seconds);
            var right = Looped(recipe(seconds + RunUp, RightSeed), seconds);
            return Levelled(peak, new Signal(seconds).Add(left).Add(right, gain: Bleed), right.Add(left, gain: Bleed));
        });

    public static Signal Cut(Signal signal, float seconds) =>
        new Signal(seconds).Add(signal).HighPass(LowestFrequency).Held(0.0005f, MathF.Min(seconds * 0.2f, 1f));

    /// <summary>What rings on past the end is added to the start, where it is heard on every later pass.</summary>
    public static Signal Folded(Signal signal, float seconds) =>
        new Signal(seconds).Add(signal).Add(new Signal(signal.Samples[Signal.SamplesIn(seconds)..]));

    public static Waveform Levelled(float peak, Signal left, Signal right)
    {
        var gain = peak / MathF.Max(left.Peak(), right.Peak());
        return new Waveform((left * gain).Samples, (right * gain).Samples);
    }

    private static Waveform Levelled(float peak, Signal mono) => new((mono * (peak / mono.Peak())).Samples);

    /// <summary>Drops the run-up, in which the filters settle, and blends the end into what came just before the start.</summary>
    private static Signal Looped(Signal signal, float seconds)
    {
        var source = signal.HighPass(LowestFrequency).Samples;
        var start = Signal.SamplesIn(RunUp);
        var seam = Signal.SamplesIn(Seam);
        var loop = source[start..(start + Signal.SamplesIn(seconds))];
        for (var back = 1; back <= seam; back++)
        {
            loop[^back] = Scalar.Mix(source[start - back], loop[^back], (float)back / seam);
        }

        return new Signal(loop);
    }
}
