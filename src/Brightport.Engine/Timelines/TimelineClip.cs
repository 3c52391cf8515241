using System.Globalization;

namespace Brightport.Engine.Timelines;

/// <summary>A stretch of a track, in seconds.</summary>
public abstract class TimelineClip(float start, float duration)
{
    public float Start => start;

    public float Duration => duration;

    public float End => start + duration;

    /// <summary>What the clip is called where a person reads about it: in logs, and in a failed test's message.</summary>
    public string DisplayName { get; set; } = "";

    public override string ToString() => DisplayName.Length > 0 ? DisplayName : string.Create(CultureInfo.InvariantCulture, $"{GetType().Name} at {Start:0.##} s");

    /// <summary>Makes what the clip does during one play. <paramref name="binding"/> is what its track is bound to.</summary>
    public abstract ClipBehaviour CreatePlayable(Director director, object? binding);
}

/// <summary>What one clip does during one play.</summary>
public class ClipBehaviour
{
    /// <summary>1 while the playhead is inside the clip, else 0.</summary>
    public float Weight { get; internal set; }

    internal bool IsEntered { get; set; }

    public virtual void OnEnter() { }

    /// <summary>Every frame inside the clip, with the seconds since its start.</summary>
    public virtual void OnFrame(float time) { }

    /// <summary>Follows every enter: at the clip's end, on a jump out of it, and when the director stops.</summary>
    public virtual void OnLeave() { }
}
