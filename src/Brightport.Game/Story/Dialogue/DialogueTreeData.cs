namespace Brightport.Game.Story.Dialogue;

/// <summary>A dialogue as it is written.</summary>
public sealed class DialogueTreeData
{
    /// <summary>In speaking order.</summary>
    public required IReadOnlyList<DialogueItemData> Items { get; init; }

    /// <summary>The emote that the speaker loops.</summary>
    public int EmotionID { get; init; } = 1;
}
