using Brightport.Game.Story.Dialogue;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>The line of a <see cref="DialogueClip"/>. Its title is the speaker's name.</summary>
public readonly record struct DialogueData(DialogueType Type, WordIDs Title, WordIDs Text)
{
    /// <summary>At the clip's end the timeline stops and the line stays, until the player goes on.</summary>
    public bool Pause { get; init; }
}
