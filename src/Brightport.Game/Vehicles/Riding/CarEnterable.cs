using Brightport.Engine.Physics;
using Brightport.Game.World;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Vehicles.Riding;

/// <summary>The vehicle's side of getting in and out: one driver, a lock, passengers, and a free place to step out.</summary>
public sealed class CarEnterable : Component, IEnterableVehicle
{
    private const float GroundHeightOffset = 1f;
    private const float GroundSearchHeight = 4f;
    private const float GroundFinalOffset = 1f;
    private const float DefaultCarHeight = 2f;
    private const float DriverRadius = 0.7f;

    // A step beside the door leaves the eyes looking into a tall cab through its open window. Where the street gives
    // the room, the driver steps this much further out, so the side stays at the edge of the view.
    private const float ViewRoom = 0.55f;

    private readonly RayHit[] _sideHits = new RayHit[4];
    private readonly Vector3[] _exitPositions = new Vector3[3];
    private readonly Vector3[] _roomyPositions = new Vector3[2];
    private IVehicleDriver? _driver;
    private bool _isLocked;

    public event Action? OnEnter;

    public event Action? OnExit;

    /// <summary>Beside the left door. The right one is its mirror image.</summary>
    public required SceneObject ExitPoint { get; init; }

    private static QueryFilter Obstacles => new(TagsLayers.GetVehicleExitObstaclesLayers());

    private ICar Car => field ??= Owner.Get<ICar>();

    private IDamage Damage => field ??= Owner.Get<IDamage>();

    private IVehiclePassengers? Passengers => field ??= Owner.Find<IVehiclePassengers>();

    /// <summary>Whoever is at the wheel, so that other drivers can tell what this car means to do.</summary>
    public IVehicleDriver? Driver => _driver;

    public bool HasDriver() => _driver is not null;

    public int GetPassengersCount() => Passengers?.GetCount() ?? 0;

    public SceneObject GetVehicle() => Owner;

    public IDamage GetDamageSystem() => Damage;

    public bool CanEnter() => !Damage.IsDead() && !_isLocked;

    public void Lock() => _isLocked = true;

    public void Unlock() => _isLocked = false;

    public bool IsLocked() => _isLocked;

    public bool Enter(IVehicleDriver driver)
    {
        if (_driver is not null)
        {
            if (!_driver.CanForceExitVehicle() || !CanExit())
            {
                return false;
            }

            Exit();
        }

        _driver = driver;
        Car.SetInput(driver.GetVehicleInput());
        OnEnter?.Invoke();
        return true;
    }

    public void Exit()
    {
        _driver?.OnExitVehicle();
        _driver = null;
        Car.SetInput(null);
        OnExit?.Invoke();
    }

    public bool CanExit() => FindExit(nearTo: null) is not null;

    public Vector3 GetExitPosition() => FindExit(nearTo: null) ?? ExitPoint.Position;

    public Vector3 GetNearExitPosition(Vector3 position) => FindExit(position) ?? ExitPoint.Position;

    public bool CanEnterPassenger() => Passengers is { } seats && !Damage.IsDead() && !seats.IsFull();

    public bool EnterPassenger(IVehiclePassenger passenger)
    {
        if (!CanEnterPassenger() || Passengers?.AddPassenger(passenger) is not { } seat)
        {
            return false;
        }

        passenger.OnEnterCar(seat);
        return true;
    }

    public void ExitPassenger(IVehiclePassenger passenger)
    {
        if (CanExit())
        {
            Passengers?.RemovePassenger(passenger);
            passenger.OnExitCar();
        }
    }

    public void ForceExitPassenger(IVehiclePassenger passenger)
    {
        Passengers?.RemovePassenger(passenger);
        passenger.OnExitCar();
    }

    // A pooled car comes back unlocked.
    protected override void OnEnabled() => Unlock();

    /// <summary>The free exit nearest to a point, or without one the first of left door, right door and roof.</summary>
    private Vector3? FindExit(Vector3? nearTo)
    {
        PlaceCandidates();
        Vector3? best = null;
        for (var index = 0; index < _exitPositions.Length; index++)
        {
            if (!CanExitFromPosition(_exitPositions[index], out var ground))
            {
                continue;
            }

            if (index < _roomyPositions.Length && FindRoomyGround(index) is { } roomy)
            {
                ground = roomy;
            }

            var exit = ground.Point + Vector3.Up * GroundFinalOffset;
            if (IsCarBeside(exit))
            {
                continue;
            }

            if (nearTo is not { } target)
            {
                return exit;
            }

            if (best is not { } rival || Vector3.DistanceSquared(exit, target) < Vector3.DistanceSquared(rival, target))
            {
                best = exit;
            }
        }

        return best;
    }

    private void PlaceCandidates()
    {
        var car = Car.GetTransform();
        var left = car.DirectionToLocal(ExitPoint.Position - car.Position);
        var right = left with { X = -left.X };
        var lift = Vector3.Up * GroundHeightOffset;
        _exitPositions[0] = ExitPoint.Position + lift;
        _exitPositions[1] = car.Position + car.DirectionToWorld(right) + lift;
        _exitPositions[2] = car.Position + Vector3.Up * DefaultCarHeight + lift;
        var outwards = Vector3.Right * MathF.Sign(left.X) * ViewRoom;
        _roomyPositions[0] = car.Position + car.DirectionToWorld(left + outwards) + lift;
        _roomyPositions[1] = car.Position + car.DirectionToWorld(right - outwards) + lift;
    }

    /// <summary>
    /// Where a free door lets the driver step out as far as the street allows, up to the roomy step; nothing when
    /// there is no more room than the door's own step, or no ground under the further one.
    /// </summary>
    private RayHit? FindRoomyGround(int door)
    {
        var car = Car.GetTransform();
        var (close, roomy) = (_exitPositions[door], _roomyPositions[door]);
        var way = roomy - car.Position;
        var count =
            App.Physics.RaycastAll(new Ray(car.Position, way.Normalized), _sideHits, way.Length() + DriverRadius, Obstacles);
        var room = way.Length();
        foreach (var hit in _sideHits.AsSpan(0, count))
        {
            if (hit.Object != car)
            {
                room = MathF.Min(room, hit.Distance - DriverRadius);
            }
        }

        var closeReach = Vector3.Distance(car.Position, close);
        var share = (room - closeReach) / (way.Length() - closeReach);
        if (share <= 0f)
        {
            return null;
        }

        var step = Vector3.Lerp(close, roomy, MathF.Min(share, 1f));
        return App.Physics.Raycast(new Ray(step, Vector3.Down), out var ground, GroundSearchHeight, Obstacles) ? ground : null;
    }

    /// <summary>
    /// Whether another car stands where the driver would stand, or so close by that it brushes them: one driving past the
    /// door lies beside the way out rather than across it, and a driver put there is struck the moment they step out.
    /// </summary>
    private bool IsCarBeside(Vector3 exit) => App.Physics.CheckCapsule(
        exit + Vector3.Down * 0.6f,
        exit + Vector3.Up * 0.6f,
        DriverRadius,
        new QueryFilter(Layers.Vehicles) { Except = Car.GetRigidBody() });

    private bool CanExitFromPosition(Vector3 position, out RayHit ground)
    {
        ground = default;
        var car = Car.GetTransform();
        var way = position - car.Position;
        var count =
            App.Physics.RaycastAll(new Ray(car.Position, way.Normalized), _sideHits, way.Length() + DriverRadius, Obstacles);
        foreach (var hit in _sideHits.AsSpan(0, count))
        {
            if (hit.Object != car)
            {
                return false;
            }
        }

        return App.Physics.Raycast(new Ray(position, Vector3.Down), out ground, GroundSearchHeight, Obstacles);
    }
}
