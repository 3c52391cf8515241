/*
 * Lays the track out as one flat list of positions, laps included, and walks it with a fixed ring
 * of pooled gates. StartMission takes a gate for each slot and pairs it with a tracker. A
 * tracker's event brings its slot to OnCheckpointTriggered, which advances _positionIndex, sets
 * the arrow and has IteratePosition place the passed gate anew, or completes the mission at the
 * last position. Both the finish and ResetMissionState go through DisposeResources, which unhooks
 * and releases the gates.
 */
using Brightport.Game.Map;
using Brightport.Game.World.Effects;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// A race through a track's gates in order, perhaps for several laps. A few gates stand at a time, ahead of the player;
/// only the next one counts, and a passed gate moves on to the first place not yet shown.
/// </summary>
public sealed class MissionCheckpoints : AbstractMission<MissionCheckpointsData>
{
    private bool _initialized;
    /// <summary>
    /// Index in _positions of the gate to go through next.
    /// </summary>
    private int _positionIndex;
    /// <summary>
    /// Slot of the gate that stands at _positionIndex; a trigger from another slot is ignored.
    /// </summary>
    private int _viewIndex;
    private PooledItem<TrackCheckpointBinding>?[] _checkpointsView = [];
    private CheckPointTracker?[] _trackers = [];
    private SceneObject[] _positions = [];
    private MissionArrowManager? _arrow;
    private float _navDistance;
    private EffectEvent _checkpointEvent;
    private EffectsManager? _effectsManager;

    public override void ResetMissionState()
    {
        Initialize();
        DisposeResources();
    }

    protected override void StartMission()
    {
        Initialize();
        var pool = Context.GetItemsPool();
        for (var i = 0; i < _checkpointsView.Length; i++)
        {
            var gate = _checkpointsView[i] = pool.PoolTrackCheckpoint();
            gate.GetItem().SetWidth(Data.Width);
            // Hidden until Render gives it a place, since only slot 0 is placed at the start.
            gate.Hide();
            var tracker = _trackers[i] = new CheckPointTracker(i, gate);
            tracker.Subscribe();
            tracker.OnTriggeredEvent += OnCheckpointTriggered;
        }

        (_positionIndex, _viewIndex) = (0, 0);
        IteratePosition();
        RaiseStarted();
    }

    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var container = Context.GetMapPoints().GetPoint(Data.Checkpoints);
        SceneObject[] track = [container, .. container.Children];
        var settings = Context.GetMissionsManager().GetData();
        (_navDistance, _effectsManager, _arrow) = (settings.CheckpointNavigationDistance, Context.GetEffectsManager(), Context.GetArrowManager());
        // At least one slot, as the start gate needs one and slot numbers are taken modulo this
        // count.
        var slots = Math.Max(settings.CountCheckpointsOnTrack, 1);
        (_checkpointsView, _trackers) = (new PooledItem<TrackCheckpointBinding>?[slots], new CheckPointTracker?[slots]);
        // Laps need one more position to end at the start again: 4 gates and 2 laps give 9, and
        // index 8 wraps to gate 0.
        var length = Data.LoopsCount <= 0 ? track.Length : Data.LoopsCount * track.Length + 1;
        _positions = [.. Enumerable.Range(0, length).Select(i => track[i % track.Length])];
        _checkpointEvent = new EffectEvent(EffectName.TrackCheckpoint, Vector3.Zero, default);
    }

    private void IteratePosition()
    {
        if (Complete || Failed)
        {
            return;
        }

        var slots = _checkpointsView.Length;
        if (_positionIndex == 0)
        {
            Render(0, _viewIndex);
        }
        else if (_positionIndex == 1)
        {
            // Without autostart the countdown begins as the start gate is passed, not with the
            // mission.
            if (Data.LimitedByTimer && !Data.TimerAutostart)
            {
                StartTimer();
            }

            // The start gate's slot is reused at once: with 3 slots, slots 0, 1 and 2 take
            // positions 1, 2 and 3, and _viewIndex stays 0.
            for (var i = 0; i < slots; i++)
            {
                Render(_positionIndex + i, (i + _viewIndex) % slots);
            }
        }
        else
        {
            // The slot just passed jumps ahead of the others: with 3 slots and _positionIndex 2,
            // slot 0 takes position 4, and slot 1, already at position 2, is next.
            Render(slots + _positionIndex - 1, _viewIndex);
            _viewIndex = (_viewIndex + 1) % slots;
        }
    }

    private void Render(int position, int slot)
    {
        if (_checkpointsView[slot] is not { } gate)
        {
            return;
        }

        if (position >= _positions.Length)
        {
            gate.Hide();
            return;
        }

        gate.GetItem().SetTitle(GetCheckpointTitle(position + 1));
        gate.GetTransform().Pose = _positions[position].Pose;
        gate.Show();
    }

    /// <summary>
    /// Numbers run on through the laps: with 2 laps of 4 gates, the start gate comes back as
    /// checkpoint 5 of 9, then as the finish.
    /// </summary>
    private string GetCheckpointTitle(int number) =>
        number == 1 ? Ln.Get(WordIDs.track_start)
        : number == _positions.Length ? Ln.Get(WordIDs.track_finish)
        : Ln.Get(WordIDs.track_checkpoint, number, _positions.Length);

    private void OnCheckpointTriggered(int slot)
    {
        if (Complete || Failed || slot != _viewIndex)
        {
            return;
        }

        var passed = _positions[_positionIndex].Position;
        Late.Bound(_effectsManager).PlayEffect(_checkpointEvent = _checkpointEvent with { Position = passed });
        if (_positionIndex >= _positions.Length - 1)
        {
            // Comes before completion is raised; the emptied slots also make a later reset leave
            // the arrow alone.
            DisposeResources();
            CompleteMission();
            return;
        }

        _positionIndex++;
        var next = _positions[_positionIndex];
        if (Vector3.Distance(passed, next.Position) >= _navDistance)
        {
            Late.Bound(_arrow).Activate(next, WordIDs.arrow_checkpoint);
        }
        else
        {
            Late.Bound(_arrow).Deactivate();
        }

        IteratePosition();
    }

    /// <summary>
    /// The arrow is shared: a race that holds no gates, not yet run or already over, leaves it to whoever shows it now.
    /// </summary>
    private void DisposeResources()
    {
        if (_checkpointsView.Any(gate => gate is not null))
        {
            _arrow?.Deactivate();
        }

        for (var i = 0; i < _checkpointsView.Length; i++)
        {
            if (_checkpointsView[i] is not { } gate)
            {
                continue;
            }

            if (_trackers[i] is { } tracker)
            {
                tracker.Unsubscribe();
                tracker.OnTriggeredEvent -= OnCheckpointTriggered;
            }

            gate.Hide();
            gate.Release();
            (_checkpointsView[i], _trackers[i]) = (null, null);
        }
    }
}
