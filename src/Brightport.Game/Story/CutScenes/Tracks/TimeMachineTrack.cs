/*
 * Turns the authored clips into what a play needs: CreateTrackMixer gathers the markers into a
 * table, names each clip by its action, and returns a mixer set up with that table and the control
 * type.
 */
using System.Globalization;
using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>Marks named points in a cut-scene, jumps between them, pauses it, and lets the player skip through it.</summary>
public sealed class TimeMachineTrack(string name, TimeMachineControlType controlType, params TimeMachineClip[] clips)
    : Track(name, clips)
{
    public TimeMachineControlType ControlType => controlType;

    /// <summary>Of two markers with one label, the earlier in the track's list counts.</summary>
    public override TrackMixer CreateTrackMixer(Director director, IReadOnlyList<ClipBehaviour> inputs)
    {
        // Keeps the order of the track's list, not of time, and skipping follows that order.
        // Labels match exactly, including case.
        var markers = new OrderedDictionary<string, double>(StringComparer.Ordinal);
        foreach (var clip in Clips.OfType<TimeMachineClip>())
        {
            var data = clip.GetData();
            switch (data.Action)
            {
                case TimeMachineBehaviour.Action.Marker:
                    clip.DisplayName = "(●) " + data.MarkerLabel;
                    // The clip's condition is not looked at, so a marker set to Never can still be
                    // jumped to.
                    markers.TryAdd(data.MarkerLabel, clip.Start);
                    break;
                case TimeMachineBehaviour.Action.JumpToTime:
                    // The invariant culture writes 12.5 with a point in every locale.
                    clip.DisplayName = "↩ " + data.TimeToJump.ToString(CultureInfo.InvariantCulture);
                    break;
                case TimeMachineBehaviour.Action.JumpToMarker:
                    clip.DisplayName = "↩ " + data.MarkerToJump;
                    break;
                case TimeMachineBehaviour.Action.Pause:
                    clip.DisplayName = "[||]";
                    break;
            }
        }

        var mixer = new TimeMachineMixerBehaviour(director, inputs);
        // Both are set before the mixer is returned, since its OnStarted already reads the control
        // type.
        mixer.SetMarkers(markers);
        mixer.SetControlType(controlType);
        return mixer;
    }
}
