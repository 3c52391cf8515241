/*
 * Plays short timelines in a running game and checks where the playhead lands after jumps, pauses
 * and skip commands. Play puts the clips under test on one track and a ten-second clip on another,
 * starts the director and returns it. The timeline manager takes the skip and resume commands, and
 * its events are written to a shared list, so a test can compare both the playhead and what was
 * announced.
 */
using Brightport.Engine.Timelines;
using Brightport.Game.Story.CutScenes;
using Brightport.Game.Story.CutScenes.Tracks;
using Brightport.Tests.Support;
using static Brightport.Game.Story.CutScenes.Tracks.TimeMachineClip;

namespace Brightport.Tests.Game.Story;

public sealed class TimeMachineTrackTests : IDisposable
{
    private readonly GameplayRun _scene = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Subscribes before any test plays a timeline, because the controls are announced as soon as a
    /// track with controls starts.
    /// </summary>
    public TimeMachineTrackTests()
    {
        Timelines.OnPause += type => _heard.Add($"pause {type}");
        Timelines.OnTimeControlActivated += type => _heard.Add($"controls {type}");
        Timelines.OnTimeControlDeactivated += () => _heard.Add("no controls");
    }

    private TimelineManager Timelines => _scene.Game.TimelineManager;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_jump_back_loops_its_stretch_until_the_skip_controls_move_past_it_and_wrap_at_both_ends()
    {
        var director = Play(TimeMachineControlType.All, Marker(0f, "start"), Marker(2f, "loop"), JumpToTime(4f, 2f), Marker(5f, "after"));

        // Four seconds reach the jump, then the stretch from 2 to 4 repeats, which leaves the
        // playhead near 3. The upper limit of 4.1 allows for a frame that runs just past the jump.
        _scene.Run.Seconds(9f);
        Assert.InRange(director.Time, 2f, 4.1f);
        Assert.True(director.IsPlaying);

        // The playhead is near 3, yet the first command lands on 2 and the second on 5: the
        // commands step through the markers in turn and do not look for the next one after the
        // playhead. After the last comes the first, and the other way round.
        Timelines.NextMarker();
        Assert.Equal(2f, director.Time);
        Timelines.NextMarker();
        Assert.Equal(5f, director.Time);
        Timelines.NextMarker();
        Assert.Equal(0f, director.Time);
        Timelines.PreviousMarker();
        Assert.Equal(5f, director.Time);

        // Starting from 5, the jump at 4 is already behind, so six seconds run out the ten-second
        // timeline.
        _scene.Run.Seconds(6f);
        Assert.False(director.IsPlaying, "past the jump, it plays to its end");
        Assert.Equal(["controls All", "no controls"], _heard);
    }

    [Fact]
    public void A_pause_holds_once_in_a_play_however_often_the_playhead_comes_back()
    {
        var director = Play(
            TimeMachineControlType.None,
            Pause(1f),
            new(1.5f, 0.1f, new() { Action = TimeMachineBehaviour.Action.Pause, Condition = TimeMachineBehaviour.Condition.Never }),
            JumpToTime(2f, 0.5f));

        _scene.Run.Seconds(1.5f);
        Assert.Equal(0f, director.Speed);
        Assert.Equal(["pause None"], _heard);
        Assert.InRange(director.Time, 1f, 1.1f);

        Timelines.Resume();
        // From 1 the playhead reaches 2 after a second, jumps to 0.5 and passes the pause at 1
        // again half a second later. It is not held there, nor by the clip at 1.5, whose condition
        // is Never.
        _scene.Run.Seconds(3f);
        Assert.Equal(1f, director.Speed);
        Assert.InRange(director.Time, 0.5f, 2.1f);
        Assert.Single(_heard);

        // Stopping and playing again makes the pause count afresh, so it holds a second time and
        // the list grows to two.
        director.Stop();
        director.Play();
        _scene.Run.Seconds(1.5f);
        Assert.Equal((0f, 2), (director.Speed, _heard.Count));
    }

    [Fact]
    public void A_jump_to_a_marker_goes_to_the_first_clip_with_that_label_and_an_unknown_label_goes_nowhere()
    {
        TimeMachineClip[] clips =
        [
            Marker(1f, "top"), Marker(2f, "top"), JumpToMarker(3f, "elsewhere"), JumpToMarker(3.5f, "top"), JumpToTime(9f, 2.5f), Pause(9.5f),
        ];
        var director = Play(TimeMachineControlType.None, clips);

        // The unknown label at 3 is passed over, then the jump at 3.5 goes to the "top" at 1, not
        // the one at 2, leaving about 0.05 seconds to play. The clips at 9 and 9.5 are not reached
        // and serve only the display names below.
        _scene.Run.Seconds(3.55f);
        Assert.InRange(director.Time, 1f, 1.1f);
        Assert.Equal(["(●) top", "(●) top", "↩ elsewhere", "↩ top", "↩ 2.5", "[||]"], clips.Select(clip => clip.DisplayName));
    }

    [Fact]
    public void Without_controls_the_track_neither_offers_skipping_nor_answers_it()
    {
        var director = Play(TimeMachineControlType.None, Marker(0f, "start"), Marker(2f, "middle"));
        _scene.Run.Seconds(0.5f);

        Timelines.NextMarker();
        _scene.Run.Seconds(0.1f);
        // Half a second plus a tenth gives about 0.6; an answered skip would have put the playhead
        // on a marker, at 0 or 2.
        Assert.InRange(director.Time, 0.5f, 0.7f);
        director.Stop();
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_stopped_track_no_longer_listens_to_the_skip_controls()
    {
        var director = Play(TimeMachineControlType.Next, Marker(0f, "start"), Marker(2f, "middle"));
        director.Stop();

        Timelines.NextMarker();
        Assert.Equal(0f, director.Time);
        Assert.Equal(["controls Next", "no controls"], _heard);
    }

    private Director Play(TimeMachineControlType controls, params TimeMachineClip[] clips)
    {
        // Keeps the timeline ten seconds long whatever the clips are, so that it does not end at
        // the last marker or jump.
        var end = new ActionClip(0f, 10f);
        var director = _scene.Run.Spawn(new Director(new Timeline(new TimeMachineTrack("Time", controls, clips), new Track("Length", end))));
        director.Play();
        return director;
    }
}
