namespace Brightport.Game.Story.Dialogue;

/// <summary>One line as it is written. Its title is the speaker's name.</summary>
public sealed class DialogueItemData
{
    public required WordIDs Title { get; init; }

    public required WordIDs Text { get; init; }

    public DialogueType DialogueType { get; init; } = DialogueType.Mission;

    public bool UseDefaultDuration { get; init; } = true;

    /// <summary>Seconds on screen, unless the player moves on sooner.</summary>
    public float Duration { get => UseDefaultDuration || field <= 0f ? DialogueManager.DefaultItemDuration : field; init; }
}
