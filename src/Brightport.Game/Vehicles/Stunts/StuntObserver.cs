/*
 * Attaches to the StuntDetector of the car when driving begins and lets go of it when walking
 * begins, passing its combo events on in between. From the start of a combo a routine on the host
 * raises OnUpdatedEvent with fresh data, until the combo ends or the player gets out.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Vehicles.Stunts;

/// <summary>Tells the rest of the game about the combos of whichever car the player drives.</summary>
public sealed class StuntObserver(Component host, PlayerCore playerCore, PlayerManager playerManager) : ISubscriber
{
    private StuntDetector? _detector;
    private Routine? _routine;

    public event Action? OnStartedEvent;

    public event Action? OnCanceledEvent;

    public event Action<StuntData>? OnCompleteEvent;

    /// <summary>In every frame of a running combo.</summary>
    public event Action<StuntData>? OnUpdatedEvent;

    private StuntData Data => Late.Bound(_detector).Combo.GetData();

    public void Subscribe()
    {
        playerCore.ExplorationState.OnDrivingEvent += OnDriving;
        playerCore.ExplorationState.OnWalkingEvent += OnWalking;
    }

    public void Unsubscribe()
    {
        playerCore.ExplorationState.OnDrivingEvent -= OnDriving;
        playerCore.ExplorationState.OnWalkingEvent -= OnWalking;
    }

    private void OnDriving()
    {
        _detector = playerManager.GetMovingTransform().Find<StuntDetector>();
        // What the player drives may have no detector; the field is then null, and OnWalking has
        // nothing to undo.
        if (_detector is null)
        {
            return;
        }

        _detector.Enabled = true;
        var combo = _detector.Combo.GetStateController();
        // Takes a combo that an earlier ride left Complete or Canceled back to None.
        combo.Reset();
        combo.OnStarted += OnStarted;
        combo.OnComplete += OnComplete;
        combo.OnCanceled += OnCanceled;
    }

    private void OnWalking()
    {
        StopObserving();
        if (_detector is null)
        {
            return;
        }

        var combo = _detector.Combo.GetStateController();
        // Comes before the handlers are removed, so that getting out in the middle of a combo
        // still raises OnCanceledEvent. A combo that isn't running ignores it.
        combo.Cancel();
        combo.OnStarted -= OnStarted;
        combo.OnComplete -= OnComplete;
        combo.OnCanceled -= OnCanceled;
        _detector.Enabled = false;
        _detector = null;
    }

    private void OnStarted()
    {
        OnStartedEvent?.Invoke();
        _routine ??= host.StartRoutine(Observe());
    }

    private void OnComplete()
    {
        // Stops the updates first, so that none follows the result. Data still has the full score,
        // because the combo resets its strategies only after this event.
        StopObserving();
        OnCompleteEvent?.Invoke(Data);
    }

    private void OnCanceled()
    {
        StopObserving();
        OnCanceledEvent?.Invoke();
    }

    private void StopObserving()
    {
        _routine?.Stop();
        _routine = null;
    }

    private IEnumerator<Wait> Observe()
    {
        while (true)
        {
            // Waits first, so the first update comes a frame after OnStartedEvent and not during
            // it.
            yield return Wait.NextFrame;
            OnUpdatedEvent?.Invoke(Data);
        }
    }
}
