using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Vehicles.Input;
using Brightport.Game.World;

namespace Brightport.Game.Vehicles.Cameras;

/// <summary>Follows the car that the player drives, from behind or from one of the car's own views.</summary>
public sealed partial class VehicleCamera : Component
{
    private const float CameraMinFov = 60f;
    private const float CameraMaxFov = 90f;
    private const float CameraFovPerSpeed = 10f;

    // Metres between the camera and a roof above the car.
    private const float RoofClearance = 0.6f;

    // The most, in degrees, that the view tilts down beyond its setting to see over the car when a wall pulls it in; the
    // steps in which it looks for the tilt with most room; and the metres of room that each degree must win.
    private const float CrowdedTilt = 40f;
    private const float LiftStep = 5f;
    private const float RoomPerDegree = 0.01f;

    // Short of the whole distance by no more than this, the view is not crowded.
    private const float FullReach = 0.05f;

    // Metres from a car's middle to its ends, near enough for any car.
    private const float HalfLength = 2f;

    // How quickly the extra tilt follows, up and back down.
    private const float CrowdedSharpness = 14f;
    private const float SettlingSharpness = 3f;

    private readonly RayHit[] _sightHits = new RayHit[8];
    private ICar? _car;
    private IReadOnlyList<SceneObject> _cameraViewPositions = [];
    private (float Distance, float Height, float Angle) _orbit;
    private float _xVelocity;

    // The tilt from the car and the camera's setting, smoothed; and what it takes on beyond that to see over the car
    // when a wall pulls it in, eased.
    private float _pitch;
    private float _lift;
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

    /// <summary>What the view keeps under when it is over the car: canopies and shelters as well as buildings.</summary>
    public required LayerMask RoofMask { get; init; }

    /// <summary>How far it keeps from a wall that pulls it in, so that the edge of the picture does not cut into it.</summary>
    public float WallClearance { get; init; }

    private Camera Camera => field ??= Owner.Get<Camera>();

    public void SetCar(ICar? car)
    {
        (_car, _camSwitch, _lift) = (car, 0, 0f);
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
        (_pitch, _xVelocity) = (Scalar.AngleBetween(0f, WantedAngles(car).X + _orbit.Angle), 0f);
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
        var yaw = Scalar.SmoothDampAngle(now.Y, wanted.Y, ref _yVelocity, Smooth, seconds);
        _pitch = Scalar.AngleBetween(0f, Scalar.SmoothDampAngle(_pitch, wanted.X + _orbit.Angle, ref _xVelocity, Smooth, seconds));
        var headroom = Headroom(target, car.GetTransform().Forward.Flat.Normalized);
        var lift = LiftFor(target, yaw, _pitch, headroom) - _pitch;

        // Crowded, it takes the better tilt at once, so that it never lies flat along the car's roof on the way; it
        // settles back gently once the way behind is open again.
        var (reach, _) = Reach(new Ray(target, Quaternion.Euler(_pitch + _lift, yaw, 0f) * Vector3.Back), headroom);
        var sharpness = lift > _lift || reach < _orbit.Distance - FullReach ? CrowdedSharpness : SettlingSharpness;
        _lift = Scalar.Mix(_lift, lift, Scalar.Damping(sharpness, seconds));
        var rotation = Quaternion.Euler(_pitch + _lift, yaw, 0f);
        (reach, var wall) = Reach(new Ray(target, rotation * Vector3.Back), headroom);
        var place = target + rotation * Vector3.Back * reach;
        Owner.Pose = new Pose(wall is { } hit ? place + hit.Normal * WallClearance : place, rotation);
    }

    /// <summary>
    /// The tilt from which the view sees farthest back: the one it is set to where nothing is in the way; under a low
    /// roof, the highest that keeps it under the roof; backed up to a wall, the one that takes it highest over the car
    /// within the room there is. Pulled in against the car, the view would lie flat along its roof, squashed onto it.
    /// </summary>
    private float LiftFor(Vector3 target, float yaw, float tilt, float headroom)
    {
        var highest = headroom >= _orbit.Distance ? float.MaxValue : MathF.Asin(headroom / _orbit.Distance) * Scalar.RadiansToDegrees;
        var best = MathF.Min(tilt, highest);
        var farthest = ReachAt(best);
        if (farthest >= _orbit.Distance - FullReach)
        {
            return best;
        }

        // Each degree more must win some room, or a wall a little aslant would tilt the view as far as it goes.
        var score = farthest;
        for (var lift = LiftStep; lift <= CrowdedTilt; lift += LiftStep)
        {
            var gained = ReachAt(tilt + lift) - lift * RoomPerDegree;
            if (gained > score)
            {
                (best, score) = (tilt + lift, gained);
            }
        }

        return best;

        float ReachAt(float pitch) => Reach(new Ray(target, Quaternion.Euler(pitch, yaw, 0f) * Vector3.Back), headroom).Metres;
    }

    /// <summary>How far back along the sight the view may stand: short of a wall, and below the roof over the car.</summary>
    private (float Metres, RayHit? Wall) Reach(Ray sight, float headroom)
    {
        var rise = -Vector3.Dot(sight.Direction, Vector3.Down);
        var underRoof = rise > 0f ? headroom / rise : float.MaxValue;
        var wall = FindWall(sight);
        var metres = MathF.Min(_orbit.Distance, underRoof);
        return wall is { } hit && hit.Distance < metres ? (hit.Distance, hit) : (metres, null);
    }

    /// <summary>
    /// Metres that the view may rise above the point looked at: up to the lowest roof over any part of the car, a canopy
    /// or a shelter as much as a building, less some room to spare. From over a roof that the car is half under, the
    /// car would be hidden by it.
    /// </summary>
    private float Headroom(Vector3 target, Vector3 forward)
    {
        var (filter, lowest) = (new QueryFilter(RoofMask), float.MaxValue);
        foreach (var along in (ReadOnlySpan<float>)[-HalfLength, 0f, HalfLength])
        {
            var ray = new Ray(target + forward * along, Vector3.Up);
            if (App.Physics.Raycast(ray, out var roof, _orbit.Distance + RoofClearance, filter))
            {
                lowest = MathF.Min(lowest, MathF.Max(roof.Distance - RoofClearance, 0f));
            }
        }

        return lowest;
    }

    /// <summary>
    /// The nearest thing that stands in the way. What can be knocked about, such as a bundle of notes in the air, is seen
    /// through: the view would only jump in and out as it flies past. Of what stops nothing, only a tree's leaves count.
    /// </summary>
    private RayHit? FindWall(Ray sight)
    {
        var filter = new QueryFilter(LineOfSightMask | Layers.Foliage, Triggers: true);
        var count = App.Physics.RaycastAll(sight, _sightHits, _orbit.Distance, filter);
        foreach (var hit in _sightHits.AsSpan(0, count))
        {
            if (hit.Body is not { IsKinematic: false } && (!hit.Collider.IsTrigger || hit.Collider.Owner.Layer == Layers.Foliage))
            {
                return hit;
            }
        }

        return null;
    }
}
