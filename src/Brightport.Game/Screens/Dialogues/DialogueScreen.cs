/*
 * Shows and hides a dialogue panel one command at a time. The manager's show and hide events
 * become commands in a queue; ProcessQueue takes one, marks the queue as in progress, and either
 * runs a slide or finishes at once when the panel is already where it should be. OnShowFinished
 * and OnHideFinished free the queue and ask for the next command. The progress slider and the
 * interaction controls follow the cut-scene state directly and bypass the queue.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Story.Dialogue;

namespace Brightport.Game.Screens.Dialogues;

/// <summary>
/// The panel with a speaker's line, and the controls of a running dialogue. Requests can come faster than the panel slides,
/// so they queue.
/// </summary>
public sealed class DialogueScreen : Component, ISubscriber
{
    /// <summary>
    /// Seconds a line stands still on the panel before the next button moves it on, so that a press meant for the line
    /// before, which ran out of time just then, does not skip this one unread.
    /// </summary>
    public const float ReadingGrace = 0.4f;

    private readonly Queue<DialogueCommand> _commands = new();
    /// <summary>
    /// Clock time at which the current line came to rest, set anew for each line.
    /// </summary>
    private float _lineShownAt = float.NegativeInfinity;
    private DialogueQueueState _queueState;
    private DialogueState _dialogueState;

    /// <summary>
    /// Progress means that a command has been taken and not yet finished; until then nothing else
    /// leaves the queue.
    /// </summary>
    private enum DialogueQueueState
    {
        Ready,
        Progress,
    }

    private enum DialogueState
    {
        Hidden,
        Visible,
    }

    public required AbstractRunnable ShowDialogue { get; init; }

    public required AbstractRunnable HideDialogue { get; init; }

    public required AbstractRunnable ShowDialogueInteractions { get; init; }

    public required AbstractRunnable HideDialogueInteractions { get; init; }

    public required Slider DialogueProgress { get; init; }

    public required Label TitleLabel { get; init; }

    public required Label TextLabel { get; init; }

    public required Button NextButton { get; init; }

    /// <summary>
    /// The owner must be a Canvas, or the cast throws.
    /// </summary>
    private Canvas Canvas => (Canvas)Owner;

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private DialogueManager DialogueManager { get => Late.Bound(field); set; }

    public void Init(PlayerCore playerCore, DialogueManager dialogueManager)
    {
        (PlayerCore, DialogueManager) = (playerCore, dialogueManager);
        // Matches the initial Hidden state: the panel waits where its slide in begins, and the
        // controls stand as if already hidden.
        ShowDialogue.SetStartState();
        HideDialogueInteractions.SetFinishState();
    }

    public void Subscribe()
    {
        DialogueManager.OnShow += OnShow;
        DialogueManager.OnHide += OnHide;
        PlayerCore.CutSceneState.OnDialogueEnterEvent += OnDialogueEnter;
        PlayerCore.CutSceneState.OnProgressDialogueEvent += OnProgress;
        PlayerCore.CutSceneState.OnDialogueExitEvent += OnDialogueExit;
        NextButton.Clicked += OnNextClicked;
        // After a slide, these two completions are what free the queue for the next command.
        ShowDialogue.Events.OnComplete += OnShowFinished;
        HideDialogue.Events.OnComplete += OnHideFinished;
    }

    public void Unsubscribe()
    {
        DialogueManager.OnShow -= OnShow;
        DialogueManager.OnHide -= OnHide;
        PlayerCore.CutSceneState.OnDialogueEnterEvent -= OnDialogueEnter;
        PlayerCore.CutSceneState.OnProgressDialogueEvent -= OnProgress;
        PlayerCore.CutSceneState.OnDialogueExitEvent -= OnDialogueExit;
        NextButton.Clicked -= OnNextClicked;
        ShowDialogue.Events.OnComplete -= OnShowFinished;
        HideDialogue.Events.OnComplete -= OnHideFinished;
    }

    /// <summary>Only a line that has stood on the panel for a moment can be moved on; one still sliding in cannot.</summary>
    private void OnNextClicked()
    {
        var isReadable = _queueState == DialogueQueueState.Ready && _dialogueState == DialogueState.Visible;
        if (isReadable && App.Clock.Time - _lineShownAt >= ReadingGrace)
        {
            DialogueManager.NextDialogueItem();
        }
    }

    private void OnShow(WordIDs title, WordIDs text, DialogueType type) => Enqueue(new(DialogueAction.Show, title, text));

    private void OnHide() => Enqueue(new(DialogueAction.Hide));

    private void OnDialogueEnter(DialogueItem item)
    {
        DialogueProgress.Value = 0f;
        // The opposite animation is stopped first, here and on exit, so that the two do not work
        // on the controls together when a dialogue ends and another starts quickly.
        HideDialogueInteractions.Stop();
        ShowDialogueInteractions.Run();
    }

    private void OnProgress(float percent) => DialogueProgress.Value = percent;

    private void OnDialogueExit()
    {
        ShowDialogueInteractions.Stop();
        HideDialogueInteractions.Run();
    }

    private void Enqueue(DialogueCommand command)
    {
        _commands.Enqueue(command);
        ProcessQueue();
    }

    private void ProcessQueue()
    {
        // The order of the tests matters: while a command is in progress TryDequeue is not
        // reached, so the waiting command stays in the queue.
        if (_queueState == DialogueQueueState.Progress || !_commands.TryDequeue(out var command))
        {
            return;
        }

        _queueState = DialogueQueueState.Progress;
        if (command.Action == DialogueAction.Show)
        {
            Show(command);
        }
        else if (_dialogueState == DialogueState.Visible)
        {
            HideDialogue.Run();
        }
        else
        {
            // The panel is already hidden, so no slide would run to report its end; finishing
            // directly keeps the queue from staying in progress.
            OnHideFinished();
        }
    }

    /// <summary>
    /// A visible panel does not slide again: only its texts change. If B is requested while A
    /// slides in, B waits, then replaces A's texts as soon as the slide ends, and the reading grace
    /// counts from B.
    /// </summary>
    private void Show(DialogueCommand command)
    {
        Canvas.Enabled = true;
        TitleLabel.Bind(command.Title);
        TextLabel.Bind(command.Text);
        if (_dialogueState == DialogueState.Hidden)
        {
            ShowDialogue.Run();
        }
        else
        {
            OnShowFinished();
        }
    }

    /// <summary>
    /// The state must be Ready before ProcessQueue is called, or that call would return at once and
    /// leave later commands waiting.
    /// </summary>
    private void OnShowFinished()
    {
        (_queueState, _dialogueState) = (DialogueQueueState.Ready, DialogueState.Visible);
        _lineShownAt = App.Clock.Time;
        ProcessQueue();
    }

    private void OnHideFinished()
    {
        (_queueState, _dialogueState) = (DialogueQueueState.Ready, DialogueState.Hidden);
        // Disabled before the queue goes on, because a waiting Show enables the canvas again; the
        // other way round, its line would be switched off.
        Canvas.Enabled = false;
        ProcessQueue();
    }
}
