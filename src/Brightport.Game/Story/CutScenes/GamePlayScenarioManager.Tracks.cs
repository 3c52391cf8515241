using Brightport.Engine.Animation;
using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes;

// Binding and muting the tracks of a timeline, also while it plays. A name that no track has changes nothing.
public sealed partial class GamePlayScenarioManager
{
    /// <summary>Animates the player's visible body.</summary>
    public const string CharacterTrack = "Character";

    /// <summary>Animates the camera that films arrest and death.</summary>
    public const string CameraMovementTrack = "CameraMovement";

    public static void SetDirectorCharacter(Director director, Animator animator) =>
        BindTrackObject(director, CharacterTrack, animator);

    public static void SetDirectorCameraMovement(Director director, Animator animator) =>
        BindTrackObject(director, CameraMovementTrack, animator);

    public static void BindTrackObject(Director director, string trackName, object target) =>
        BindTrackObject(director, new Dictionary<string, object> { [trackName] = target });

    public static void BindTrackObject(Director director, IReadOnlyDictionary<string, object> targets)
    {
        foreach (var (track, target) in targets)
        {
            director.Bind(track, target);
        }

        director.Rebuild();
    }

    public static void SetMuteTrackState(Director director, string trackName, bool mute) =>
        SetMuteTrackState(director, new Dictionary<string, bool> { [trackName] = mute });

    public static void SetMuteTrackState(Director director, IReadOnlyDictionary<string, bool> states)
    {
        foreach (var (track, mute) in states)
        {
            director.Mute(track, mute);
        }

        director.Rebuild();
    }
}
