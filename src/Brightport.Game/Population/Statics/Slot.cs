using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics;

/// <summary>One marker of a group: free, busy with a unit, or cooling down.</summary>
public sealed class Slot<TUnit, TRole>(Data data, TRole entity)
    where TUnit : class, IUnit
    where TRole : IRoleStatic<TUnit>
{
    private bool _busy;
    private float _cooldownTime;

    public Data GetData() => data;

    public TRole GetEntity() => entity;

    public TUnit? GetUnit() => entity.GetUnit();

    public void SetBusy(bool busy) => _busy = busy;

    public bool IsBusy() => _busy;

    /// <summary>The game time before which nothing spawns here.</summary>
    public void SetCooldownTime(float time) => _cooldownTime = time;

    public float GetCooldownTime() => _cooldownTime;
}
