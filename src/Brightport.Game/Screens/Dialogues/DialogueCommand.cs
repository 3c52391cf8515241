namespace Brightport.Game.Screens.Dialogues;

/// <summary>A request that waits for the dialogue panel. One to hide it carries no texts.</summary>
public readonly record struct DialogueCommand(DialogueAction Action, WordIDs Title = default, WordIDs Text = default);

public enum DialogueAction
{
    Hide,
    Show,
}
