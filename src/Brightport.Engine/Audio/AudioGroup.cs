namespace Brightport.Engine.Audio;

/// <summary>A route through the <see cref="AudioMixer"/> that sources share.</summary>
public sealed record AudioGroup(string Name)
{
    public float Decibels { get; init; }

    /// <summary>The mixer parameter that takes the place of <see cref="Decibels"/> once it is set.</summary>
    public string? VolumeParameter { get; init; }
}
