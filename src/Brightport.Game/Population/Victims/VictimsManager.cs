/*
 * Wraps each spawned person or car in an IRoleVictim and passes its death and hurt events on to
 * listeners such as the bonus and achievement managers. Both pools' OnSpawned events lead to
 * AddVictim, and a victim leaves _victims through DeleteVictim, either when it dies or when its
 * unit is released. Init must run before Subscribe, which reads both pools.
 */
using Brightport.Game.Core;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Victims;

/// <summary>
/// Watches every person and car that is lent out, and reports each one's death once, whoever caused it, and each hurt that
/// somebody stands up from.
/// </summary>
public sealed class VictimsManager : ISubscriber
{
    private readonly List<IRoleVictim> _victims = [];

    public event Action<IRoleVictim>? OnVictimDetected;

    public event Action<IRoleVictim>? OnVictimHurt;

    private UnitManager<HumanBotUnit> HumansManager { get => Late.Bound(field); set; }

    private UnitManager<CarUnit> CarsManager { get => Late.Bound(field); set; }

    public void Init(UnitManager<HumanBotUnit> npcManager, UnitManager<CarUnit> carsManager) =>
        (HumansManager, CarsManager) = (npcManager, carsManager);

    public void Subscribe()
    {
        HumansManager.OnSpawned += OnHumanUnitSpawned;
        HumansManager.OnReleased += OnUnitReleased;
        CarsManager.OnSpawned += OnCarUnitSpawned;
        CarsManager.OnReleased += OnUnitReleased;
    }

    public void Unsubscribe()
    {
        HumansManager.OnSpawned -= OnHumanUnitSpawned;
        HumansManager.OnReleased -= OnUnitReleased;
        CarsManager.OnSpawned -= OnCarUnitSpawned;
        CarsManager.OnReleased -= OnUnitReleased;
    }

    private void OnHumanUnitSpawned(HumanBotUnit unit) => AddVictim(new VictimPedestrian(unit));

    private void OnCarUnitSpawned(CarUnit unit) => AddVictim(new VictimRider(unit));

    private void AddVictim(IRoleVictim victim)
    {
        _victims.Add(victim);
        victim.OnDead += OnVictimDead;
        victim.OnHurt += OnVictimHurtByAnyone;
    }

    private void OnUnitReleased(IUnit unit)
    {
        // The pool hands over the unit, not its wrapper, so the match is by ID. The loop runs
        // backwards because DeleteVictim removes from this list. After a death the wrapper is
        // already gone, and nothing matches.
        for (var i = _victims.Count - 1; i >= 0; i--)
        {
            if (_victims[i].GetID() == unit.ID)
            {
                DeleteVictim(_victims[i]);
            }
        }
    }

    private void OnVictimDead(IRoleVictim victim)
    {
        // Listeners go first, while the victim is still unreleased: they read its unit, position
        // and last attacker.
        OnVictimDetected?.Invoke(victim);
        DeleteVictim(victim);
    }

    private void OnVictimHurtByAnyone(IRoleVictim victim) => OnVictimHurt?.Invoke(victim);

    private void DeleteVictim(IRoleVictim victim)
    {
        // The handlers come off before Release, so a wrapper that is let go can no longer report
        // here.
        victim.OnDead -= OnVictimDead;
        victim.OnHurt -= OnVictimHurtByAnyone;
        victim.Release();
        _victims.Remove(victim);
    }
}
