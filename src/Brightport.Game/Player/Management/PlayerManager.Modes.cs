using Brightport.Engine.Rendering;
using Brightport.Game.Core;

namespace Brightport.Game.Player.Management;

// Which body, which moving object and which camera stand for the player, and which elements show.
public sealed partial class PlayerManager
{
    private bool _isCutSceneActive;

    public event Action<Camera>? OnCameraChanged;

    private SceneObject CurrentBodyTransform { get => Late.Bound(field); set; }

    private SceneObject CurrentMovingTransform { get => Late.Bound(field); set; }

    private SceneObject CurrentCameraTransform { get => Late.Bound(field); set; }

    private Camera CurrentCamera { get => Late.Bound(field); set; }

    public PlayerMode GetPlayerMode() => IsWalker() ? PlayerMode.Walker : PlayerMode.Driver;

    public bool IsWalker() => Exploration.IsWalking;

    /// <summary>Out in the city, and in no cut-scene, cell or bed; walking or driving says how.</summary>
    public bool IsExploring() => Exploration.IsActive;

    public bool IsDriver() => Exploration.IsDriving;

    public float GetWalkingDuration() => Exploration.GetWalkingDuration();

    /// <summary>Where the player looks from.</summary>
    public Vector3 GetPosition() => CurrentCameraTransform.Position;

    public Vector3 GetDirection() => CurrentCameraTransform.Forward;

    public Vector3 GetGroundPosition() => Collisions.FindGroundPoint();

    public SceneObject GetBodyTransform() => CurrentBodyTransform;

    /// <summary>The body on foot, or the vehicle that the player drives.</summary>
    public SceneObject GetMovingTransform() => CurrentMovingTransform;

    public SceneObject GetCameraTransform() => CurrentCameraTransform;

    public Camera GetCurrentCamera() => CurrentCamera;

    public bool IsCutSceneActive() => _isCutSceneActive;

    /// <summary>A flag, not a count: one unset undoes any number of sets.</summary>
    public void SetCutSceneMode()
    {
        if (!_isCutSceneActive)
        {
            _isCutSceneActive = true;

            // Or a player arrested with it open would come out of the cell with a free pointer and a fixed view.
            GetPlayerInputManager()?.CloseInventoryUI();
            _aiTransform.SetActive(false);

            // The room round the eyes stays: a talk is seen from where they were, and the body rests beside them.
            DisablePlayerElements();
        }
    }

    public void UnsetCutSceneMode()
    {
        if (_isCutSceneActive)
        {
            _isCutSceneActive = false;
            bindings.PlayerRoom.Watching = null;
            EnablePlayerElements();
            _aiTransform.SetActive(true);
        }
    }

    /// <summary>
    /// Whom the player talks to until the cut-scene ends: passers-by keep out of the way between, and do not walk through
    /// the view of them.
    /// </summary>
    public void WatchSpeaker(SceneObject? speaker) => bindings.PlayerRoom.Watching = speaker;

    public void EnablePlayerElements()
    {
        if (_isCutSceneActive)
        {
            return;
        }

        SceneObjects.SetState(bindings.PlayerCarElements, IsDriver());
        SceneObjects.SetState(bindings.PlayerWalkerElements, IsWalker());
        bindings.PlayerRoom.Enabled = IsWalker();
        SceneObjects.SetState(_isMobileInput ? bindings.PcElements : bindings.MobileElements, false);
    }

    public void DisablePlayerElements()
    {
        SceneObjects.SetState(bindings.PlayerCarElements, false);
        SceneObjects.SetState(bindings.PlayerWalkerElements, false);
    }

    private void EnterWalkingMode()
    {
        StopWatchingVehicle();
        ChangeCamera(_lookCameraTransform);
        CurrentBodyTransform = CurrentMovingTransform = _playerTransform;
        _vehicleTransform = null;
        EnablePlayerElements();
        bindings.CarCamera.SetCar(null);
        Unseat();
        _actorTransform?.SetActive(false);
        UpdatePlayerAITargetFromMoving();
    }

    private void ChangeCamera(SceneObject cameraTransform)
    {
        CurrentCameraTransform = cameraTransform;
        CurrentCamera = Late.Bound(cameraTransform.FindInChildren<Camera>(), nameof(Camera));
        OnCameraChanged?.Invoke(CurrentCamera);
    }
}
