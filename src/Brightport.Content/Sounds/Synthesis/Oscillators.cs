using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds.Synthesis;

/// <summary>The raw materials. Each takes its length in seconds first, and frequencies in hertz.</summary>
internal static class Oscillators
{
    public static Signal Sine(float seconds, Shape frequency) =>
        Cycle(seconds, frequency, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Shape frequency) =>
        Cycle(seconds, frequency, static (phase, _) => 4f * MathF.Abs(phase - 0.5f) - 1f);

    public static Signal Saw(float seconds, Shape frequency) => Cycle(seconds, frequency, SawAt);

    public static Signal Square(float seconds, Shape frequency) =>
        Cycle(seconds, frequency, static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1f, step));

    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new SeededRandom((ulong)seed);
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
        {
            sample = random.Range(-1f, 1f);
        }

        return noise;
    }

    /// <summary>Sparse ticks of random size: gravel, splinters, fire.</summary>
    public static Signal Crackle(float seconds, float ticksPerSecond, int seed = 0)
    {
        var random = new SeededRandom((ulong)seed);
        var crackle = new Signal(seconds);
        for (var i = 0; i < seconds * ticksPerSecond; i++)
        {
            crackle.Samples[random.Range(0, crackle.Samples.Length)] = random.Range(-4f, 4f);
        }

        return crackle;
    }

    /// <summary>A sine bent by another at a multiple of its frequency: the more brightness, the more overtones.</summary>
    public static Signal Bent(float seconds, float frequency, float ratio, Shape brightness)
    {
        var signal = Sine(seconds, frequency * ratio) * brightness;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            var phase = (float)((double)i * frequency / AudioClip.SampleRate % 1d);
            signal.Samples[i] = MathF.Sin(MathF.Tau * phase + signal.Samples[i]);
        }

        return signal;
    }

    /// <summary>A struck body that rings at multiples of a frequency; each further one is weaker and dies sooner.</summary>
    public static Signal Ring(float seconds, float frequency, params ReadOnlySpan<float> overtones)
    {
        var ring = Sine(seconds, frequency).Struck();
        for (var i = 0; i < overtones.Length; i++)
        {
            ring.Add(Sine(seconds / (1.4f + 0.5f * i), frequency * overtones[i]).Struck(), gain: 1f / (i + 1.8f));
        }

        return ring;
    }

    private static Signal Cycle(float seconds, Shape frequency, Func<float, float, float> wave)
    {
        var samples = frequency.Spread(Signal.SamplesIn(seconds));
        var phase = 0d;
        foreach (ref var sample in samples.AsSpan())
        {
            var step = sample / AudioClip.SampleRate;
            sample = wave((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return new Signal(samples);
    }

    /// <summary>The jump is rounded over two samples; a sharp one would whistle at false pitches.</summary>
    private static float SawAt(float phase, float step)
    {
        var justAfter = MathF.Max(1f - phase / step, 0f);
        var justBefore = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + justAfter * justAfter - justBefore * justBefore;
    }
}
