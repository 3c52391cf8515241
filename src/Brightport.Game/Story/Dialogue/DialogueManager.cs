/*
 * Drives a dialogue as a routine on the host, frame by frame, until each line's time is up or the
 * player moves on. The iterator keeps the place, and its events come back to the handlers here,
 * which tell PlayerCore and the screen; Subscribe must therefore run before StartDialogue, and
 * Init too. Show and Hide also serve captions from timelines, which touch neither the iterator nor
 * the player's state.
 */
using Brightport.Game.Core;

namespace Brightport.Game.Story.Dialogue;

/// <summary>Runs one dialogue at a time, and passes single captions on to the same screen.</summary>
public sealed class DialogueManager(Component host) : ISubscriber
{
    public const float DefaultItemDuration = 10f;

    /// <summary>
    /// Set by the player's request and polled once a frame in Run, so several requests within one
    /// frame move on by one line.
    /// </summary>
    private bool _nextDialogueItemTrigger;

    /// <summary>With the title, the text and the type of a line.</summary>
    public event Action<WordIDs, WordIDs, DialogueType>? OnShow;

    public event Action? OnHide;

    public DialogueIterator DialogueIterator { get; } = new();

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    public void Init(PlayerCore playerCore) => PlayerCore = playerCore;

    public void Subscribe()
    {
        DialogueIterator.OnStartedEvent += OnStartedDialogue;
        DialogueIterator.OnNextEvent += OnNextDialogueItem;
        DialogueIterator.OnCompleteEvent += OnCompleteDialogue;
    }

    public void Unsubscribe()
    {
        DialogueIterator.OnStartedEvent -= OnStartedDialogue;
        DialogueIterator.OnNextEvent -= OnNextDialogueItem;
        DialogueIterator.OnCompleteEvent -= OnCompleteDialogue;
    }

    /// <summary>
    /// The first line shows at once. A dialogue that an arrest or a death cuts short never completes: its line is taken
    /// down and <paramref name="onCutShort"/> runs instead.
    /// </summary>
    public void StartDialogue(
        DialogueTree dialogue, Action? onStart = null, Action? onComplete = null, Action? onCutShort = null) =>
        host.StartRoutine(Run(dialogue, onStart, onComplete, onCutShort));

    public void NextDialogueItem() => _nextDialogueItemTrigger = true;

    public void Show(WordIDs title, WordIDs text, DialogueType type) => OnShow?.Invoke(title, text, type);

    public void Hide() => OnHide?.Invoke();

    private IEnumerator<Wait> Run(DialogueTree dialogue, Action? onStart, Action? onComplete, Action? onCutShort)
    {
        // Drops a request left from before, which would otherwise skip the first line.
        _nextDialogueItemTrigger = false;
        DialogueIterator.Start(dialogue.GetItems());
        // An empty dialogue ends here with none of the callbacks run and no cut-scene begun.
        if (!dialogue.HasItems())
        {
            yield break;
        }

        onStart?.Invoke();
        dialogue.Start();
        var timer = 0f;
        while (DialogueIterator.GetCurrentItem() is { } item)
        {
            yield return Wait.NextFrame;
            // Checked after each wait, before time is counted. The iterator is left where it was,
            // so OnCompleteEvent is not raised and FinishDialogueCutScene is not called.
            if (!PlayerCore.CutSceneState.IsDialoguePresented)
            {
                Hide();
                onCutShort?.Invoke();
                yield break;
            }

            timer += App.Clock.DeltaTime;
            // Reported before the limit is tested, so the last value of a line can pass 1: at
            // 10.02 of 10 seconds it is 1.002.
            OnProgressDialogue(timer / item.GetDuration());
            if (timer >= item.GetDuration() || _nextDialogueItemTrigger)
            {
                // On the last line this raises completion, which hides the line and finishes the
                // cut-scene. The current item is then null, the loop ends, and onComplete runs
                // with the screen already cleared.
                DialogueIterator.Next();
                (_nextDialogueItemTrigger, timer) = (false, 0f);
            }
        }

        onComplete?.Invoke();
        dialogue.Complete();
    }

    private void Show(DialogueItem item) => Show(item.GetTitle(), item.GetText(), item.GetDialogueType());

    private void OnStartedDialogue(DialogueItem item)
    {
        PlayerCore.StartDialogueCutScene(item);
        Show(item);
    }

    /// <summary>
    /// The old line is taken down before the new one goes up, so listeners get a hide and a show
    /// for each change.
    /// </summary>
    private void OnNextDialogueItem(DialogueItem item)
    {
        PlayerCore.ContinueDialogue(item);
        Hide();
        Show(item);
    }

    private void OnCompleteDialogue()
    {
        Hide();
        PlayerCore.FinishDialogueCutScene();
    }

    private void OnProgressDialogue(float percent) => PlayerCore.ProgressDialogue(percent);
}
