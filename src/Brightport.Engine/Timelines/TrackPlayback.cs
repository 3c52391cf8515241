/*
 * Turns the playhead's movement into callbacks for the clips of one track. The constructor makes
 * one behaviour per clip, in clip order, so an index means the same clip in both lists. Weigh sets
 * the weights that LeaveClips and PlayClips act on, so it has to come first in a frame. Stop
 * leaves the entered clips whatever their weight.
 */
namespace Brightport.Engine.Timelines;

/// <summary>One track during one play.</summary>
internal sealed class TrackPlayback
{
    private readonly Track _track;
    private readonly ClipBehaviour[] _behaviours;
    private readonly TrackMixer? _mixer;
    private bool _stopped;

    public TrackPlayback(Director director, Track track, object? binding)
    {
        _track = track;
        _behaviours = [.. track.Clips.Select(clip => clip.CreatePlayable(director, binding))];
        _mixer = track.CreateTrackMixer(director, _behaviours);
    }

    public void Start() => _mixer?.OnStarted();

    /// <summary>A clip that lies wholly between the two times counts as entered, so that a slow frame skips none.</summary>
    public void Weigh(float before, float now)
    {
        for (var i = 0; i < _behaviours.Length; i++)
        {
            var clip = _track.Clips[i];
            // The end is exclusive, unless the step began before the clip: for one from 2 to 2.1,
            // a step from 1.9 to 2.3 still gives weight 1.
            var inside = clip.Start <= now && (now < clip.End || before < clip.Start);
            _behaviours[i].Weight = inside ? 1f : 0f;
        }

        if (!_stopped)
        {
            _mixer?.OnFrame();
        }
    }

    public void LeaveClips()
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour.IsEntered && (_stopped || behaviour.Weight == 0f))
            {
                // Cleared before the callback, so that a Stop from inside OnLeave can't leave this
                // clip twice.
                behaviour.IsEntered = false;
                behaviour.OnLeave();
            }
        }
    }

    public void PlayClips(float now)
    {
        for (var i = 0; i < _behaviours.Length && !_stopped; i++)
        {
            var behaviour = _behaviours[i];
            if (behaviour.Weight == 0f)
            {
                continue;
            }

            if (!behaviour.IsEntered)
            {
                behaviour.IsEntered = true;
                behaviour.OnEnter();
            }

            // False when OnEnter has stopped the playback, since LeaveClips then cleared the flag.
            if (behaviour.IsEntered)
            {
                behaviour.OnFrame(now - _track.Clips[i].Start);
            }
        }
    }

    public void Stop()
    {
        _stopped = true;
        LeaveClips();
        _mixer?.OnStopped();
    }
}
