using Brightport.Game.Player.Input;
using Brightport.Game.Player.Movement;
using Brightport.Game.Services.Settings;

namespace Brightport.Game.Player.Look;

/// <summary>
/// Turns the view. The camera carries only the pitch; the yaw turns the body and the rotation rig, which is the camera's
/// grandparent.
/// </summary>
public sealed class CameraLook : Component
{
    private const float PitchLimit = 90f;

    private bool _initialized;
    private float _pitchAngle;

    public float Sensitivity { get; set; }

    public float SensitivityMultiplier { get; set; } = 1f;

    /// <summary>X is the pitch in degrees, down positive; Y is this frame's yaw in degrees a second.</summary>
    public Vector2 Rot { get; private set; }

    /// <summary>X is added to the pitch in each frame, Y to the yaw rate.</summary>
    public Vector2 AdditionalRot { get; set; }

    public bool CanRotateCamera { get; set; }

    private InputManager InputManager { get => Late.Bound(field); set; }

    private SettingsService Settings { get => Late.Bound(field); set; }

    private SceneObject Body { get => Late.Bound(field); set; }

    private SceneObject Anchor { get => Late.Bound(field); set; }

    private SceneObject Rig { get => Late.Bound(field); set; }

    public void Init(PlayerController player, InputManager inputManager, SettingsService settings)
    {
        var mount = Late.Bound(Owner.Parent);
        Settings = settings;
        InputManager = inputManager;
        Body = player.Owner;
        Anchor = Body.Get<SetCameraReferencePosition>().CameraReference;
        Rig = Late.Bound(mount.Parent);
        Body.Rotation = Quaternion.Look(mount.Forward);
        SensitivityMultiplier = 1f;
        CanRotateCamera = true;
        _initialized = true;
        Sync();
    }

    public void Subscribe() => Settings.OnSensitivityChanged += SetSensitivity;

    public void Unsubscribe() => Settings.OnSensitivityChanged -= SetSensitivity;

    /// <summary>Levels the view and faces it the way the body does.</summary>
    public void Sync()
    {
        Sensitivity = Settings.GetSensitivity();
        _pitchAngle = 0f;
        Rot = Rot with { X = 0f };
        Owner.Rotation = Owner.Rotation with { X = 0f };
        Rig.Pose = new Pose(Anchor.Position, Body.Rotation.EulerAngles.Y);
    }

    public void UpdateFrame()
    {
        if (!CanRotateCamera)
        {
            return;
        }

        var turn = InputManager.CameraInput * (Sensitivity * SensitivityMultiplier);
        var pitch = Math.Clamp(AdditionalRot.X + Rot.X - App.Clock.DeltaTime * turn.X, -PitchLimit, PitchLimit);
        Rot = new Vector2(pitch, AdditionalRot.Y + turn.Y);

        // The quaternion's part is at most 1, so it leans the view by less than a degree.
        _pitchAngle = pitch + Owner.Rotation.X;
    }

    public void LateUpdateFrame()
    {
        if (CanRotateCamera)
        {
            Owner.LocalRotation = Quaternion.Euler(_pitchAngle, 0f, 0f);
            var turn = Quaternion.Around(Body.Up, Rot.Y * App.Clock.DeltaTime);
            Body.Rotation = turn * Body.Rotation;
            Rig.Rotation = turn * Rig.Rotation;
        }

        Rig.Position = Anchor.Position;
    }

    protected override void OnEnabled()
    {
        if (_initialized)
        {
            Sync();
        }
    }

    private void SetSensitivity(float sensitivity) => Sensitivity = sensitivity;
}
