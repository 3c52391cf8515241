/*
 * Builds the intro and the outro as scene objects that each carry a camera, two actors and a
 * timeline. Intro and Outro hand their camera keys and lines to Build, which makes the tracks,
 * fills them through Acting and Follow, and binds the actors to their tracks by name. The camera
 * keys set how long a scene lasts and the lines are laid over that, so the keys must outlast the
 * talking. Build leaves the root where it is; Spot works out the pose at which the scene belongs.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.People;
using Brightport.Content.People.Motion;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Content.Story;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Timelines;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Cinematics;
using Brightport.Game.Story.CutScenes;
using Brightport.Game.Story.CutScenes.Tracks;
using Brightport.Game.Story.Dialogue;

namespace Brightport.Content.CutScenes;

/// <summary>
/// The story's opening and close: the Trainer and the Friend on their spot, talking, while the camera swoops in from the
/// town. Everything that they need comes with them, camera and all, and goes when they are done. Poses are relative to the
/// spot, which faces the way the camera looks at the pair.
/// </summary>
public static class StoryScenes
{
    /// <summary>
    /// Build puts this marker at 0 and EndMarker 0.6 s before the end, at 24.4 s in the intro and
    /// 22.4 s in the outro.
    /// </summary>
    public const string StartMarker = "start";
    public const string EndMarker = "end";

    private const int CameraPriority = 5;
    /// <summary>
    /// The time from one line's start to the next. Captions, voices and acting all count from it,
    /// which is what keeps them together.
    /// </summary>
    private const float LineSeconds = 3.2f;
    private const float TitleFade = 0.8f;
    /// <summary>
    /// The camera's mark: head height, midway between the two actors.
    /// </summary>
    private static readonly Vector3 Faces = new(0f, 1.55f, 0f);

    private static readonly Line[] IntroLines =
    [
        new(Speaker.Trainer, WordIDs.line_intro_welcome),
        new(Speaker.Friend, WordIDs.line_intro_told_you),
        new(Speaker.Trainer, WordIDs.line_intro_bet),
        new(Speaker.Friend, WordIDs.line_intro_explore),
        new(Speaker.Trainer, WordIDs.line_intro_fountain),
    ];

    private static readonly Line[] OutroLines =
    [
        new(Speaker.Trainer, WordIDs.line_outro_proud),
        new(Speaker.Friend, WordIDs.line_outro_police),
        new(Speaker.Trainer, WordIDs.line_outro_brighter),
        new(Speaker.Friend, WordIDs.line_outro_bet),
        new(Speaker.Trainer, WordIDs.line_outro_hot_dogs),
    ];

    /// <summary>From high over the water, down past the pair, to a close two-shot.</summary>
    private static readonly Key[] IntroMoves =
    [
        new(0f, new(-6f, 34f, -40f), new(0f, 4f, 20f)),
        new(5f, new(6f, 6f, -14f), Faces),
        new(12f, new(-3.2f, 1.9f, -5f), Faces),
        new(19f, new(2.6f, 1.7f, -4f), Faces),
        new(24f, new(0f, 1.6f, -3.3f), Faces),
    ];

    /// <summary>From the close two-shot, up and away, leaving the pair small against the town.</summary>
    private static readonly Key[] OutroMoves =
    [
        new(0f, new(0f, 1.6f, -3.3f), Faces),
        new(8f, new(-2.8f, 1.8f, -4.4f), Faces),
        new(15f, new(3f, 4f, -9f), Faces),
        new(22f, new(8f, 14f, -30f), new(0f, 2f, 10f)),
    ];

    private enum Speaker
    {
        Trainer,
        Friend,
    }

    /// <summary>Where the scene is set: between the pair, facing the way that the camera looks at them.</summary>
    public static Pose Spot(Scenery scenery) =>
        new((scenery.Lead.Position + scenery.Partner.Position) * 0.5f, scenery.Camera.Rotation);

    /// <summary>
    /// Five lines from 4 s on end at 20 s, within the 25 s that the camera keys give.
    /// </summary>
    public static Director Intro() => Build("Intro story", IntroMoves, IntroLines, titled: true);

    /// <summary>
    /// With no title to wait for, the lines start at 1 s and end at 17 s, out of 23.
    /// </summary>
    public static Director Outro() => Build("Outro story", OutroMoves, OutroLines, titled: false);

    private static Director Build(string name, Key[] moves, Line[] lines, bool titled)
    {
        var root = new SceneObject(name);
        // The extra second holds the last camera key before the scene ends.
        var duration = moves[^1].Time + 1f;
        // Starts inactive so that it cannot take over the view when the scene is built; the
        // Cameras track switches it on.
        var camera = root.Add(new SceneObject($"{name} camera") { new Camera { Priority = CameraPriority } }.Inactive());
        var trainer = root.Add(Human.Bystander(StoryCharacters.TrainerLook));
        var friend = root.Add(Human.Bystander(StoryCharacters.FriendLook));
        // At 90 and -90 degrees the two would face each other squarely. The further 20 turns both
        // a little towards the camera, which is on the side of negative z.
        Place(trainer, new Pose(new Vector3(-0.9f, 0f, 0f), 110f));
        Place(friend, new Pose(new Vector3(0.9f, 0f, 0f), -110f));

        // The titled scene keeps its first four seconds free of talk for the title card.
        var firstLine = titled ? 4f : 1f;
        var tracks = new List<Track>
        {
            new("Cameras", ActionClip.Activating(camera, 0f, duration)),
            new(GamePlayScenarioManager.CameraMovementTrack, new ActionClip(0f, duration)
            {
                Update = amount => Place(camera, Follow(moves, amount * duration)),
            }),
            new(nameof(Speaker.Trainer), Acting(lines, Speaker.Trainer, firstLine, duration)),
            new(nameof(Speaker.Friend), Acting(lines, Speaker.Friend, firstLine, duration)),
            new DialogueTrack("Lines", [.. lines.Select((line, i) => new DialogueClip(
                firstLine + i * LineSeconds,
                LineSeconds - 0.2f,
                new DialogueData(DialogueType.Mission, Title(line.Speaker), line.Text)))]),
            new("Voices", [.. lines.Select((line, i) => new ActionClip(firstLine + i * LineSeconds, 0.1f)
            {
                Enter = () => App.Audio.Play(Voice(line.Speaker)),
            })]),
            new TimeMachineTrack(
                "Skipping",
                TimeMachineControlType.Next,
                TimeMachineClip.Marker(0f, StartMarker),
                TimeMachineClip.Marker(duration - 0.6f, EndMarker)),
        };

        if (titled)
        {
            // The card hangs under the root, so it goes when the scene goes. Its clip runs from
            // 0.5 s to the first line, and the fade out then overlaps that line by 0.8 s. Hiding
            // the title is left to the end of that fade, since doing it at once would cut the fade
            // short.
            var screen = IntroScreen();
            root.Add(screen.Owner);
            tracks.Add(new Track("Title", new ActionClip(0.5f, firstLine - 0.5f)
            {
                Enter = () =>
                {
                    screen.SetTitle(Ln.Get(WordIDs.intro_title));
                    screen.ShowIntroTitle();
                    screen.FadeIn(TitleFade);
                },
                Leave = () => screen.FadeOut(TitleFade, screen.HideIntroTitle),
            }));
        }

        var director = new Director(new Timeline([.. tracks])).On(root);
        // The names must match those of the acting tracks above, because that is how a track finds
        // its animator.
        director.Bind(nameof(Speaker.Trainer), trainer.Get<Engine.Animation.Animator>());
        director.Bind(nameof(Speaker.Friend), friend.Get<Engine.Animation.Animator>());
        return director;
    }

    private static void Place(SceneObject item, Pose local) =>
        (item.LocalPosition, item.LocalRotation) = (local.Position, local.Rotation);

    /// <summary>The speaker talks through a line, the other stands and listens.</summary>
    private static TimelineClip[] Acting(Line[] lines, Speaker who, float firstLine, float duration)
    {
        var clips = new List<TimelineClip>();
        var time = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            var start = firstLine + i * LineSeconds;
            if (lines[i].Speaker != who)
            {
                continue;
            }

            // Skips the standing clip where there is no gap to fill, as when one speaker has two
            // lines in a row or starts at 0.
            if (start > time)
            {
                clips.Add(new PoseClip(time, start - time, Performances.Stand));
            }

            clips.Add(new PoseClip(start, LineSeconds, Performances.Talk));
            time = start + LineSeconds;
        }

        // The lines must end before the scene does, or this length would be negative.
        clips.Add(new PoseClip(time, duration - time, Performances.Stand));
        return [.. clips];
    }

    /// <summary>Between two keys the camera eases out of one and into the next, always looking at its key's mark.</summary>
    internal static Pose Follow(Key[] moves, float time)
    {
        // Finds the first key still to come. It is 0 before the first key and -1 once the last is
        // reached; both mean that there is no pair to blend, and the nearer end key is held.
        var next = Array.FindIndex(moves, key => key.Time > time);
        if (next <= 0)
        {
            var key = next == 0 ? moves[0] : moves[^1];
            return new Pose(key.Position, Quaternion.Look(key.LookAt - key.Position));
        }

        var (from, to) = (moves[next - 1], moves[next]);
        // The keys on either side have different times, so this never divides by zero. At 8.5 s in
        // the intro the keys are those at 5 and 12, and 3.5 / 7 puts it halfway before easing.
        var amount = Ease.InOut((time - from.Time) / (to.Time - from.Time));
        var position = Vector3.Lerp(from.Position, to.Position, amount);
        // Blends the marks and works out the rotation anew from the blended position. Blending the
        // two rotations instead would let the pair drift off centre on the way.
        return new Pose(position, Quaternion.Look(Vector3.Lerp(from.LookAt, to.LookAt, amount) - position));
    }

    private static IntroStoryScreen IntroScreen()
    {
        // Over the harbour's pale paving, white reads only with a shadow under it.
        var shadow = new Shadow(Theme.Night.WithAlpha(0.75f), new Vector2(0f, 4f));
        var look = Theme.Title with { Size = 64f, Color = Rgba.White, Wraps = false, Shadow = shadow };
        var title = new Label(WordIDs.intro_title, look).Anchored(Anchor.Centre);
        var screen = new Element("Intro title card") { title }.Stretched();
        // Transparent and with its title off, so that nothing shows until the title's clip starts.
        screen.Alpha = 0f;
        title.SetActive(false);
        return new IntroStoryScreen { IntroTitle = title, Screen = screen }
            .On(new Canvas("Intro title", ScreenOrder.Letterbox + 1) { screen });
    }

    /// <summary>
    /// Whoever is not the Trainer counts as the Friend, here and in Voice, so a third speaker would
    /// need a case in both, and an acting track too.
    /// </summary>
    private static WordIDs Title(Speaker speaker) =>
        speaker == Speaker.Trainer ? WordIDs.character_trainer : WordIDs.character_friend;

    private static AudioClip Voice(Speaker speaker) => speaker == Speaker.Trainer ? StoryVoices.Trainer : StoryVoices.Friend;

    /// <summary>
    /// Time is in seconds from the scene's start. Keys must be listed in rising order, since Follow
    /// searches them in turn and Build takes the scene's length from the last.
    /// </summary>
    internal readonly record struct Key(float Time, Vector3 Position, Vector3 LookAt);

    private readonly record struct Line(Speaker Speaker, WordIDs Text);
}
