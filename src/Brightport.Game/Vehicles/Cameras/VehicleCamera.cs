using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Vehicles.Input;

namespace Brightport.Game.Vehicles.Cameras;

/// <summary>Follows the car that the player drives, from behind or from one of the car's own views.</summary>
public sealed partial class VehicleCamera : Component
{
    private const float CameraMinFov = 60f;
    private const float CameraMaxFov = 90f;
    private const float CameraFovPerSpeed = 10f;

    // Metres between the camera and a roof above the car.
    private const float RoofClearance = 0.6f;

    // Degrees that the view tilts down when a wall has pulled it right in, and how quickly it follows.
    private const float CrowdedTilt = 40f;
    private const float CrowdingSharpness = 4f;

    private readonly RayHit[] _sightHits = new RayHit[8];
    private ICar? _car;
    private IReadOnlyList<SceneObject> _cameraViewPositions = [];
    private (float Distance, float Height, float Angle) _orbit;
    private float _xVelocity;

    // The share of the orbit that a wall behind the car takes away, eased.
    private float _crowding;
    private float _yVelocity;
    private int _camSwitch;

    /// <summary>0 is the view from behind; the car's own count from 1.</summary>
    public event Action<int>? OnCameraSwitchEvent;

    /// <summary>How quickly one of the car's own views turns with it.</summary>
    public float ExtraCameraFollowSpeed { get; init; } = 5f;

    /// <summary>Seconds by which the view from behind trails.</summary>
    public float Smooth { get; init; } = 0.3f;

    public float Distance { get; init; } = 5f;

    public float Height { get; init; } = 1f;

    public float Angle { get; init; } = 20f;

    public required LayerMask LineOfSightMask { get; init; }

    /// <summary>How far it keeps from a wall that pulls it in, so that the edge of the picture does not cut into it.</summary>
    public float WallClearance { get; init; }

    private Camera Camera => field ??= Owner.Get<Camera>();

    public void SetCar(ICar? car)
    {
        (_car, _camSwitch, _crowding) = (car, 0, 0f);
        if (car is null)
        {
            return;
        }

        _cameraViewPositions = car.GetCameraViewsPositions() ?? [];
        SetCameraView(0);
        CarUI.HornButton.SetActive(!car.HasSiren());
        CarUI.SirenButton.SetActive(car.HasSiren());
        if (car.GetCameraSettings() is { } settings)
        {
            SetCameraSettings(settings.Distance, settings.Height, settings.Angle);
        }
        else
        {
            ResetCameraSettings();
        }

        // Nobody sees a frame from where the last drive ended.
        Follow(car, seconds: 0f);
    }

    public void SetCameraSettings(float newDistance, float newHeight, float newAngle) =>
        _orbit = (newDistance, newHeight, newAngle);

    public void ResetCameraSettings() => SetCameraSettings(Distance, Height, Angle);

    public void CameraSwitch() => SetCameraView(_camSwitch + 1);

    public void SetCameraView(int cam)
    {
        _camSwitch = cam > _cameraViewPositions.Count ? 0 : cam;
        OnCameraSwitchEvent?.Invoke(_camSwitch);
    }

    // Before any car is bound, so that the defaults never overwrite the settings of the first one.
    protected override void OnCreated() => ResetCameraSettings();

    protected override void OnEnabled() => InputSystem.OnSwitchCamera += CameraSwitch;

    protected override void OnDisabled() => InputSystem.OnSwitchCamera -= CameraSwitch;

    protected override void OnFrame()
    {
        if (_car is { } car && car.GetTransform().Exists())
        {
            Follow(car, App.Clock.DeltaTime);
        }
    }

    private static Vector3 WantedAngles(ICar car)
    {
        if (car.IsGrounded())
        {
            return car.GetTransform().Rotation.EulerAngles;
        }

        var travel = car.GetRigidBody().Velocity.Flat.Normalized;
        return Vector3.Up * (travel == Vector3.Zero ? car.GetTransform().Forward : travel).Heading;
    }

    private void Follow(ICar car, float seconds)
    {
        ShowInstruments(car);
        Camera.FieldOfView = Math.Clamp(CameraMinFov + car.GetSpeed() / CameraFovPerSpeed, CameraMinFov, CameraMaxFov);
        if (_camSwitch == 0)
        {
            Orbit(car, seconds);
            return;
        }

        var view = _cameraViewPositions[_camSwitch - 1];
        Owner.Pose = new Pose(view.Position, Quaternion.Mix(Owner.Rotation, view.Rotation, seconds * ExtraCameraFollowSpeed));
    }

    private void Orbit(ICar car, float seconds)
    {
        var (now, wanted) = (Owner.Rotation.EulerAngles, WantedAngles(car));
        var target = car.GetTransform().Position + Vector3.Up * _orbit.Height;
        var tilt = MathF.Min(wanted.X + _orbit.Angle + _crowding * CrowdedTilt, HighestTilt(target));
        var pitch = Scalar.SmoothDampAngle(now.X, tilt, ref _xVelocity, Smooth, seconds);
        var yaw = Scalar.SmoothDampAngle(now.Y, wanted.Y, ref _yVelocity, Smooth, seconds);
        var rotation = Quaternion.Euler(pitch, yaw, 0f);
        var sight = new Ray(target, rotation * Vector3.Back);
        var wall = FindWall(sight);
        Owner.Pose = new Pose(wall is { } hit ? hit.Point + hit.Normal * WallClearance : sight.At(_orbit.Distance), rotation);

        // Backed up to a wall, the view pulled in close would lie flat along the car's roof: it rises to look down on the
        // car and the way ahead instead.
        var crowding = wall is { } near ? 1f - near.Distance / _orbit.Distance : 0f;
        _crowding = Scalar.Mix(_crowding, crowding, Scalar.Damping(CrowdingSharpness, seconds));
    }

    /// <summary>
    /// Under a roof the view from above would be pulled in against the car and squashed onto its top: it looks along
    /// under the roof instead, from as far back as ever.
    /// </summary>
    private float HighestTilt(Vector3 target)
    {
        var filter = new QueryFilter(LineOfSightMask);
        if (!App.Physics.Raycast(new Ray(target, Vector3.Up), out var roof, _orbit.Distance, filter))
        {
            return float.MaxValue;
        }

        var room = Math.Clamp((roof.Distance - RoofClearance) / _orbit.Distance, 0f, 1f);
        return MathF.Asin(room) * Scalar.RadiansToDegrees;
    }

    /// <summary>
    /// The nearest thing that stands in the way. What can be knocked about, such as a bundle of notes in the air, is seen
    /// through: the view would only jump in and out as it flies past.
    /// </summary>
    private RayHit? FindWall(Ray sight)
    {
        var count = App.Physics.RaycastAll(sight, _sightHits, _orbit.Distance, new QueryFilter(LineOfSightMask));
        foreach (var hit in _sightHits.AsSpan(0, count))
        {
            if (hit.Body is not { IsKinematic: false })
            {
                return hit;
            }
        }

        return null;
    }
}
