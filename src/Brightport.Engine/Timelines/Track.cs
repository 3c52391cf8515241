namespace Brightport.Engine.Timelines;

/// <summary>A named row of clips. The director can bind it to an object, or mute it, by that name.</summary>
public class Track(string name, params TimelineClip[] clips)
{
    public string Name => name;

    public IReadOnlyList<TimelineClip> Clips => clips;

    /// <summary>For a track that looks at all its clips at once. Called for every play, with a behaviour for each clip.</summary>
    public virtual TrackMixer? CreateTrackMixer(Director director, IReadOnlyList<ClipBehaviour> inputs) => null;
}

/// <summary>What a whole track does during one play.</summary>
public abstract class TrackMixer
{
    public virtual void OnStarted() { }

    /// <summary>Every frame, with the clips' weights up to date and before their own callbacks.</summary>
    public virtual void OnFrame() { }

    public virtual void OnStopped() { }
}
