using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds.Synthesis;

/// <summary>Filters whose frequency may move, and reverberation.</summary>
internal static class Filters
{
    private const float Flat = 0.707f;
    private const float HighestFrequency = 0.45f * AudioClip.SampleRate;
    private const float EchoDullness = 0.35f;

    // In samples. They share no factor, so the echoes never pile up into a tone.
    private static readonly int[] EchoLengths = [1151, 1327, 1493, 1699, 1871, 2083];
    private static readonly int[] ScatterLengths = [523, 347, 113];

    extension(Signal signal)
    {
        public Signal LowPass(Shape frequency, float resonance = Flat) => Filter(signal, frequency, resonance, Vector3.UnitX);

        public Signal BandPass(Shape frequency, float resonance = 1f) => Filter(signal, frequency, resonance, Vector3.UnitY);

        public Signal HighPass(Shape frequency, float resonance = Flat) => Filter(signal, frequency, resonance, Vector3.UnitZ);

        /// <summary>A longer copy with the sound of a room around it.</summary>
        public Signal InRoom(float seconds, float amount) => signal.Echoes(seconds) * amount + signal;

        /// <summary>The room's answer alone. Two rooms a few samples apart in size make a stereo pair.</summary>
        public Signal Echoes(float seconds, int extraSize = 0)
        {
            var echoes = new Signal(signal.Seconds + seconds);
            foreach (var length in EchoLengths)
            {
                AddEcho(signal.Samples, echoes.Samples, length + extraSize, seconds);
            }

            foreach (var length in ScatterLengths)
            {
                Scatter(echoes.Samples, length + extraSize);
            }

            return echoes;
        }
    }

    /// <summary>A state-variable filter; <paramref name="mix"/> weighs its low, band and high outputs.</summary>
    private static Signal Filter(Signal signal, Shape frequency, float resonance, Vector3 mix)
    {
        var samples = signal.Samples;
        var damping = 1f / resonance;
        float bandState = 0f, lowState = 0f, tuning = 0f, scale = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Shape.Stride == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(frequency.AtSample(i), HighestFrequency) / AudioClip.SampleRate);
                scale = 1f / (1f + tuning * (tuning + damping));
                (bandState, lowState) = (Flushed(bandState), Flushed(lowState));
            }

            var high = (samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var band = bandState + tuning * high;
            var low = lowState + tuning * band;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            samples[i] = mix.X * low + mix.Y * band * damping + mix.Z * high;
        }

        return signal;
    }

    private static void AddEcho(float[] dry, float[] wet, int length, float seconds)
    {
        var line = new float[length];
        var feedback = MathF.Pow(0.001f, length / (seconds * AudioClip.SampleRate));
        var dulled = 0f;
        for (int i = 0, place = 0; i < wet.Length; i++, place = place + 1 == length ? 0 : place + 1)
        {
            wet[i] += line[place] / EchoLengths.Length;
            dulled = Flushed(line[place] + (dulled - line[place]) * EchoDullness);
            line[place] = (i < dry.Length ? dry[i] : 0f) + dulled * feedback;
        }
    }

    /// <summary>Smears each echo into many without colouring the sound.</summary>
    private static void Scatter(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, place = 0; i < samples.Length; i++, place = place + 1 == length ? 0 : place + 1)
        {
            var fed = Flushed(samples[i] + 0.6f * line[place]);
            samples[i] = line[place] - 0.6f * fed;
            line[place] = fed;
        }
    }

    /// <summary>Processors are very slow on the tiniest numbers, which every dying tail would reach.</summary>
    private static float Flushed(float value) => MathF.Abs(value) < 1e-12f ? 0f : value;
}
