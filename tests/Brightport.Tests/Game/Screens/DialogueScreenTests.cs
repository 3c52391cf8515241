/*
 * Drives the dialogue manager and its screen through simulated time and key presses, to check when
 * Enter may move a talk on. The constructor starts the talk after the scene has run for a second,
 * so each test begins at the start of the first line. Tests then compare the manager's current
 * item, which changes at once, with the label, which needs time to show the whole text.
 */
using Brightport.Content.Controls;
using Brightport.Game.Screens.Dialogues;
using Brightport.Game.Story.Dialogue;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

/// <summary>A talk of three short lines, moved on with Enter as a player would.</summary>
public sealed class DialogueScreenTests : IDisposable
{
    /// <summary>
    /// Long enough that the waits within a line end before it runs out, so a change there can only
    /// come from Enter.
    /// </summary>
    private const float LineTime = 1.5f;

    private static readonly WordIDs[] Lines = [WordIDs.line_trainer_hello, WordIDs.line_trainer_next, WordIDs.line_trainer_hot_dog];

    private readonly GameplayRun _scene = new();

    public DialogueScreenTests()
    {
        _scene.Run.Seconds(1f);
        // The default duration is switched off so that the lines last LineTime whatever their
        // text.
        _scene.Game.DialogueManager.StartDialogue(DialogueTree.CreateFromData(new DialogueTreeData
        {
            Items = [.. Lines.Select(line => new DialogueItemData { Title = WordIDs.character_trainer, Text = line, UseDefaultDuration = false, Duration = LineTime })],
        }));
    }

    private DialogueScreen Screen => _scene.Game.UIGameBindings.DialogueScreen;

    private WordIDs? Current => _scene.Game.DialogueManager.DialogueIterator.GetCurrentItem()?.GetText();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AnEnterJustAfterALineRanOutDoesNotSkipTheNextUnread()
    {
        // Goes 0.05 s past the first line's end, so the second has barely begun.
        _scene.Run.Seconds(LineTime + 0.05f);
        Assert.Equal(Lines[1], Current);

        // Meant for the first line, and a moment late: the second is still sliding in, or has only just stood still.
        foreach (var late in new[] { 0.05f, 0.4f })
        {
            PressEnter();
            _scene.Run.Seconds(late);
            Assert.Equal(Lines[1], Current);
        }

        // By now the second line has been up for roughly 0.8 s, still short of its 1.5 s, so the
        // press below is what brings the third.
        _scene.Run.Seconds(0.2f);
        Assert.Equal(Ln.Get(Lines[1]), Screen.TextLabel.Text);
        PressEnter();
        _scene.Run.Seconds(0.1f);
        Assert.Equal(Lines[2], Current);
    }

    [Fact]
    public void EnterMovesOnARestingLineAndTwoQuickPressesSkipOnlyOne()
    {
        _scene.Run.Seconds(0.8f);
        Assert.Equal(Ln.Get(Lines[0]), Screen.TextLabel.Text);
        PressEnter();
        // Comes two frames after the first press, while the second line is still arriving, and so
        // must be ignored.
        PressEnter();
        _scene.Run.Seconds(0.6f);
        Assert.Equal(Lines[1], Current);
        Assert.Equal(Ln.Get(Lines[1]), Screen.TextLabel.Text);
    }

    /// <summary>
    /// Down and up each get a frame of their own. Without the release, a second call would look
    /// like a key still held and not like a new press.
    /// </summary>
    private void PressEnter()
    {
        App.Input.FeedKey(Actions.Confirm.Keys[0], down: true);
        _scene.Run.Frames();
        App.Input.FeedKey(Actions.Confirm.Keys[0], down: false);
        _scene.Run.Frames();
    }
}
