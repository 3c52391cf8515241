/*
 * Binds a slot number to a pooled gate, since the gate's own trigger event does not say which slot
 * it fills; it raises nothing until Subscribe.
 */
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Tells which slot's gate the player went through.</summary>
public sealed class CheckPointTracker(int index, PooledItem<TrackCheckpointBinding> view)
{
    public event Action<int>? OnTriggeredEvent;

    public void Subscribe() => view.GetItem().OnTriggerEnterEvent += OnTriggered;

    public void Unsubscribe() => view.GetItem().OnTriggerEnterEvent -= OnTriggered;

    public void OnTriggered() => OnTriggeredEvent?.Invoke(index);
}
