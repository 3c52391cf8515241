namespace Brightport.Game.Story.Dialogue;

/// <summary>One line of a dialogue under way. Its title is the speaker's name.</summary>
public sealed class DialogueItem(WordIDs title, WordIDs text, DialogueType type)
{
    private SceneObject? _target;
    private float _duration;

    public static DialogueItem CreateFromData(DialogueItemData data) =>
        new(data.Title, data.Text, data.DialogueType) { _duration = data.Duration };

    public WordIDs GetTitle() => title;

    public WordIDs GetText() => text;

    public DialogueType GetDialogueType() => type;

    /// <summary>The speaker, if there is one to look at.</summary>
    public SceneObject? GetTarget() => _target;

    public void SetTarget(SceneObject? target) => _target = target;

    public float GetDuration() => _duration;

    public void SetDuration(float seconds) => _duration = seconds;
}
