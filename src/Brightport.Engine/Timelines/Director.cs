namespace Brightport.Engine.Timelines;

/// <summary>Plays a <see cref="Timeline"/>. It stops at the end unless it loops, and when it is disabled.</summary>
public sealed class Director(Timeline timeline) : Component
{
    private readonly Dictionary<string, object?> _bindings = [];
    private readonly HashSet<string> _muted = [];
    private TrackPlayback[]? _tracks;

    public bool Loops { get; init; }

    public bool PlayOnEnable { get; init; }

    public bool IgnoreTimeScale { get; init; }

    public float Duration => timeline.Duration;

    /// <summary>The playhead, in seconds. Setting it is a jump: the clips in between are not entered.</summary>
    public float Time { get; set; }

    /// <summary>At 0 the playhead stands still, but clips and mixers are still served, so a jump shows.</summary>
    public float Speed { get; set; } = 1f;

    public bool IsPlaying { get; private set; }

    /// <summary>Takes effect with the next play or <see cref="Rebuild"/>, as does <see cref="Mute"/>.</summary>
    public void Bind(string track, object? target) => _bindings[track] = target;

    public void Mute(string track, bool muted) => _ = muted ? _muted.Add(track) : _muted.Remove(track);

    /// <summary>Starts from the playhead, or goes on after a pause.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (_tracks is not null)
        {
            return;
        }

        Speed = 1f;
        var tracks = _tracks = [.. timeline.Tracks
            .Where(track => !_muted.Contains(track.Name))
            .Select(track => new TrackPlayback(this, track, _bindings.GetValueOrDefault(track.Name)))];
        foreach (var track in tracks)
        {
            track.Start();
        }

        Evaluate(tracks, Time);
    }

    /// <summary>Makes a play that is under way take up new bindings and mutes, from where it is.</summary>
    public void Rebuild()
    {
        if (_tracks is null)
        {
            return;
        }

        var (time, speed, wasPlaying) = (Time, Speed, IsPlaying);
        Stop();
        Time = time;
        Play();
        (Speed, IsPlaying) = (speed, wasPlaying);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Leaves every clip and rewinds.</summary>
    public void Stop()
    {
        var tracks = _tracks ?? [];
        (_tracks, IsPlaying) = (null, false);
        foreach (var track in tracks)
        {
            track.Stop();
        }

        Time = 0f;
    }

    internal override void OnTimelineStep()
    {
        if (!IsPlaying || _tracks is not { } tracks)
        {
            return;
        }

        var before = Time;
        Time += Speed * (IgnoreTimeScale ? App.Clock.UnscaledDeltaTime : App.Clock.DeltaTime);
        if (Time < Duration)
        {
            Evaluate(tracks, before);
        }
        else if (Loops)
        {
            Time = Scalar.Wrap(Time, Duration);
            Evaluate(tracks, before: -1f);
        }
        else
        {
            // The last step is served too, so that what lies in it is not skipped, and a jump back in it goes on playing.
            Evaluate(tracks, before);
            if (Time >= Duration)
            {
                Stop();
            }
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Evaluate(TrackPlayback[] tracks, float before)
    {
        var now = Time;
        foreach (var track in tracks)
        {
            track.Weigh(before, now);
        }

        // All leave before any enters, so that two clips in a row on one thing hand it over cleanly.
        foreach (var track in tracks)
        {
            track.LeaveClips();
        }

        foreach (var track in tracks)
        {
            track.PlayClips(now);
        }
    }
}
