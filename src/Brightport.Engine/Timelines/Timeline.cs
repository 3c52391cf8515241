namespace Brightport.Engine.Timelines;

/// <summary>A script over time: tracks of clips, which a <see cref="Director"/> plays.</summary>
public sealed class Timeline(params Track[] tracks)
{
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>The end of the last clip, unless set.</summary>
    public float Duration { get; init; } = tracks.SelectMany(track => track.Clips).Select(clip => clip.End).DefaultIfEmpty().Max();
}
