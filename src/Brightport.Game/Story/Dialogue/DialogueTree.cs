namespace Brightport.Game.Story.Dialogue;

/// <summary>A dialogue that is ready to run: a plain list of lines.</summary>
public sealed class DialogueTree(DialogueItem[] items, int emotionId)
{
    public event Action? OnStartedEvent;

    public event Action? OnCompleteEvent;

    public static DialogueTree CreateFromData(DialogueTreeData data) =>
        new([.. data.Items.Select(DialogueItem.CreateFromData)], data.EmotionID);

    public DialogueItem[] GetItems() => items;

    public bool HasItems() => items.Length > 0;

    public int GetEmotionID() => emotionId;

    /// <summary>Only the first line carries the speaker: the camera turns once.</summary>
    public void SetTarget(SceneObject? source) => items.FirstOrDefault()?.SetTarget(source);

    public void Start() => OnStartedEvent?.Invoke();

    public void Complete() => OnCompleteEvent?.Invoke();
}
