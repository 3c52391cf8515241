/*
 * Plays a fifteen-second timeline built in code and checks it against the clock, so the waits in
 * Run and the clip times in Rehearsal have to change together. Rehearsal places the camera, lays
 * out the lines, the markers, a jump backwards and the start of the scan, and returns a director
 * that Run has still to play. Run then steers it by key and click, and judges it by its Time and
 * Speed and by the words on the screen.
 */
using Brightport.Content.Controls;
using Brightport.Engine.Timelines;
using Brightport.Game.Core;
using Brightport.Game.Screens.Cinematics;
using Brightport.Game.Story;
using Brightport.Game.Story.CutScenes;
using Brightport.Game.Story.CutScenes.Tracks;
using Brightport.Game.Story.Dialogue;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// A short cut-scene over the town, with the two tracks that the story's scenes are made of: its lines come and go, one
/// holds the scene still until the player goes on, and a stretch with the city scanner loops until the player skips on;
/// skipping back and on again works too. The scene is played here, as the story's scenes will play theirs: the
/// cut-scene is started and ended by hand.
/// </summary>
public sealed class CutScenePlay : Play
{
    /// <summary>
    /// Both the length of the camera clips and the limit on the wait for the scene's end.
    /// </summary>
    private const float Length = 15f;

    private static GameManager Manager => Find<GameManager>();

    protected override void Run()
    {
        Player.StartInEmptyStreets(traffic: true);
        var director = Rehearsal();
        var core = Manager.PlayerCore;
        Game.StartCinematic(Cinematic.Intro);
        director.Play();

        Seconds(1.5f);
        Expect(Player.Sees(WordIDs.headline_town));
        Expect(Player.Sees(WordIDs.cutscene_skip) && Player.Sees(WordIDs.cutscene_back), "skipping is offered");
        Shot("a-line");

        // The second line runs from 3.5 s to 6 s; from about 1.5 s that is 4.5 s away, within the
        // 6 s allowed.
        Until(() => director.Speed == 0f, seconds: 6f, "the pause at the end of the second line");
        Seconds(1f);
        Expect(Player.Sees(WordIDs.headline_jobs) && Player.Sees(WordIDs.cutscene_go_on), "the line stays, and the scene waits");
        Shot("waits-for-the-player");
        Player.Press(Actions.Confirm);
        Seconds(0.5f);
        Expect(!Player.Sees(WordIDs.cutscene_go_on) && director.Speed == 1f);
        Expect(Player.Sees(WordIDs.headline_police), "the next line takes over from the one that waited");

        // From about 6.5 s, five seconds would lead to 11.5 s, but the jump at 10.5 s goes back to
        // 8.5 s, which leaves the scene near 9.5 s.
        Seconds(5f);
        Expect(director.Time is > 8.5f and < 10.6f, $"the scan loops, at {director.Time:0.0} s");
        Shot("looping-scan");
        Player.Press(Actions.SkipForward);
        // Two frames only, since the check allows just 0.1 s of play beyond the marker at 8.5 s.
        Frames(2);
        Expect(director.Time is > 8.5f and < 8.6f, "the first skip goes to the loop's own marker");
        Player.Press(Actions.SkipForward);
        Seconds(1f);
        Expect(Player.Sees(WordIDs.headline_stunts), "past the loop comes the last line");
        Shot("skipped-on");
        Player.Click(WordIDs.cutscene_back);
        Seconds(0.5f);
        Expect(!Player.Sees(WordIDs.headline_stunts) && director.Time < 9.5f, "back in the loop, without the last line");
        // Without this skip the jump at 10.5 s would go on looping, and the wait for the end would
        // run out.
        Player.Press(Actions.SkipForward);

        Until(() => !director.IsPlaying, seconds: Length, "the end of the scene");
        Game.FinishCinematic();
        Seconds(1f);
        Expect(!Player.Sees(WordIDs.cutscene_skip) && !Player.Sees(WordIDs.headline_stunts), "nothing of the scene stays up");
        Shot("after");
    }

    private Director Rehearsal()
    {
        var scenes = Manager.ScenarioBindings;
        var shot = scenes.CinematicVirtualCamera;
        Game.Place(shot.Owner, App.Stage.FindAll<SceneObject>().Single(each => each.Name == "City scanner look-out").Pose);
        var scanner = Find<CityScannerScreen>();
        // The scan is started at 8.2 s, ahead of the marker at 8.5 s that the jump returns to, so
        // further rounds of the loop do not start it again.
        var timeline = new Timeline(
            new Track("Cameras", ActionClip.Activating(shot.Owner, 0f, Length), ActionClip.Activating(scenes.CinematicCamera, 0f, Length)),
            new DialogueTrack(
                "Lines",
                new DialogueClip(0.5f, 2.5f, Line(WordIDs.headline_town)),
                new DialogueClip(3.5f, 2.5f, Line(WordIDs.headline_jobs) with { Pause = true }),
                new DialogueClip(6.3f, 1.9f, Line(WordIDs.headline_police)),
                new DialogueClip(11f, 3f, Line(WordIDs.headline_stunts))),
            new TimeMachineTrack(
                "Time",
                TimeMachineControlType.All,
                TimeMachineClip.Marker(0f, "start"),
                TimeMachineClip.Marker(8.5f, "scan"),
                TimeMachineClip.JumpToTime(10.5f, 8.5f),
                TimeMachineClip.Marker(11f, "end")),
            new Track("Scanner", new ActionClip(8.2f, 0.1f) { Enter = scanner.StartAnimation }));
        return new Director(timeline).On(Game.Spawn(new SceneObject("Rehearsal")));
    }

    private static DialogueData Line(WordIDs text) => new(DialogueType.Mission, WordIDs.hint_title, text);
}
