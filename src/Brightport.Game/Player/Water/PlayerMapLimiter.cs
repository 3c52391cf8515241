/*
 * While the exploration state lasts, a worker keeps comparing the height of the player's moving
 * transform with the water line and turns the result into enter, update and exit events. Init must
 * run before the worker can start, as it sets both the height and the callback. Nothing here harms
 * the player: what follows when the air is gone is up to the listeners.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Player.Water;

/// <summary>The sea is the map's only limit: this watches how long the exploring player has been under it.</summary>
public sealed class PlayerMapLimiter(
    Component host, PlayerCore playerCore, PlayerMapLimiterBindings bindings, PlayerMapLimiterSettings settings) : ISubscriber
{
    private readonly Worker _worker = new(host, settings.Worker);
    private bool _isUnderWater;
    private float _underWaterStartTime;
    private float _waterLineY;

    public event Action? OnEnterUnderWaterEvent;

    public event Action? OnExitUnderWaterEvent;

    /// <summary>The share of the air that is used up, from 0 to 1.</summary>
    public event Action<float>? OnUpdateUnderWaterEvent;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager)
    {
        PlayerManager = playerManager;
        // Read once, so moving the object later does not move the line.
        _waterLineY = bindings.WaterLine.Position.Y;
        _worker.SetProcessCallback(Check);
    }

    public void Subscribe()
    {
        playerCore.ExplorationState.OnEnterStateEvent += _worker.Start;
        playerCore.ExplorationState.OnExitStateEvent += StopWatching;
    }

    public void Unsubscribe()
    {
        playerCore.ExplorationState.OnEnterStateEvent -= _worker.Start;
        playerCore.ExplorationState.OnExitStateEvent -= StopWatching;
    }

    /// <summary>
    /// Surfacing here ends a dive that the stopped worker would no longer notice.
    /// </summary>
    private void StopWatching()
    {
        _worker.Stop();
        Surface();
    }

    private void Check()
    {
        if (PlayerManager.GetMovingTransform().Position.Y > _waterLineY)
        {
            Surface();
            return;
        }

        if (_isUnderWater)
        {
            // With the default 5 seconds, 2 seconds under give 0.4; past 5 it stays at 1.
            OnUpdateUnderWaterEvent?.Invoke(Scalar.Clamp01((App.Clock.Time - _underWaterStartTime) / settings.MaxDuration));
            return;
        }

        _underWaterStartTime = App.Clock.Time;
        _isUnderWater = true;
        OnEnterUnderWaterEvent?.Invoke();
        OnUpdateUnderWaterEvent?.Invoke(0f);
    }

    private void Surface()
    {
        if (_isUnderWater)
        {
            _isUnderWater = false;
            OnExitUnderWaterEvent?.Invoke();
        }
    }
}
