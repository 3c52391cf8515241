namespace Brightport.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made only when a device is about to play it, on a
/// background thread. Immutable, and shared between runs.
/// </summary>
public sealed class AudioClip(string name, float length, Func<Waveform> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<Waveform>> _synthesis = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The samples; the first read starts making them.</summary>
    public Task<Waveform> Samples => _synthesis.Value;

    public override string ToString() => name;
}
