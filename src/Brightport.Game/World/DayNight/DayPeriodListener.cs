/*
 * Passes the cycle's period on to one of three optional actions. While enabled it is subscribed to
 * DayNightCycleManager, and on enabling it also asks for the current period, since the event comes
 * only at the end of a transition. Without a game manager it stays silent.
 */
using Brightport.Game.Core;

namespace Brightport.Game.World.DayNight;

/// <summary>Tells a scene object the period of the day: when it is enabled, and at every change after that.</summary>
public sealed class DayPeriodListener : Component
{
    private DayNightCycleManager? _cycleManager;

    public Action? OnDay { get; init; }

    public Action? OnEvening { get; init; }

    public Action? OnNight { get; init; }

    protected override void OnCreated() => _cycleManager = GameManager.Instance?.DayNightCycleManager;

    protected override void OnEnabled()
    {
        if (_cycleManager is not null)
        {
            // During a transition this still gives the old period; the new one follows through the
            // event.
            OnDayPeriodChanged(_cycleManager.GetCurrentDayPeriod());
            _cycleManager.OnDayPeriodChanged += OnDayPeriodChanged;
        }
    }

    protected override void OnDisabled() => _cycleManager?.OnDayPeriodChanged -= OnDayPeriodChanged;

    private void OnDayPeriodChanged(DayPeriod period)
    {
        // Anything other than Day and Evening counts as night.
        var handler = period switch
        {
            DayPeriod.Day => OnDay,
            DayPeriod.Evening => OnEvening,
            _ => OnNight,
        };
        handler?.Invoke();
    }
}
