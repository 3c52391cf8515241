/*
 * Pairs each step in the life of a stunt with the event that reports it.
 */
namespace Brightport.Game.Vehicles.Stunts;

public interface IStateController
{
    event Action? OnStarted;

    event Action? OnComplete;

    event Action? OnCanceled;

    event Action? OnReset;

    void Start();

    void Complete();

    void Cancel();

    void Reset();
}
