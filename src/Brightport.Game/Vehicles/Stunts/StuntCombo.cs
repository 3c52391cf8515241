/*
 * Runs several strategies as one stunt with a state of its own. Update drives them, and their
 * events drive the combo: Subscribe ties their start to its start and their completion to the
 * check for its end. Cancels and resets go the other way, from the combo to the strategies.
 */
using Brightport.Game.Core;

namespace Brightport.Game.Vehicles.Stunts;

/// <summary>Chains stunts: it starts with the first, and completes when the last one that runs has ended.</summary>
public sealed class StuntCombo : IStuntStrategy, ISubscriber
{
    private readonly List<IStuntStrategy> _strategies = [];
    private readonly StateController _state = new();
    private readonly StuntTitles _titles = new();

    /// <summary>Before subscribing.</summary>
    public void Add(IStuntStrategy strategy) => _strategies.Add(strategy);

    public void Subscribe()
    {
        _state.OnStarted += ResetEndedStunts;
        _state.OnCanceled += CancelStunts;
        _state.OnReset += ResetStunts;
        // A strategy added after this would be updated, but could neither start nor complete the
        // combo.
        foreach (var strategy in _strategies)
        {
            strategy.GetStateController().OnStarted += _state.Start;
            strategy.GetStateController().OnComplete += OnStuntComplete;
        }
    }

    public void Unsubscribe()
    {
        _state.OnStarted -= ResetEndedStunts;
        _state.OnCanceled -= CancelStunts;
        _state.OnReset -= ResetStunts;
        foreach (var strategy in _strategies)
        {
            strategy.GetStateController().OnStarted -= _state.Start;
            strategy.GetStateController().OnComplete -= OnStuntComplete;
        }
    }

    public StateController GetStateController() => _state;

    public void Update(float deltaTime)
    {
        // The order of adding matters within a step: with the drift ahead of the jump, a car that
        // lands sliding starts its drift before the jump completes, and the combo goes on.
        foreach (var strategy in _strategies)
        {
            strategy.Update(deltaTime);
        }
    }

    public StuntData GetData()
    {
        var (score, count) = (0f, 0);
        _titles.Clear();
        foreach (var strategy in _strategies)
        {
            // A stunt that has ended still counts while another keeps the combo alive: a jump of
            // 100 and a drift of 50, each with count 1, give 150 with count 2.
            if (strategy.GetStateController().State is StuntState.Started or StuntState.Complete)
            {
                var data = strategy.GetData();
                (score, count) = (score + data.Score, count + data.Count);
                _titles.Add(data.Title);
            }
        }

        return new StuntData(_titles.Join(), score, count);
    }

    private void OnStuntComplete()
    {
        // The strategy that raised this is already Complete, so only the others can hold the combo
        // open.
        if (!_strategies.Exists(static strategy => strategy.GetStateController().IsStarted))
        {
            // In this order, so that the listeners can still read the score.
            _state.Complete();
            // Resets the strategies only; the combo stays Complete, and can start again from
            // there.
            ResetStunts();
        }
    }

    private void ResetEndedStunts()
    {
        foreach (var strategy in _strategies)
        {
            // The stunt that set off the combo is already Started here, so it is passed over and
            // keeps its score.
            if (strategy.GetStateController() is { IsStarted: false } ended)
            {
                ended.Reset();
            }
        }
    }

    /// <summary>
    /// Stunts that have already completed ignore this, and stay so until a reset or the start of
    /// the next combo.
    /// </summary>
    private void CancelStunts() => _strategies.ForEach(static strategy => strategy.GetStateController().Cancel());

    private void ResetStunts() => _strategies.ForEach(static strategy => strategy.GetStateController().Reset());
}
