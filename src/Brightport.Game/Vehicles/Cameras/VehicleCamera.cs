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

    // Seconds in which the view closes in before leaves, which it may brush for a moment as nothing solid; and in which it
    // goes back out once the way is open again, behind a wall as behind leaves. It sets off and arrives gently.
    private const float LeavesSeconds = 0.15f;
    private const float ReturnSeconds = 0.5f;

    // The share of its distance that leaves may bring the view in to: a pine just behind the car would otherwise set it
    // on the roof. Nearer than that it stands among the boughs, which it sees past from within.
    private const float LeavesFloor = 0.6f;

    // Narrower than this both ways, a solid is a post, a trunk or a sign: the view looks past it, and never closes in
    // before it onto the car's roof. A wall, a building or a stack of containers is wider.
    private const float ThinnestWall = 1.2f;

    // Seconds that a post may hide the car, as it does when one flashes by; the steps in degrees in which the view looks
    // round it after that, the most it swings aside, and how quickly it swings there and back.
    private const float Moment = 0.3f;
    private const float AsideStep = 4f;
    private const float MostAside = 28f;
    private const float AsideSeconds = 0.5f;

    // Metres either side of the point looked at that a post must keep clear of, for the car to be seen past it.
    private const float CarSight = 0.8f;

    private readonly RayHit[] _sightHits = new RayHit[16];
    private readonly Collider[] _beside = new Collider[16];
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

    // How far back the view stands, eased; the turn by which it looks round a post, wanted and eased; how long a post has
    // hidden the car, and whether one did in the last frame.
    private float _reach;
    private float _reachVelocity;
    private float _aside;
    private float _asideVelocity;
    private float _asideWanted;
    private float _hiddenFor;
    private bool _postBetween;

    // Metres to the nearest post on the last sight looked along.
    private float _nearestPost;

    /// <summary>0 is the view from behind; the car's own count from 1.</summary>
    public event Action<int>? OnCameraSwitchEvent;

    /// <summary>How quickly one of the car's own views turns with it.</summary>
    public float ExtraCameraFollowSpeed { get; init; } = 5f;

    /// <summary>Seconds by which the view from behind trails.</summary>
    public float Smooth { get; init; } = 0.3f;

    public float Distance { get; init; } = 5f;

    public float Height { get; init; } = 1f;

    public float Angle { get; init; } = 20f;

    /// <summary>What the view keeps in front of, but for what is thin enough to look past.</summary>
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
        (_reach, _reachVelocity, _aside, _asideVelocity, _asideWanted, _hiddenFor) = (_orbit.Distance, 0f, 0f, 0f, 0f, 0f);
        _postBetween = false;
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
        var yaw = Scalar.SmoothDampAngle(now.Y - _aside, wanted.Y, ref _yVelocity, Smooth, seconds);
        _pitch = Scalar.AngleBetween(0f, Scalar.SmoothDampAngle(_pitch, wanted.X + _orbit.Angle, ref _xVelocity, Smooth, seconds));
        LookPast(target, yaw, seconds);
        yaw += _aside;
        var headroom = Headroom(target, car.GetTransform().Forward.Flat.Normalized);
        var lift = LiftFor(target, yaw, _pitch, headroom) - _pitch;

        // Crowded, it takes the better tilt at once, so that it never lies flat along the car's roof on the way; it
        // settles back gently once the way behind is open again. Only walls tilt it: leaves are no reason to look down
        // steeply onto the car.
        var (room, _, _) = Reach(new Ray(target, Quaternion.Euler(_pitch + _lift, yaw, 0f) * Vector3.Back), headroom);
        var sharpness = lift > _lift || room < _orbit.Distance - FullReach ? CrowdedSharpness : SettlingSharpness;
        _lift = Scalar.Mix(_lift, lift, Scalar.Damping(sharpness, seconds));
        var rotation = Quaternion.Euler(_pitch + _lift, yaw, 0f);
        var (limit, wall, leaves) = Reach(new Ray(target, rotation * Vector3.Back), headroom);

        // A wall stops it at once; before leaves it closes in briskly but smoothly, and it goes back out gently, so that
        // it never snaps in and out as things go by.
        var open = MathF.Min(limit, MathF.Max(leaves, _orbit.Distance * LeavesFloor));
        var eased = Scalar.SmoothDamp(_reach, open, ref _reachVelocity, open < _reach ? LeavesSeconds : ReturnSeconds, seconds);
        (_reach, _reachVelocity) = eased < limit ? (eased, _reachVelocity) : (limit, 0f);
        _postBetween = _nearestPost < _reach;

        // It keeps off a wall only as near as it is to it, so that it never jumps off the wall as it eases away.
        var near = 1f - MathF.Min((limit - _reach) / WallClearance, 1f);
        var clearance = wall is { } hit ? hit.Normal * WallClearance * near : Vector3.Zero;
        Owner.Pose = new Pose(KeptOff(target + rotation * Vector3.Back * _reach + clearance), rotation);
    }

    /// <summary>
    /// A place that keeps every solid face near it out of the near plane. A bank or a wall that the sight only runs
    /// alongside stands in no way, yet the edge of the picture would cut into it, and the view would look inside.
    /// </summary>
    private Vector3 KeptOff(Vector3 place)
    {
        var room = MathF.Max(Camera.NearReach, WallClearance);
        var count = App.Physics.OverlapSphere(place, room, _beside, new QueryFilter(LineOfSightMask));
        foreach (var solid in _beside.AsSpan(0, count))
        {
            if (solid.IsTrigger || solid.Body is { IsKinematic: false })
            {
                continue;
            }

            var away = place - solid.ClosestPoint(place);
            var gap = away.Length();
            if (gap > 0f && gap < room)
            {
                place += away / gap * (room - gap);
            }
        }

        return place;
    }

    /// <summary>Whether a solid is thin enough for the view to look past: a post, a trunk, a sign.</summary>
    public static bool IsThin(Collider collider)
    {
        var size = collider.Bounds.Size;
        return size.X <= ThinnestWall && size.Z <= ThinnestWall;
    }

    /// <summary>
    /// Turns the view aside round a post or a trunk that has hidden the car for longer than a moment, by the least that
    /// shows the car again; once the post would no longer be in the way, it turns back. One that flashes by is left to
    /// pass between.
    /// </summary>
    private void LookPast(Vector3 target, float yaw, float seconds)
    {
        var tilt = _pitch + _lift;
        _hiddenFor = _postBetween ? _hiddenFor + seconds : 0f;
        if (_asideWanted != 0f && !PostBetween(target, Place(0f)))
        {
            _asideWanted = 0f;
        }
        else if (_hiddenFor > Moment)
        {
            _asideWanted = Clearest();
        }

        _aside = Scalar.SmoothDamp(_aside, _asideWanted, ref _asideVelocity, AsideSeconds, seconds);

        float Clearest()
        {
            var side = _aside < 0f ? -1f : 1f;
            for (var turn = AsideStep; turn <= MostAside; turn += AsideStep)
            {
                foreach (var aside in (ReadOnlySpan<float>)[_aside + side * turn, _aside - side * turn])
                {
                    if (MathF.Abs(aside) <= MostAside && !PostBetween(target, Place(aside)))
                    {
                        return aside;
                    }
                }
            }

            return _asideWanted;
        }

        Vector3 Place(float aside) => target + Quaternion.Euler(tilt, yaw + aside, 0f) * Vector3.Back * _reach;
    }

    /// <summary>Whether something thin stands between the car, across most of its width, and a place of the view.</summary>
    private bool PostBetween(Vector3 target, Vector3 place)
    {
        var sight = place - target;
        var ray = new Ray(target, sight.Normalized);
        var count = App.Physics.SphereCastAll(ray, CarSight, _sightHits, sight.Length(), new QueryFilter(LineOfSightMask));
        foreach (var hit in _sightHits.AsSpan(0, count))
        {
            if (hit.Body is not { IsKinematic: false } && IsThin(hit.Collider))
            {
                return true;
            }
        }

        return false;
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

    /// <summary>
    /// How far back along the sight the view may stand: short of a wall, and below the roof over the car; and how far the
    /// sight goes before it meets leaves, which the view keeps out of as well.
    /// </summary>
    private (float Metres, RayHit? Wall, float Leaves) Reach(Ray sight, float headroom)
    {
        var rise = -Vector3.Dot(sight.Direction, Vector3.Down);
        var underRoof = rise > 0f ? headroom / rise : float.MaxValue;
        var (wall, leaves) = FindWall(sight);
        var metres = MathF.Min(_orbit.Distance, underRoof);
        return wall is { } hit && hit.Distance < metres ? (hit.Distance, hit, leaves) : (metres, null, leaves);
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
    /// The nearest wall that stands in the way, and how far off the nearest leaves are. What can be knocked about, such as
    /// a bundle of notes in the air, is seen through: the view would only jump in and out as it flies past. So is what is
    /// thin, which it looks past instead. Of what stops nothing, only a tree's leaves count.
    /// </summary>
    private (RayHit? Wall, float Leaves) FindWall(Ray sight)
    {
        var filter = new QueryFilter(LineOfSightMask | Layers.Foliage, Triggers: true);
        var count = App.Physics.RaycastAll(sight, _sightHits, _orbit.Distance, filter);
        (var leaves, _nearestPost) = (float.MaxValue, float.MaxValue);
        foreach (var hit in _sightHits.AsSpan(0, count))
        {
            if (hit.Collider.Owner.Layer == Layers.Foliage)
            {
                leaves = MathF.Min(leaves, hit.Distance);
            }
            else if (hit.Body is not { IsKinematic: false } && !hit.Collider.IsTrigger)
            {
                if (!IsThin(hit.Collider))
                {
                    return (hit, leaves);
                }

                _nearestPost = MathF.Min(_nearestPost, hit.Distance);
            }
        }

        return (null, leaves);
    }
}
