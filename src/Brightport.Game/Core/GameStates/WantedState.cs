namespace Brightport.Game.Core.GameStates;

/// <summary>The police are after the player. It holds the outcome of the wanted rules, not the rules.</summary>
public sealed class WantedState : BaseState
{
    public const int MinLevel = 1;
    public const int MaxLevel = 5;

    public event Action? OnEnterArrestZoneEvent;

    public event Action? OnExitArrestZoneEvent;

    public event Action? OnEnterVanishZoneEvent;

    public event Action? OnExitVanishZoneEvent;

    /// <summary>Also raised with 0 when the state is left.</summary>
    public event Action<int>? OnLevelUpdated;

    public event Action<float>? OnArrestPercentUpdatedEvent;

    public event Action<float>? OnVanishPercentUpdatedEvent;

    public int Level { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float ArrestPercent { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float VanishPercent { get; private set; }

    /// <summary>Police are close enough for the arrest timer to run.</summary>
    public bool IsArrestActive { get; private set; }

    /// <summary>The player is far enough away for the vanish timer to run.</summary>
    public bool IsVanishActive { get; private set; }

    public float ArrestEnterTime { get; private set; }

    public float VanishEnterTime { get; private set; }

    public override void OnEnterState()
    {
        Level = MinLevel;
        base.OnEnterState();
        OnLevelUpdated?.Invoke(MinLevel);
    }

    public override void OnExitState()
    {
        Level = 0;
        ArrestPercent = VanishPercent = 0f;
        ArrestEnterTime = VanishEnterTime = 0f;
        IsArrestActive = IsVanishActive = false;
        base.OnExitState();
        OnLevelUpdated?.Invoke(0);
    }

    internal void OnEnterArrestZone()
    {
        if (!IsArrestActive)
        {
            ArrestEnterTime = App.Clock.Time;
            SwitchArrestZone(true, OnEnterArrestZoneEvent);
        }
    }

    internal void OnExitArrestZone()
    {
        if (IsArrestActive)
        {
            SwitchArrestZone(false, OnExitArrestZoneEvent);
        }
    }

    internal void OnEnterVanishZone()
    {
        if (!IsVanishActive)
        {
            VanishEnterTime = App.Clock.Time;
            SwitchVanishZone(true, OnEnterVanishZoneEvent);
        }
    }

    internal void OnExitVanishZone()
    {
        if (IsVanishActive)
        {
            SwitchVanishZone(false, OnExitVanishZoneEvent);
        }
    }

    internal void OnArrestPercentUpdated(float value)
    {
        ArrestPercent = value;
        OnArrestPercentUpdatedEvent?.Invoke(value);
    }

    internal void OnVanishPercentUpdated(float value)
    {
        VanishPercent = value;
        OnVanishPercentUpdatedEvent?.Invoke(value);
    }

    /// <summary>An increment that would leave the range is dropped, not clamped.</summary>
    internal void OnLevelIncremented(int value)
    {
        if (Level + value is >= MinLevel and <= MaxLevel)
        {
            Level += value;
            OnLevelUpdated?.Invoke(Level);
        }
    }

    private void SwitchArrestZone(bool inside, Action? zoneEvent)
    {
        ArrestPercent = 0f;
        IsArrestActive = inside;
        zoneEvent?.Invoke();
        OnArrestPercentUpdatedEvent?.Invoke(0f);
    }

    private void SwitchVanishZone(bool inside, Action? zoneEvent)
    {
        VanishPercent = 0f;
        IsVanishActive = inside;
        zoneEvent?.Invoke();
        OnVanishPercentUpdatedEvent?.Invoke(0f);
    }
}
