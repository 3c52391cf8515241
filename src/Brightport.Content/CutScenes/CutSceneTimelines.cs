using Brightport.Content.People.Motion;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Timelines;
using Brightport.Engine.Tweens;
using static Brightport.Game.Story.CutScenes.GamePlayScenarioManager;

namespace Brightport.Content.CutScenes;

/// <summary>The timelines of arrest, death, prison, hospital and property. Each is seen through one virtual camera.</summary>
/// <param name="camera">The cinematic camera.</param>
internal sealed class CutSceneTimelines(SceneObject camera)
{
    public const string CraneTip = "Crane tip";

    /// <summary>Longer than the banner and the fade, which are what ends an arrest or a death.</summary>
    private const float ProcessSeconds = 12f;

    private const float CraneSeconds = 6f;
    private const float LensAngle = 50f;

    private static readonly AnimationClip Circling = CraneMove(from: new(-2.2f, 1.1f, 3.6f), to: new(2.4f, 2.2f, 4.4f));
    private static readonly AnimationClip Rising = CraneMove(from: new(-2.2f, 1.1f, 3.6f), to: new(0.8f, 5.5f, 2.2f));

    public Timeline Arrest(VirtualCamera shot) => Process(shot, Performances.Surrender, Circling, Sound(CustodySounds.Handcuffs, 2.2f));

    public Timeline Death(VirtualCamera shot) => Process(shot, Performances.Collapse, Rising, Sound(CustodySounds.Heartbeat, 1.2f));

    public Timeline Prison(VirtualCamera shot) => Stay(shot, Performances.RattleBars, Sound(CustodySounds.Bars, 1.4f));

    public Timeline Hospital(VirtualCamera shot) => Stay(shot, Performances.LieInBed, Sound(CustodySounds.Monitor, 0f));

    /// <summary>Zooms slowly in. It outlasts its showing, which a timer ends.</summary>
    public Timeline Property(VirtualCamera shot, float seconds)
    {
        var zoom = new ActionClip(0f, seconds + 1f, Ease.Out) { Update = amount => shot.FieldOfView = Scalar.Mix(64f, 54f, amount) };
        return new Timeline(Filming(shot, zoom.Duration), new Track("Zoom", zoom));
    }

    private static AnimationClip CraneMove(Vector3 from, Vector3 to) =>
        new("Crane", CraneSeconds) { new BoneMotion(CraneTip) { Move = phase => Vector3.Lerp(from, to, Ease.InOut(phase)) } };

    private static Track Sound(AudioClip clip, float start) =>
        new(nameof(Sound), new ActionClip(start, duration: 0.1f) { Enter = () => App.Audio.Play(clip) });

    private Timeline Process(VirtualCamera shot, AnimationClip acting, AnimationClip crane, Track sound) => new(
        Filming(shot, ProcessSeconds),
        new Track(CharacterTrack, new PoseClip(0f, ProcessSeconds, acting)),
        new Track(CameraMovementTrack, new PoseClip(0f, ProcessSeconds, crane)),
        sound);

    /// <summary>One pass of a loop, in which the lens breathes a little so that the picture is never dead still.</summary>
    private Timeline Stay(VirtualCamera shot, AnimationClip acting, Track sound) => new(
        Filming(shot, acting.Length),
        new Track(CharacterTrack, new PoseClip(0f, acting.Length, acting)),
        new Track("Zoom", new ActionClip(0f, acting.Length)
        {
            Update = phase => shot.FieldOfView = LensAngle + 0.4f * Scalar.Sin(360f * phase),
        }),
        sound);

    private Track Filming(VirtualCamera shot, float seconds) =>
        new("Cameras", ActionClip.Activating(shot.Owner, 0f, seconds), ActionClip.Activating(camera, 0f, seconds));
}
