/*
 * Turns the limiter's under-water events into periodic damage. Entering the water clears the
 * count, and each update with airUsed at 1 or more adds the clock time since the previous such
 * update, until a hurt is due.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Water;

namespace Brightport.Game.Player.Harm;

/// <summary>Hurts once a second after the air has run out.</summary>
public sealed class PlayerUnderWaterDamage(IHealthManager health, PlayerMapLimiter limiter, PlayerManagerData data) : ISubscriber
{
    private const float SecondsBetweenHurts = 1f;

    private bool _isDrowning;
    private float _lastUpdateTime;
    private float _timer;

    public void Subscribe()
    {
        limiter.OnEnterUnderWaterEvent += Submerge;
        limiter.OnUpdateUnderWaterEvent += Update;
    }

    public void Unsubscribe()
    {
        limiter.OnEnterUnderWaterEvent -= Submerge;
        limiter.OnUpdateUnderWaterEvent -= Update;
    }

    private void Submerge() => (_isDrowning, _lastUpdateTime, _timer) = (false, 0f, 0f);

    private void Update(float airUsed)
    {
        if (airUsed < 1f)
        {
            return;
        }

        // The first update without air starts from 0, because _lastUpdateTime holds no usable
        // moment yet.
        _timer = _isDrowning ? _timer + (App.Clock.Time - _lastUpdateTime) : 0f;
        _isDrowning = true;
        _lastUpdateTime = App.Clock.Time;
        if (_timer >= SecondsBetweenHurts)
        {
            // Time beyond the second is discarded: at 1.02 the count restarts from 0, not 0.02.
            _timer = 0f;
            health.Damage(data.UnderWaterDamagePerSecond, new HarmCause(HarmKind.Drowning));
        }
    }
}
