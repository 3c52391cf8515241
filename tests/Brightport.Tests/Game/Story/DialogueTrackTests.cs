/*
 * Plays dialogue clips on a director and logs what the dialogue and timeline managers announce, to
 * pin down when a line appears, when it goes and when it holds the timeline. The constructor hooks
 * the three events into one list, Play starts a track, and the tests move time by running the
 * scene or by setting the director's time.
 */
using Brightport.Engine.Timelines;
using Brightport.Game.Story.CutScenes.Tracks;
using Brightport.Game.Story.Dialogue;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

public sealed class DialogueTrackTests : IDisposable
{
    private static readonly DialogueData Hello = new(DialogueType.Mission, WordIDs.dialogue_next, WordIDs.free);
    /// <summary>
    /// Its Pause flag is what stops the timeline when the clip ends; Hello lacks it and is simply
    /// hidden.
    /// </summary>
    private static readonly DialogueData Wait = new(DialogueType.Mission, WordIDs.dialogue_next, WordIDs.loading) { Pause = true };

    private readonly GameplayRun _scene = new();
    private readonly List<string> _heard = [];

    public DialogueTrackTests()
    {
        _scene.Game.DialogueManager.OnShow += (_, text, _) => _heard.Add($"show {text}");
        _scene.Game.DialogueManager.OnHide += () => _heard.Add("hide");
        _scene.Game.TimelineManager.OnPause += _ => _heard.Add("pause");
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_line_shows_while_its_clip_plays_and_one_that_asks_for_a_pause_stays_until_the_player_goes_on()
    {
        // The clips span 0.5 to 1.5, 2 to 3 and 3.5 to 4.5. The second one halts the director as
        // it ends, so after five seconds of running the time still stands just past 3 and the
        // third line has not shown.
        var director = Play(new DialogueClip(0.5f, 1f, Hello), new DialogueClip(2f, 1f, Wait), new DialogueClip(3.5f, 1f, Hello));

        _scene.Run.Seconds(1f);
        Assert.Equal(["show free"], _heard);
        _scene.Run.Seconds(4f);
        Assert.Equal(["show free", "hide", "show loading", "pause"], _heard);
        Assert.Equal(0f, director.Speed);
        Assert.InRange(director.Time, 3f, 3.05f);

        _scene.Game.TimelineManager.Resume();
        _scene.Run.Seconds(1f);
        // No "hide" comes between the pause and the next line: the new line replaces the waiting
        // one.
        Assert.Equal(["show free", "hide", "show loading", "pause", "show free"], _heard[..5]);
        Assert.Equal(1f, director.Speed);
    }

    [Fact]
    public void A_jump_or_a_stop_takes_down_only_a_line_that_was_shown_and_a_stop_never_leaves_one_up()
    {
        var director = Play(new DialogueClip(0.5f, 1f, Hello), new DialogueClip(2f, 1f, Wait), new DialogueClip(6f, 1f, Hello));

        // Lands inside the second clip and skips the first, which was never shown and so must not
        // log a hide. The jump to 4 leaves the second clip behind, and that still pauses with the
        // line up.
        director.Time = 2.5f;
        _scene.Run.Seconds(0.2f);
        director.Time = 4f;
        _scene.Run.Seconds(0.2f);
        Assert.Equal(["show loading", "pause"], _heard);
        Assert.Equal(0f, director.Speed);

        _scene.Game.TimelineManager.Resume();
        director.Time = 2.5f;
        _scene.Run.Seconds(0.2f);
        // A stop hides even a line that would have waited for the player.
        director.Stop();
        Assert.Equal(["show loading", "pause", "show loading", "hide"], _heard);
    }

    [Fact]
    public void Without_a_game_manager_a_line_does_nothing()
    {
        // The clip asks for a pause, but with no game manager in this run nothing holds the
        // director, so it plays out its half second and ends by itself.
        using var bare = new TestRun();
        var director = bare.Spawn(new Director(new Timeline(new DialogueTrack("Lines", new DialogueClip(0f, 0.5f, Wait)))));
        director.Play();
        bare.Seconds(1f);
        Assert.False(director.IsPlaying);
        Assert.Empty(_heard);
    }

    private Director Play(params DialogueClip[] clips)
    {
        // Longer than the latest clip, which ends at 7, so the timeline does not run out during a
        // test.
        var director = _scene.Run.Spawn(new Director(new Timeline(new DialogueTrack("Lines", clips)) { Duration = 8f }));
        director.Play();
        return director;
    }
}
