/*
 * Lets an observer call Activate or Deactivate on every update while the car hears only of
 * changes. Init must come first, since the other calls rely on the unit.
 */
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>A parked car, which sleeps while the player is far away.</summary>
public sealed class StaticVehicle : IRoleStatic<CarUnit>
{
    private CarUnit? _unit;
    private bool _active;

    private CarUnit Unit => Late.Bound(_unit);

    /// <summary>
    /// The flag is cleared for each new unit, or a role last left active would swallow the first
    /// Activate.
    /// </summary>
    public void Init(CarUnit unit) => (_unit, _active) = (unit, false);

    public void Prepare() => Unit.HideOnMap();

    public CarUnit? GetUnit() => _unit;

    public bool CanRelease() => true;

    public float GetLifeTime() => Unit.Lifetime;

    public void Activate()
    {
        if (!_active)
        {
            _active = true;
            Unit.Car.Activate();
        }
    }

    public void Deactivate()
    {
        if (_active)
        {
            _active = false;
            Unit.Car.Deactivate();
        }
    }
}
