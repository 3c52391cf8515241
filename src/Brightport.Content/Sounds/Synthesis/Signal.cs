using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds.Synthesis;

/// <summary>A mono sound in the making. Its operations change it in place and return it, so that they chain.</summary>
internal sealed class Signal(float[] samples)
{
    public Signal(float seconds)
        : this(new float[SamplesIn(seconds)])
    {
    }

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / AudioClip.SampleRate;

    public static int SamplesIn(float seconds) => Scalar.RoundToInt(seconds * AudioClip.SampleRate);

    /// <summary>Both together, as long as the longer.</summary>
    public static Signal operator +(Signal a, Signal b) => a.Samples.Length >= b.Samples.Length ? a.Add(b) : b.Add(a);

    public static Signal operator *(Signal signal, Shape loudness)
    {
        var gains = loudness.Spread(signal.Samples.Length);
        for (var i = 0; i < gains.Length; i++)
        {
            signal.Samples[i] *= gains[i];
        }

        return signal;
    }

    public static Signal operator *(Signal signal, float gain)
    {
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            sample *= gain;
        }

        return signal;
    }

    /// <summary>Mixes another sound in from a moment on; what does not fit is cut off.</summary>
    public Signal Add(Signal other, float at = 0f, float gain = 1f)
    {
        var target = samples.AsSpan(Math.Min(SamplesIn(at), samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        var i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }

        return this;
    }

    /// <summary>A copy that starts later.</summary>
    public Signal After(float seconds) => new Signal(Seconds + seconds).Add(this, seconds);

    /// <summary>Dies away over its whole length, as a thing that was hit.</summary>
    public Signal Struck(float attack = 0.001f) =>
        this * (Shape.Strike(Seconds, attack) * Shape.Hold(Seconds * 0.8f, attack, Seconds * 0.2f));

    /// <summary>Swells and fades over its whole length.</summary>
    public Signal Swelling() => this * Shape.Swell(Seconds);

    /// <summary>Level, with a soft start and end.</summary>
    public Signal Held(float attack, float release) => this * Shape.Hold(Seconds - release, attack, release);

    /// <summary>Rounds the peaks off, which adds grit and makes it seem louder.</summary>
    public Signal Driven(float amount)
    {
        var gain = amount / Peak();
        foreach (ref var sample in samples.AsSpan())
        {
            sample = MathF.Tanh(sample * gain);
        }

        return this;
    }

    public float Peak()
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }
}
