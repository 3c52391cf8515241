/*
 * Keeps recent events in a queue and drops the oldest to make room for a new one.
 * CheckAvailability answers yes on the next frame, but events are ignored until
 * SetCollectionEnabled turns collecting on.
 */
namespace Brightport.Game.Services.Analytics;

/// <summary>Analytics that go nowhere: the latest events stay in memory until the game closes.</summary>
public sealed class LocalAnalytics : IAnalyticsKit
{
    public const int Capacity = 256;

    private readonly Queue<(string Name, KitParameter[] Parameters)> _events = new();

    public bool IsCollecting { get; private set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<(string Name, KitParameter[] Parameters)> Events => _events;

    public void CheckAvailability(Action<bool> onResult) => App.Dispatcher.NextFrame(() => onResult(true));

    public void SetCollectionEnabled(bool collect) => IsCollecting = collect;

    public void LogEvent(string name, params KitParameter[] parameters)
    {
        if (!IsCollecting)
        {
            return;
        }

        // The 257th event pushes out the first, so the count stays at Capacity.
        if (_events.Count == Capacity)
        {
            _events.Dequeue();
        }

        _events.Enqueue((name, parameters));
    }
}
