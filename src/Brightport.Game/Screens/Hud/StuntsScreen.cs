/*
 * Listens to a StuntObserver and plays one animation each for a combo's start, a change in its
 * count, its completion and its failure. A result locks the screen through TryShowResult, and
 * ComboHidden, reached when the result's animation ends, unlocks it and shows a combo that has
 * begun meanwhile. Between the two, OnPay pays for the completed combo kept in _lastCompleteStunt.
 */
using System.Globalization;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Vehicles.Stunts;

namespace Brightport.Game.Screens.Hud;

/// <summary>Shows the running combo and then its result. A combo that begins while a result shows waits its turn.</summary>
public sealed class StuntsScreen : Component, ISubscriber
{
    /// <summary>
    /// Combos begun and not yet ended: up in OnComboStarted, down in TryShowResult.
    /// </summary>
    private int _startedCount;
    private bool _updateLocked;
    private int _stuntsCount;
    /// <summary>
    /// Null after Show, which no score equals, so the first update always writes the text.
    /// </summary>
    private int? _shownScore;
    /// <summary>
    /// Kept because OnPay comes later, during the animation. It changes only when a completed combo
    /// wins the screen.
    /// </summary>
    private StuntData _lastCompleteStunt;

    public required Label ScoreText { get; init; }

    public required Label StuntsText { get; init; }

    public required AbstractRunnable StuntsShow { get; init; }

    /// <summary>Calls <see cref="OnPay"/> on its way, and ends in <see cref="ComboHidden"/>.</summary>
    public required AbstractRunnable StuntsComplete { get; init; }

    /// <summary>Ends in <see cref="ComboHidden"/>.</summary>
    public required AbstractRunnable StuntsFailed { get; init; }

    public required AbstractRunnable StuntsCountUpdated { get; init; }

    private StuntObserver Observer { get => Late.Bound(field); set; }

    private PaycheckManager Paycheck { get => Late.Bound(field); set; }

    public void Init(StuntObserver observer, PaycheckManager paycheck) => (Observer, Paycheck) = (observer, paycheck);

    public void Subscribe()
    {
        Observer.OnStartedEvent += OnComboStarted;
        Observer.OnCompleteEvent += OnComboComplete;
        Observer.OnCanceledEvent += OnComboCanceled;
        Observer.OnUpdatedEvent += OnComboUpdated;
    }

    public void Unsubscribe()
    {
        Observer.OnStartedEvent -= OnComboStarted;
        Observer.OnCompleteEvent -= OnComboComplete;
        Observer.OnCanceledEvent -= OnComboCanceled;
        Observer.OnUpdatedEvent -= OnComboUpdated;
    }

    public void ComboHidden()
    {
        _updateLocked = false;
        // If a second combo began during the result, the count went 1, 0, 1 and it is shown now.
        // Had it ended too, the count would be 0 and nothing would show.
        if (_startedCount > 0)
        {
            Show();
        }
    }

    public void OnPay() => Paycheck.Pay(_lastCompleteStunt);

    protected override void OnStarted() => StuntsShow.SetStartState();

    private void Show()
    {
        (_stuntsCount, _shownScore) = (1, null);
        ScoreText.Text = StuntsText.Text = "";
        StuntsShow.Run();
    }

    private void OnComboStarted()
    {
        if (++_startedCount <= 1 && !_updateLocked)
        {
            Show();
        }
    }

    private void OnComboUpdated(StuntData data)
    {
        if (_updateLocked)
        {
            return;
        }

        StuntsText.Text = data.Title;
        if (data.GetScore() != _shownScore || data.Count != _stuntsCount)
        {
            _shownScore = data.GetScore();
            ScoreText.Text = string.Create(CultureInfo.InvariantCulture, $"{data.GetScore()} x {data.Count}");
        }

        // Show sets the count to 1, so a first update with a count of 1 writes text but plays no
        // count animation. The old count is replaced only here, because the check above needs it
        // as well.
        if (data.Count != _stuntsCount)
        {
            _stuntsCount = data.Count;
            StuntsCountUpdated.Run();
        }
    }

    private void OnComboComplete(StuntData data)
    {
        // Called even while another result shows, since the call also takes this combo off the
        // count.
        if (TryShowResult())
        {
            _lastCompleteStunt = data;
            ScoreText.Text = data.GetTotalScore().ToString(CultureInfo.InvariantCulture);
            StuntsText.Text = data.Title;
            StuntsComplete.Run();
        }
    }

    private void OnComboCanceled()
    {
        if (TryShowResult())
        {
            StuntsFailed.Run();
        }
    }

    /// <summary>Counts a combo as ended, and takes the screen for its result unless another result has it.</summary>
    private bool TryShowResult()
    {
        _startedCount--;
        // Read before the lock is set, or the answer would be false each time.
        var wasFree = !_updateLocked;
        _updateLocked = true;
        return wasFree;
    }
}
