/*
 * Keeps one observer for each active group under the container and hands every one of them the
 * player's present and predicted position. Init builds the observers and sets the worker's
 * callbacks; Subscribe then starts the worker and listens for teleports, so Init must come first.
 * ObservePreProcess takes a starting position and ObserveProcess measures the movement since then.
 * Teleports go straight to the observers without waiting for the worker.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Statics.Groups;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics;

/// <summary>Fills the spawn groups that the player is heading for, and empties those that are left far behind.</summary>
public sealed class StaticSpawner<TUnit, TRole>(
    Component gameManager, UnitManager<TUnit> manager, StaticSpawnerBindings bindings, StaticSpawnerSettings data)
    : IStaticSpawner
    where TUnit : class, IUnit, new()
    where TRole : IRoleStatic<TUnit>, new()
{
    private readonly List<Observer<TUnit, TRole>> _observers = [];
    private readonly Worker _observeWorker = new(gameManager, data.ObserveWorker);
    private Vector3 _lastPosition;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private SceneObject MovingTransform { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager)
    {
        PlayerManager = playerManager;
        foreach (var group in bindings.Container.FindActiveInChildren<IGroup>())
        {
            var observer = new Observer<TUnit, TRole>(gameManager, group, data, manager);
            observer.Init();
            _observers.Add(observer);
        }

        _observeWorker.SetPreProcessCallback(ObservePreProcess);
        _observeWorker.SetProcessCallback(ObserveProcess);
    }

    public void Subscribe()
    {
        MovingTransform = PlayerManager.GetMovingTransform();
        _observeWorker.Start();
        PlayerManager.OnPlayerTeleported += OnPlayerTeleported;
    }

    public void Unsubscribe()
    {
        PlayerManager.OnPlayerTeleported -= OnPlayerTeleported;
        _observeWorker.Stop();
    }

    public void Starting() => _observers.ForEach(static observer => observer.Starting());

    public void RefreshSettings() => _observers.ForEach(static observer => observer.RefreshSettings());

    private void OnPlayerTeleported(Vector3 position) => _observers.ForEach(observer => observer.OnPlayerTeleported(position));

    private IEnumerator<Wait>? ObservePreProcess()
    {
        _lastPosition = MovingTransform.Position;
        return null;
    }

    private void ObserveProcess()
    {
        // Fetched anew, so that the next starting position is also read from the object that
        // carries the player now.
        MovingTransform = PlayerManager.GetMovingTransform();
        var current = MovingTransform.Position;
        var stride = (current - _lastPosition).Flat;
        var rate = data.ObserveWorker.Rate;
        // Treats the stride as the movement of one Rate and stretches it to PredictionTime. With a
        // stride of 4, a rate of 0.5 and 5 seconds, the factor is 10 and the point lies 40 ahead.
        // A rate of zero would divide by zero, so the present position stands in for the future
        // one.
        var future = rate > 0f ? current + stride * (data.PredictionTime / rate) : current;
        foreach (var observer in _observers)
        {
            observer.Update(current, future);
        }
    }
}
