/*
 * Wraps a car lent to a mission and passes its damage, death, entering and leaving on as events
 * that carry this role. Between Subscribe and Unsubscribe the overhead icon follows the driver:
 * hidden on entering, shown again on leaving. The mission sets the state, and that alone decides
 * when the car may be taken back.
 */
using Brightport.Game.Population.Units;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Population.Roles.Missions;

public sealed class MissionVehicle(int id, CarUnit unit) : IRoleDirty, IReleasable, IRolePositioned, IMapEntity
{
    private readonly TimeMark _dirtyMark = new();
    private readonly OverheadIcon _icon = new();
    private MissionVehicleState _state;

    public event Action<MissionVehicle>? OnDeadEvent;

    public event Action<MissionVehicle>? OnDamagedEvent;

    public event Action<MissionVehicle>? OnEnterVehicleEvent;

    public event Action<MissionVehicle>? OnExitVehicleEvent;

    public int ID => id;

    public CarUnit Unit => unit;

    public ITimeMark GetDirtyMark() => _dirtyMark;

    /// <summary>
    /// Unlike an enemy, a wrecked vehicle is not released by its death; the state must be set to
    /// Unused.
    /// </summary>
    public bool CanRelease() => _state == MissionVehicleState.Unused;

    public float GetLifeTime() => unit.Lifetime;

    public Vector3 GetPosition() => unit.Position;

    /// <summary>
    /// Tells whether the car is in the world and not wrecked, not whether anyone can drive it.
    /// </summary>
    public bool CanMove() => unit is { IsSpawned: true, IsDead: false };

    public void ShowOnMap() => unit.ShowOnMap();

    public void HideOnMap() => unit.HideOnMap();

    public void SetState(MissionVehicleState state) => _state = state;

    public MissionVehicleState GetState() => _state;

    /// <param name="offset">Above the roof.</param>
    public void SetIcon(PooledItem<Follower> icon, float offset) => _icon.Set(icon, unit.Transform, unit.GetRoofOffset() + offset);

    /// <summary>
    /// Keeps the icon for a later exit, whereas UnsetIcon gives it up.
    /// </summary>
    public void HideIcon() => _icon.Hide();

    public void UnsetIcon() => _icon.Release();

    public void LockDoors() => unit.EnterableCar.Lock();

    public void UnlockDoors() => unit.EnterableCar.Unlock();

    public void Subscribe()
    {
        unit.Damage.OnDamaged += OnDamaged;
        unit.Damage.OnDead += OnDead;
        unit.EnterableCar.OnEnter += OnEnter;
        unit.EnterableCar.OnExit += OnExit;
    }

    /// <summary>Hands back the icon too.</summary>
    public void Unsubscribe()
    {
        // Comes with the end of listening, so a mission that still wants the icon must not
        // unsubscribe yet.
        UnsetIcon();
        unit.Damage.OnDamaged -= OnDamaged;
        unit.Damage.OnDead -= OnDead;
        unit.EnterableCar.OnEnter -= OnEnter;
        unit.EnterableCar.OnExit -= OnExit;
    }

    private void OnDamaged() => OnDamagedEvent?.Invoke(this);

    /// <summary>
    /// Only reports the wreck: the icon and the state stay as they are until the mission changes
    /// them.
    /// </summary>
    private void OnDead() => OnDeadEvent?.Invoke(this);

    private void OnEnter()
    {
        // Before the event, so that a handler has the last word on the icon; OnExit keeps the same
        // order.
        HideIcon();
        OnEnterVehicleEvent?.Invoke(this);
    }

    private void OnExit()
    {
        _icon.Show();
        OnExitVehicleEvent?.Invoke(this);
    }
}
