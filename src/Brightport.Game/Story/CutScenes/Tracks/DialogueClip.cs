using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>Shows a line on the dialogue screen while the playhead is inside it.</summary>
public sealed class DialogueClip(float start, float duration, DialogueData data) : TimelineClip(start, duration)
{
    public DialogueData Data => data;

    public override ClipBehaviour CreatePlayable(Director director, object? binding)
    {
        var behaviour = new DialogueBehaviour(director);
        behaviour.SetData(data);
        return behaviour;
    }
}
