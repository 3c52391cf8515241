/*
 * Measures the player against the active police and turns the result into progress towards an
 * arrest or an escape. UpdateDistances works out three flags on a timer and reports two of them to
 * GameCore as zones. UpdateArrestPercent and UpdateVanishPercent then read the enter times back
 * from WantedState and fire the trigger when the time is full. The search flag and _lastPosition
 * also steer the officers' orders.
 */
using Brightport.Game.Population.Roles;

namespace Brightport.Game.Police;

// How a hunt ends: the player stays near the police long enough to be arrested, or far from them long enough to escape.
public sealed partial class WantedManager
{
    private readonly Countdown _updateDistancesTimer = new(data.Settings.UpdateDistancesRate);
    private bool _isPlayerInSearchRadius;
    private bool _isPlayerInVanishRadius;
    private bool _isPlayerInArrestRadius;

    /// <summary>
    /// Entered at 100 s with a total of 10 s, the share at 104 s is 0.4; from 110 s on it stays at
    /// 1.
    /// </summary>
    private static float CalculateDurationPercent(float currentTime, float startTime, float totalTime) =>
        Scalar.Clamp01((currentTime - startTime) / totalTime);

    private void UpdateDistances(float deltaTime)
    {
        if (!_updateDistancesTimer.IsDue(deltaTime))
        {
            return;
        }

        var player = PlayerPosition;
        // The flags start from opposite ends: one unit is enough to set search or arrest, while
        // vanish begins with the distance from the last known position and any unit can take it
        // away.
        _isPlayerInSearchRadius = _isPlayerInArrestRadius = false;
        _isPlayerInVanishRadius = Vector3.Distance(_lastPosition, player) >= _currentRule.VanishDistance;
        UpdatePlayerStatesForGroup(_pedestrians, player);
        UpdatePlayerStatesForGroup(_riders, player);

        var huntTime = App.Clock.Time - WantedState.StateEnterTime;
        var mayArrest = huntTime > _settings.ArrestStartDelayTime;
        // Only arrest and vanish wait for their delays. The search flag stands from the start, so
        // officers can chase before they can arrest.
        _isPlayerInArrestRadius &= mayArrest;
        _isPlayerInVanishRadius &= huntTime > _settings.VanishStartDelayTime;
        ReportZones();
        // Once the delay is over and no unit is near enough, the position stays where the player
        // was last noticed. It changes after the vanish test above, which therefore used the
        // earlier one.
        if (_isPlayerInSearchRadius || !mayArrest)
        {
            _lastPosition = player;
        }
    }

    private void UpdatePlayerStatesForGroup<T>(List<T> units, Vector3 player)
        where T : IRoleActivated, IRolePositioned
    {
        // One unit in arrest range settles all three flags, so the loop stops. The flag carries
        // over to the second call, which then skips the riders.
        for (var i = 0; i < units.Count && !_isPlayerInArrestRadius; i++)
        {
            if (!units[i].IsActive())
            {
                continue;
            }

            var offset = units[i].GetPosition() - player;
            var distance = offset.Length();
            // With the default 5 m and 3.5 m, a unit 4 m away makes no arrest if 3.8 m of that is
            // height.
            _isPlayerInArrestRadius = distance < _currentRule.ArrestDistance && MathF.Abs(offset.Y) < _settings.MaxHeightDistance;
            // Arrest range counts as search range whatever the radius is: DefaultRule leaves
            // PursuitRadius at 0, and without this its police would not start a chase.
            _isPlayerInSearchRadius |= _isPlayerInArrestRadius || distance < _currentRule.PursuitRadius;
            _isPlayerInVanishRadius &= !_isPlayerInArrestRadius && distance >= _currentRule.VanishDistance;
        }
    }

    /// <summary>
    /// Sends one call per zone after each measurement, whether or not anything has changed since
    /// the last.
    /// </summary>
    private void ReportZones()
    {
        if (_isPlayerInArrestRadius)
        {
            Core.EnterArrestZone();
        }
        else
        {
            Core.LeaveArrestZone();
        }

        if (_isPlayerInVanishRadius)
        {
            Core.EnterVanishZone();
        }
        else
        {
            Core.LeaveVanishZone();
        }
    }

    private void UpdateArrestPercent(float time)
    {
        if (!WantedState.IsArrestActive)
        {
            return;
        }

        var percent = CalculateDurationPercent(time, WantedState.ArrestEnterTime, _currentRule.ArrestTime);
        Core.UpdateArrestPercent(percent);
        if (percent >= 1f)
        {
            Core.Arrest();
        }
    }

    private void UpdateVanishPercent(float time)
    {
        if (!WantedState.IsVanishActive)
        {
            return;
        }

        var percent = CalculateDurationPercent(time, WantedState.VanishEnterTime, _currentRule.VanishTime);
        Core.UpdateVanishPercent(percent);
        if (percent >= 1f)
        {
            // The reward is drawn before Vanish, which can end the hunt and bring in another rule.
            PaycheckManager.DelayMoneyPaycheck(App.Random.Range(_currentRule.VanishMinReward, _currentRule.VanishMaxReward + 1));
            Core.Vanish();
        }
    }
}
