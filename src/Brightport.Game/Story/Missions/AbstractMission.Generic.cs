using System.Globalization;
using Brightport.Game.Map.Targets;
using Brightport.Game.World;

namespace Brightport.Game.Story.Missions;

/// <summary>
/// What every kind of mission shares: its world objects and markers, the items it takes, its fail rules and countdown,
/// and ending once only. A kind adds its goal in <see cref="StartMission"/> and its clean-up in
/// <see cref="ResetMissionState"/>, and ends only through <see cref="CompleteMission"/> and <see cref="FailMission"/>.
/// </summary>
public abstract class AbstractMission<T> : IMission
    where T : AbstractMission
{
    /// <summary>The group that a mission's guards are spawned under.</summary>
    public const string GuardsId = "guards_{0}";

    private bool _running;
    private MissionTarget[]? _targets;
    private SearchingZone[]? _zones;

    public event Action<IMission>? OnStartedEvent;

    public event Action<IMission>? OnUpdatedEvent;

    public event Action<IMission, float>? OnTimerUpdatedEvent;

    public event Action<IMission>? OnCompleteEvent;

    public event Action<IMission>? OnFailEvent;

    public event Action<MissionReward>? OnClosingEvent;

    /// <summary>Seconds.</summary>
    protected float RemainingTime { get; private set; }

    /// <summary>On the game clock.</summary>
    protected float TimerStartTime { get; private set; }

    protected bool IsTimerStarted { get; private set; }

    protected MissionContext Context { get => Late.Bound(field); private set; }

    protected bool Complete { get; private set; }

    protected bool Failed { get; private set; }

    protected T Data { get => Late.Bound(field); private set; }

    private string GuardsGroup => string.Format(CultureInfo.InvariantCulture, GuardsId, Data.Id);

    public string GetID() => Data.Id;

    public bool IsSilent() => Data.IsSilent;

    public bool IsFailed() => Failed;

    public virtual bool HasTimer() => Data.LimitedByTimer;

    public virtual float GetRemainingTime() => RemainingTime;

    public virtual string GetTitle() => Ln.Get(Data.Title);

    public virtual IMission? GetNextSubmission() => null;

    public virtual void ResetMissionState() { }

    public void SetContext(MissionContext context) => Context = context;

    /// <summary>Settings of another kind are an invalid cast.</summary>
    public void SetData(AbstractMission data) => Data = (T)data;

    public void Start()
    {
        var points = Context.GetMapPoints();
        foreach (var id in Data.Objects)
        {
            points.GetPoint(id).SetActive(true);
        }

        ShowMarkers(points);
        var inventory = Context.GetInventoryObject();
        foreach (var item in Data.InventoryToRemove)
        {
            if (inventory.GetSlot(item) is { } slot)
            {
                inventory.RemoveSlot(slot);
            }
        }

        if (Data.Guards.Count > 0)
        {
            var (enemies, group) = (Context.GetEnemiesController(), GuardsGroup);
            foreach (var guard in Data.Guards)
            {
                enemies.SpawnEnemy(group, guard);
            }
        }

        var law = Context.GetGameCore();
        law.ArrestedState.OnEnterStateEvent += OnPrisonEnter;
        law.KilledState.OnEnterStateEvent += OnHospitalEnter;
        if (Data.LimitedByTimer)
        {
            Context.GetMissionsManager().OnUpdateLoopEvent += UpdateLoop;
        }

        (RemainingTime, TimerStartTime, IsTimerStarted) = (Data.TimerTime, App.Clock.Time, false);
        (Complete, Failed) = (false, false);
        _running = true;
        StartMission();
        if (Data.LimitedByTimer && Data.TimerAutostart)
        {
            StartTimer();
        }
    }

    public void Cancel()
    {
        if (!_running || Complete || Failed)
        {
            return;
        }

        Release();
        ResetMissionState();
        Failed = true;
    }

    /// <summary>The kind's own start. It raises <see cref="OnStartedEvent"/>.</summary>
    protected abstract void StartMission();

    protected void RaiseStarted() => OnStartedEvent?.Invoke(this);

    protected void RaiseTimerUpdated(float remaining) => OnTimerUpdatedEvent?.Invoke(this, remaining);

    /// <summary>For a count, a stage or a title that changed.</summary>
    protected void RaiseUpdated() => OnUpdatedEvent?.Invoke(this);

    /// <summary>
    /// Hides the map marker of the first target at that place, or else of the first zone there, and the place's compass
    /// marker: one left on a piece already found drew the player back to where it had lain, away from the one still
    /// missing. Nothing is released.
    /// </summary>
    protected void HideMapMarker(WorldId id)
    {
        if (Data.UseMarkers)
        {
            Context.GetCompass().HidePosition(Context.GetMapPoints().GetPoint(id));
        }

        var (target, zone) = MapMarkerAt(id);
        target?.Hide();
        zone?.Hide();
    }

    /// <summary>Shows again what <see cref="HideMapMarker"/> hid at that place.</summary>
    protected void ShowMapMarker(WorldId id)
    {
        if (Data.UseMarkers)
        {
            Context.GetCompass().ShowPosition(Context.GetMapPoints().GetPoint(id));
        }

        var (target, zone) = MapMarkerAt(id);
        target?.Show();
        zone?.Show();
    }

    protected void StartTimer()
    {
        if (!IsTimerStarted)
        {
            (RemainingTime, TimerStartTime, IsTimerStarted) = (Data.TimerTime, App.Clock.Time, true);
        }
    }

    protected void FailMission()
    {
        if (Failed)
        {
            return;
        }

        Release();
        ResetMissionState();
        Failed = true;
        OnFailEvent?.Invoke(this);
    }

    protected void CompleteMission()
    {
        if (Complete)
        {
            return;
        }

        Release();
        Complete = true;
        if (Data.ClosingMission && !Data.IsSilent)
        {
            Context.GetGameManager().StartRoutine(Closing());
        }
        else
        {
            OnCompleteEvent?.Invoke(this);
        }
    }

    /// <summary>The map marker of the first target at that place, or else of the first zone there.</summary>
    private (MissionTarget? Target, SearchingZone? Zone) MapMarkerAt(WorldId id)
    {
        var targets = Data.Targets;
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i] == id)
            {
                return (_targets?[i], null);
            }
        }

        var zones = Data.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i].Id == id)
            {
                return (null, _zones?[i]);
            }
        }

        return (null, null);
    }

    private void ShowMarkers(MissionsPoints points)
    {
        var (targets, zones) = (Context.GetMapTargets(), Data.Zones);
        if (Data.Targets.Count > 0)
        {
            // A pin follows its place, as its compass marker does, for a place that moves on ahead of the player.
            _targets = [.. Data.Targets.Select(id => targets.CreateMissionTarget(points.GetPoint(id)))];
        }

        if (zones.Count > 0)
        {
            _zones = [.. zones.Select(zone =>
                targets.CreateSearchingZone(points.GetPoint(zone.Id).Position, zone.Radius, zone.ErrorPercent))];
        }

        if (!Data.UseMarkers)
        {
            return;
        }

        var compass = Context.GetCompass();
        foreach (var id in Data.Targets)
        {
            compass.CreatePosition(points.GetPoint(id), Data.HideCloseupMarkers, 0f, SomeoneStandsAt(id));
        }

        // A zone drawn round its place counts the way to its edge; a search ring drawn off its place has no edge at that
        // radius from it, and its marker counts the way to the thing itself, which read 0 m from several steps off.
        foreach (var zone in zones)
        {
            var radius = zone.ErrorPercent > 0f ? 0f : zone.Radius;
            compass.CreatePosition(points.GetPoint(zone.Id), Data.HideCloseupMarkers, radius);
        }
    }

    /// <summary>A person waits at this target of the mission's, and its compass marker stands over their head.</summary>
    protected virtual bool SomeoneStandsAt(WorldId target) => false;

    /// <summary>What failing and completing share: the rules stop and the world is given back.</summary>
    private void Release()
    {
        var law = Context.GetGameCore();
        law.ArrestedState.OnEnterStateEvent -= OnPrisonEnter;
        law.KilledState.OnEnterStateEvent -= OnHospitalEnter;
        Context.GetMissionsManager().OnUpdateLoopEvent -= UpdateLoop;
        var points = Context.GetMapPoints();
        foreach (var id in Data.Objects)
        {
            points.GetPoint(id).SetActive(false);
        }

        Array.ForEach(_targets ?? [], target => target.Release());
        Array.ForEach(_zones ?? [], zone => zone.Release());
        if (Data.UseMarkers)
        {
            var compass = Context.GetCompass();
            foreach (var id in Data.Targets)
            {
                compass.RemovePosition(points.GetPoint(id));
            }

            foreach (var zone in Data.Zones)
            {
                compass.RemovePosition(points.GetPoint(zone.Id));
            }
        }

        Context.GetEnemiesController().CancelEnemies(GuardsGroup);
    }

    private void UpdateLoop()
    {
        if (!IsTimerStarted || Complete || Failed)
        {
            return;
        }

        RemainingTime = MathF.Max(Data.TimerTime - (App.Clock.Time - TimerStartTime), 0f);
        OnTimerUpdatedEvent?.Invoke(this, RemainingTime);
        if (RemainingTime <= 0f)
        {
            FailMission();
        }
    }

    private void OnPrisonEnter()
    {
        if (Data.FailOnArrest)
        {
            FailMission();
        }
    }

    private void OnHospitalEnter()
    {
        if (Data.FailOnDeath)
        {
            FailMission();
        }
    }

    private IEnumerator<Wait> Closing()
    {
        OnClosingEvent?.Invoke(Data.Reward);
        yield return Wait.Seconds(Context.GetMissionsManager().GetData().MissionWithRewardCompleteDelay);
        OnCompleteEvent?.Invoke(this);
    }
}
