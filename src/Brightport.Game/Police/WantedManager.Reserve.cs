/*
 * Moves police between the active lists, the reserves and the spawners' pools. When a hunt ends,
 * ReserveUnits shifts the active units to the reserve; BackgroundStep then runs in and out of
 * hunts to release the dead and the distant, and during a hunt calls back those near the player.
 * UpdateDynamicRespawn, part of WantedStep, drops active stragglers so that UpdateResources can
 * replace them. The steps collect units in a shared buffer per kind and empty it through TakeOut,
 * so a buffer must be empty when a step begins.
 */
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.World.Sight;

namespace Brightport.Game.Police;

// What becomes of the dead, of those left far behind, and of the police who outlive a hunt. Nobody goes in plain view.
public sealed partial class WantedManager
{
    // These are handed on in every step, and so are made only once.
    private Action<PolicePedestrian> ReleasePedestrian => field ??= ReleaseCallback;

    private Action<PoliceRider> ReleaseRider => field ??= ReleaseCallback;

    /// <summary>An officer who is knocked down cannot move, but must calm down with the rest.</summary>
    private static void ReserveUnits<T>(List<T> active, List<T> reserve, Action<T> makeNeutral)
        where T : IRoleMortal
    {
        // The dead move over too, so that ProcessDeadUnits still finds and releases them from the
        // reserve. Copying has to come before the list is cleared.
        reserve.AddRange(active);
        foreach (var unit in active.Where(unit => !unit.IsDead()))
        {
            makeNeutral(unit);
        }

        active.Clear();
    }

    /// <summary>Takes what the buffer has collected out of the list, and leaves the buffer empty.</summary>
    private static void TakeOut<T>(List<T> units, List<T> buffer, Action<T> onTaken)
    {
        // The units are gathered beforehand because removing from a list while a foreach walks it
        // throws. Each has left the list by the time its callback runs.
        foreach (var unit in buffer)
        {
            units.Remove(unit);
            onTaken(unit);
        }

        buffer.Clear();
    }

    /// <summary>
    /// Restoring comes before the check on distant units, so that near ones have rejoined the hunt
    /// and only the rest of the reserve is judged.
    /// </summary>
    private void BackgroundStep()
    {
        ProcessDeadUnits(_pedestrians, _pedestriansBuffer, ReleasePedestrian);
        ProcessDeadUnits(_pedestriansReserve, _pedestriansBuffer, ReleasePedestrian);
        ProcessDeadUnits(_riders, _ridersBuffer, ReleaseRider);
        ProcessDeadUnits(_ridersReserve, _ridersBuffer, ReleaseRider);
        if (_isWanted)
        {
            RestoreReserves();
        }

        ProcessFarAwayUnits(_pedestriansReserve, _pedestriansBuffer, ReleasePedestrian);
        ProcessFarAwayUnits(_ridersReserve, _ridersBuffer, ReleaseRider);
    }

    /// <summary>
    /// Called once as a hunt begins and again in each background step while it lasts, so reserve
    /// units that the player comes near later also join.
    /// </summary>
    private void RestoreReserves()
    {
        RestoreReservedUnits(_pedestriansReserve, _pedestrians, _pedestriansBuffer, SetStartingPedestrianSettings);
        RestoreReservedUnits(_ridersReserve, _riders, _ridersBuffer, SetStartingRiderSettings);
    }

    private void RestoreReservedUnits<T>(List<T> reserve, List<T> active, List<T> buffer, Action<T> onRestored)
        where T : IRolePositioned
    {
        foreach (var unit in reserve)
        {
            if (unit.CanMove() && Vector3.Distance(unit.GetPosition(), PlayerManager.GetPosition()) <= _settings.ReserveRestoreDistance)
            {
                buffer.Add(unit);
            }
        }

        // Must come before TakeOut, which empties the buffer. The units are then in the active
        // list when onRestored gives them their orders.
        active.AddRange(buffer);
        TakeOut(reserve, buffer, onRestored);
    }

    /// <summary>
    /// Works over several passes: the first to find a unit dead starts its mark, and a later one
    /// releases it. With the default 10 s, a death noted at 100 s can be cleared in the first pass
    /// after 110 s that finds the body out of sight.
    /// </summary>
    private void ProcessDeadUnits<T>(List<T> units, List<T> buffer, Action<T> release)
        where T : IRoleMortal, IRolePositioned, IMapEntity
    {
        foreach (var unit in units)
        {
            if (!unit.IsDead())
            {
                continue;
            }

            var mark = unit.GetDeadMark();
            // The mark is started only once, so the time counts from the pass that noticed the
            // death, and the map marker is hidden a single time.
            if (!mark.IsActive())
            {
                mark.Activate(App.Clock.Time);
                unit.HideOnMap();
            }
            else if (mark.Duration(App.Clock.Time) > _settings.MinDeadDuration
                && !IsInSight(unit, _settings.FrontDeadDistanceClear, _settings.BackDeadDistanceClear))
            {
                buffer.Add(unit);
            }
        }

        TakeOut(units, buffer, release);
    }

    private void ProcessFarAwayUnits<T>(List<T> reserve, List<T> buffer, Action<T> release)
        where T : IRoleMortal, IRoleDirty, IRolePositioned
    {
        foreach (var unit in reserve)
        {
            var mark = unit.GetDirtyMark();
            // Being in sight ends the wait, so a unit must stay out of sight for the whole of
            // MinDirtyDuration. The dead are left to ProcessDeadUnits, which has limits of its
            // own.
            if (unit.IsDead() || IsInSight(unit, _settings.FrontDirtyDistance, _settings.BackDirtyDistance))
            {
                mark.Deactivate();
                continue;
            }

            mark.Activate(App.Clock.Time);
            if (mark.Duration(App.Clock.Time) > _settings.MinDirtyDuration)
            {
                buffer.Add(unit);
            }
        }

        TakeOut(reserve, buffer, release);
    }

    private void UpdateDynamicRespawn(float time)
    {
        // A rule that leaves DynamicRespawnTime at 0 closes this window as soon as the clock
        // passes the level change.
        if (time <= _lastLevelUpTime + _currentRule.DynamicRespawnTime)
        {
            ReleaseStragglers(_pedestrians, _pedestriansBuffer, ReleasePedestrian);
            ReleaseStragglers(_riders, _ridersBuffer, ReleaseRider);
        }
    }

    private void ReleaseStragglers<T>(List<T> units, List<T> buffer, Action<T> release)
        where T : IRoleMortal, IRolePositioned
    {
        foreach (var unit in units)
        {
            // Only distance counts here, not the view: by default a living unit 110 m away or more
            // goes. Those it removes show up as missing in the next count of UpdateResources.
            if (!unit.IsDead() && Vector3.Distance(unit.GetPosition(), PlayerPosition) >= _settings.MinDynamicRespawnDistance)
            {
                buffer.Add(unit);
            }
        }

        TakeOut(units, buffer, release);
    }

    /// <summary>
    /// The limit depends on where the player looks. With the default distances for the dead, it is
    /// 80 m in front and 40 m behind.
    /// </summary>
    private bool IsInSight(IRolePositioned unit, float frontDistance, float backDistance) => View.IsTargetInView(
        PlayerManager.GetPosition(), PlayerManager.GetDirection(), unit.GetPosition(), frontDistance, backDistance);

    private void ReleaseCallback(PolicePedestrian pedestrian)
    {
        NpcSpawner.Release(pedestrian.HumanBotUnit);
        pedestrian.HideOnMap();
    }

    /// <summary>The listening ends first: releasing a car puts its driver out, which must not make an officer on foot.</summary>
    private void ReleaseCallback(PoliceRider rider)
    {
        rider.OnLeftCar -= RiderOnLeftCar;
        rider.OnReachedDestination -= RiderOnReachedDestination;
        rider.Release();
        // The driver's actor is handed back only if the rider has control of the brain; the car is
        // handed back in either case.
        if (rider.HasBrainControl())
        {
            ActorSpawner.Release(rider.Driver.Actor);
        }

        CarSpawner.Release(rider.CarUnit);
        rider.HideOnMap();
    }
}
