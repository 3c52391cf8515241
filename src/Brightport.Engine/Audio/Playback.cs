namespace Brightport.Engine.Audio;

/// <summary>One playing of a clip. It keeps its time with or without a device.</summary>
internal sealed class Playback(AudioClip clip, AudioSource? source)
{
    public AudioClip Clip { get; private set; } = clip;

    /// <summary>Null for an interface sound.</summary>
    public AudioSource? Source { get; private set; } = source;

    /// <summary>Tells the output this playing from every other.</summary>
    public long Id { get; private set; }

    public float Volume { get; private set; }

    public float Time { get; set; }

    public bool IsOver { get; set; }

    /// <summary>It is its source's own clip, not a one-shot.</summary>
    public bool IsMain => Source?.Playback == this;

    public bool Loops => IsMain && Source is { Loop: true };

    public void Begin(long id, AudioClip clip, AudioSource? source, float volume, float time) =>
        (Id, Clip, Source, Volume, Time, IsOver) = (id, clip, source, volume, time, false);
}
