using System.Collections.Concurrent;
using Brightport.Engine.Diagnostics;

namespace Brightport.Engine;

/// <summary>Runs work on the main thread at the start of the next frame. Awaited tasks continue through it.</summary>
public sealed class Dispatcher(Log log) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _pending = new();

    /// <summary>May be called from any thread.</summary>
    public void NextFrame(Action action) => _pending.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => NextFrame(() => d(state));

    internal void RunPending()
    {
        // What these actions queue in turn belongs to the frame after.
        for (var left = _pending.Count; left > 0 && _pending.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                log.Error("Deferred work failed", exception);
            }
        }
    }
}
