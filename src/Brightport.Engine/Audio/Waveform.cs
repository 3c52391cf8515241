namespace Brightport.Engine.Audio;

/// <summary>Samples from -1 to 1, at <see cref="AudioClip.SampleRate"/>. A mono sound has one array for both ears.</summary>
public sealed record Waveform(float[] Left, float[] Right)
{
    public Waveform(float[] mono)
        : this(mono, mono)
    {
    }

    public int Length => Left.Length;
}
