/*
 * Decides when the lamps in LightsBindings burn, from the driver, the damage and the time of day.
 * Getting in, a damage reset, a new day period or enabling leads to Evaluate, while getting out or
 * being destroyed switches the lamps off directly. Without a day cycle it never lights them.
 */
using Brightport.Game.Core;
using Brightport.Game.World.Damage;
using Brightport.Game.World.DayNight;

namespace Brightport.Game.Vehicles.Lights;

/// <summary>Lights a vehicle up at night for as long as somebody drives it.</summary>
public sealed class CarLights : Component
{
    private DayNightCycleManager? _dayNightCycle;

    public required LightsBindings LightsBindings { get; init; }

    public bool AutoEnable { get; init; } = true;

    private IEnterableVehicle Enterable => field ??= Owner.Get<IEnterableVehicle>();

    private IDamage Damage => field ??= Owner.Get<IDamage>();

    protected override void OnCreated()
    {
        Enterable.OnEnter += Evaluate;
        Damage.OnReset += Evaluate;
        Enterable.OnExit += LightsBindings.DisableAll;
        Damage.OnDead += LightsBindings.DisableAll;
        _dayNightCycle = GameManager.Instance?.DayNightCycleManager;
    }

    protected override void OnEnabled()
    {
        // Needed because Evaluate leaves the lamps untouched when nobody drives, so a car enabled
        // with lamps still lit would keep them.
        LightsBindings.DisableAll();
        Evaluate();
        _dayNightCycle?.OnDayPeriodChanged += Evaluate;
    }

    protected override void OnDisabled() => _dayNightCycle?.OnDayPeriodChanged -= Evaluate;

    private void Evaluate()
    {
        if (_dayNightCycle is not null)
        {
            Evaluate(_dayNightCycle.GetCurrentDayPeriod());
        }
    }

    private void Evaluate(DayPeriod period)
    {
        // Leaves the lamps as they are; with AutoEnable off, exit and destruction still put them
        // out.
        if (!AutoEnable || !Enterable.HasDriver() || Damage.IsDead())
        {
            return;
        }

        if (period == DayPeriod.Night)
        {
            LightsBindings.EnableAll();
        }
        else
        {
            LightsBindings.DisableAll();
        }
    }
}
