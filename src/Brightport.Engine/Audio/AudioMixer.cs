namespace Brightport.Engine.Audio;

/// <summary>The volumes of the <see cref="AudioGroup"/>s in one run, set by name in decibels.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, float> _parameters = [];

    public void SetVolume(string parameter, float decibels) => _parameters[parameter] = decibels;

    public float DecibelsOf(AudioGroup group) =>
        group.VolumeParameter is { } name && _parameters.TryGetValue(name, out var decibels) ? decibels : group.Decibels;

    internal float GainOf(AudioGroup? group) => group is null ? 1f : MathF.Pow(10f, DecibelsOf(group) / 20f);
}
