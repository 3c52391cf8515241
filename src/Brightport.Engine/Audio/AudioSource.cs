namespace Brightport.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots over it. Disabling it silences both.</summary>
public sealed class AudioSource : Component
{
    private VelocityMeter _meter;
    private float _startTime;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Rewind();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0f); } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public AudioGroup? Group { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>For the sounds of screens. All others hush, and keep their place, while game time stands still.</summary>
    public bool PlaysWhilePaused { get; init; }

    /// <summary>Heard from where its object is, not equally in both ears.</summary>
    public bool Spatial { get; init; }

    /// <summary>Within this many metres a spatial source is at its full volume.</summary>
    public float MinDistance { get; init; } = 4f;

    /// <summary>From this many metres on a spatial source is silent.</summary>
    public float MaxDistance { get; init; } = 60f;

    /// <summary>How strongly motion bends a spatial source's pitch; 1 is as in nature.</summary>
    public float DopplerLevel { get; init; } = 1f;

    public VelocityUpdateMode VelocityUpdateMode { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => Playback is not null;

    /// <summary>Seconds into the clip: where it is, or where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => Playback?.Time ?? _startTime;
        set
        {
            var wasPlaying = IsPlaying;
            Rewind();
            _startTime = Math.Clamp(value, 0f, Clip?.Length ?? 0f);
            if (wasPlaying)
            {
                Play();
            }
        }
    }

    internal Playback? Playback { get; private set; }

    internal Vector3 Velocity => _meter.Velocity;

    /// <summary>Starts from <see cref="Time"/>, or over again when playing. Without a clip, or disabled: nothing.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        var from = _startTime;
        Rewind();
        Playback = App.Audio.Begin(Clip, this, 1f, from);
    }

    /// <summary>Stops the clip and keeps its place for the next <see cref="Play"/>.</summary>
    public void Pause()
    {
        var reached = Time;
        Rewind();
        _startTime = reached;
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        Rewind();
        if (IsRunning)
        {
            App.Audio.StopAllOf(this);
        }
    }

    /// <summary>Plays a clip once, at a share of this source's volume. Without a clip, or disabled: nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null && IsRunning)
        {
            App.Audio.Begin(clip, this, volume, 0f);
        }
    }

    internal void Rewind()
    {
        Playback?.IsOver = true;
        Playback = null;
        _startTime = 0f;
    }

    internal void MeasureVelocity(VelocityUpdateMode moment, float seconds)
    {
        if (Spatial && moment == VelocityUpdateMode)
        {
            _meter.Measure(Owner.Position, seconds);
        }
    }

    protected override void OnEnabled()
    {
        App.Audio.Prepare(Clip);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Rewind();
        App.Audio.StopAllOf(this);
        _meter = default;
    }
}
