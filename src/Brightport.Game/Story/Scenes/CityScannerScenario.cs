using Brightport.Engine.Tweens;
using Brightport.Game.Core;
using Brightport.Game.Story.CutScenes;

namespace Brightport.Game.Story.Scenes;

/// <summary>
/// The city scanner: the camera flies from the player's view to the look-out, the console runs its scan, and the camera flies
/// back, level, to the player's heading.
/// </summary>
public sealed class CityScannerScenario(CityScannerScenarioBindings bindings) : ISubscriber
{
    public const float CameraMoveDuration = 1.0f;

    private readonly CityScannerScenarioBindings _bindings = bindings;
    private readonly SceneObject _cityScannerLook = bindings.CityScannerLook;
    private PlayerCore? _playerCore;
    private GamePlayScenarioManager? _scenarioManager;
    private Tween? _cameraTween;

    /// <summary>The console's animation is only this scene's to answer when this scene started it.</summary>
    private bool _scanning;

    private PlayerCore PlayerCore => Late.Bound(_playerCore);

    private GamePlayScenarioManager ScenarioManager => Late.Bound(_scenarioManager);

    public bool IsFlying => _cameraTween is { IsRunning: true };

    public void Init(PlayerCore playerCore, GamePlayScenarioManager scenarioManager) =>
        (_playerCore, _scenarioManager) = (playerCore, scenarioManager);

    public void Subscribe()
    {
        PlayerCore.CutSceneState.OnCinematicEnterEvent += OnCinematicEnter;
        _bindings.Screen.OnAnimationFinished += OnAnimationFinished;
    }

    public void Unsubscribe()
    {
        PlayerCore.CutSceneState.OnCinematicEnterEvent -= OnCinematicEnter;
        _bindings.Screen.OnAnimationFinished -= OnAnimationFinished;
    }

    public void OnCinematicEnter(Cinematic cinematic)
    {
        if (cinematic != Cinematic.CityScanner)
        {
            return;
        }

        _scanning = true;
        _bindings.Screen.StartAnimation();
        SetupScene();
    }

    /// <summary>
    /// After an arrest or a death the cell or the bed has the camera and the cut-scene mode; only the flight is stopped.
    /// </summary>
    public void OnAnimationFinished()
    {
        if (!_scanning)
        {
            return;
        }

        _scanning = false;
        if (!PlayerCore.CutSceneState.IsActive)
        {
            _cameraTween?.Stop();
            return;
        }

        PlayerCore.FinishCinematic();
        RestoreScene();
    }

    public void SetupScene()
    {
        var start = ScenarioManager.GetGameplayCameraTransform().Pose;
        ScenarioManager.StartCutScene();
        ScenarioManager.ActivateCinematicCamera();
        ScenarioManager.SetCinematicCameraPosition(start.Position, start.Rotation);
        Fly(start, _cityScannerLook.Pose, onComplete: null);
    }

    public void RestoreScene()
    {
        var view = ScenarioManager.GetGameplayCameraTransform().Pose;
        var from = ScenarioManager.GetCinematicCameraTransform().Pose;
        var level = new Pose(view.Position, view.Rotation with { X = 0f, Z = 0f });
        Fly(from, level, () =>
        {
            ScenarioManager.DeactivateCinematicCamera();
            ScenarioManager.FinishCutScene();
        });
    }

    private void Fly(Pose from, Pose to, Action? onComplete)
    {
        _cameraTween?.Stop();
        _cameraTween = App.Tweens.Value(
            ScenarioManager.GetCinematicCameraTransform(),
            0f,
            1f,
            amount =>
            {
                var v = Math.Clamp(amount, 0f, 1f);
                ScenarioManager.SetCinematicCameraPosition(
                    from.Position + (to.Position - from.Position) * v, Quaternion.Mix(from.Rotation, to.Rotation, v));
            },
            new TweenOptions(CameraMoveDuration, Ease.InOutStrong) { OnComplete = onComplete });
    }
}
