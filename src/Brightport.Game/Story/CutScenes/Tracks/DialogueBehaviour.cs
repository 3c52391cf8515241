using Brightport.Engine.Timelines;
using Brightport.Game.Core;
using Brightport.Game.Story.Dialogue;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>One line of a cut-scene during one play. Without a game manager it does nothing.</summary>
public sealed class DialogueBehaviour(Director playable) : ClipBehaviour
{
    private readonly Director _playable = playable;
    private DialogueData _data;
    private bool _playing;
    private bool _pauseScheduled;

    public static TimelineManager? Timeline => GameManager.Instance?.TimelineManager;

    public static DialogueManager? Dialogue => GameManager.Instance?.DialogueManager;

    public void SetData(DialogueData data) => _data = data;

    public override void OnFrame(float time)
    {
        if (_playing || Weight <= 0f)
        {
            return;
        }

        _playing = true;
        _pauseScheduled = _data.Pause;
        Dialogue?.Show(_data.Title, _data.Text, _data.Type);
    }

    /// <summary>
    /// The playhead has passed the end or jumped away. A stop ends the whole cut-scene, which nothing would then resume,
    /// so it takes the line away even when the clip asked for a pause.
    /// </summary>
    public override void OnLeave()
    {
        _playing = false;
        if (_pauseScheduled && _playable.IsPlaying)
        {
            _pauseScheduled = false;
            Timeline?.Pause(_playable, PauseType.None);
            return;
        }

        _pauseScheduled = false;
        Dialogue?.Hide();
    }
}
