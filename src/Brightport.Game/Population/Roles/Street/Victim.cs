/*
 * Gives listeners one shape of death and hurt events for any kind of unit. Subclasses subscribe to
 * the unit's own events, call RaiseDead or RaiseHurt, and undo those subscriptions in Release, or
 * a unit lent again would still report to the old victim.
 */
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>Passes on the death of one lent unit.</summary>
public abstract class Victim<T>(T unit) : IRoleVictim
    where T : IUnit
{
    public event Action<IRoleVictim>? OnDead;

    public event Action<IRoleVictim>? OnHurt;

    protected T Unit => unit;

    public int GetID() => unit.ID;

    public IUnit GetUnit() => unit;

    public UnitType GetUnitType() => unit.Template.UnitType;

    public UnitCategory GetUnitCategory() => unit.Template.UnitCategory;

    public abstract SceneObject? GetLastAttacker();

    public abstract void Release();

    protected void RaiseDead() => OnDead?.Invoke(this);

    protected void RaiseHurt() => OnHurt?.Invoke(this);
}
