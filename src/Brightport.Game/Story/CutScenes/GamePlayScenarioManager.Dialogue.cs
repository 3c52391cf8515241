/*
 * Moves the cinematic camera during dialogue. Entering copies the gameplay view to it and turns it
 * towards the speaker; leaving turns it back and only then ends the cut-scene. Both turns share
 * one tween field, so a new turn replaces the old.
 */
using Brightport.Engine.Tweens;
using Brightport.Game.Story.Dialogue;

namespace Brightport.Game.Story.CutScenes;

// The view turns to whoever speaks, and back afterwards.
public sealed partial class GamePlayScenarioManager
{
    public const float DialogueCameraMoveDuration = 1f;

    private Tween? _cinematicCameraMovement;

    private void OnDialogueEnter(DialogueItem item)
    {
        StartCutScene();
        var view = GetGameplayCameraTransform().Pose;
        SetCinematicCameraPosition(view.Position, view.Rotation);
        // Pose and field of view match the gameplay camera, so the switch itself shows no jump.
        bindings.CinematicVirtualCamera.FieldOfView = PlayerManager.GetCurrentCamera().FieldOfView;
        ActivateCinematicCamera();
        PlayerManager.WatchSpeaker(item.GetTarget());
        // Without a target the camera simply holds the gameplay view.
        if (item.GetTarget() is { } speaker)
        {
            TurnCamera(view.Position, view.Rotation, Quaternion.Look(speaker.Position - view.Position), onComplete: null);
        }
    }

    private void OnDialogueExit()
    {
        var view = GetGameplayCameraTransform().Pose;
        // Keeping only Y and W leaves the heading: a view turned 90 degrees and pitched 20 comes
        // back at 90 and level.
        var level = (view.Rotation with { X = 0f, Z = 0f }).Normalized;
        TurnCamera(view.Position, GetCinematicCameraTransform().Rotation, level, () =>
        {
            DeactivateCinematicCamera();
            FinishCutScene();
        });
    }

    private void TurnCamera(Vector3 position, Quaternion from, Quaternion to, Action? onComplete)
    {
        _cinematicCameraMovement?.Stop();
        _cinematicCameraMovement = App.Tweens.Value(
            bindings.CinematicCamera,
            0f,
            1f,
            amount => SetCinematicCameraPosition(position, Quaternion.Mix(from, to, amount)),
            new(DialogueCameraMoveDuration, Ease.InOutStrong) { OnComplete = onComplete });
    }

    /// <summary>A scene that begins while the view is still turning back must not be ended by the end of that turn.</summary>
    private void CancelCameraMovement()
    {
        if (_cinematicCameraMovement is { IsRunning: true } movement)
        {
            // Stopping skips the turn's completion, so the camera must be switched off here.
            movement.Stop();
            DeactivateCinematicCamera();
        }
    }
}
