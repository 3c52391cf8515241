using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Screens.Memes;

/// <summary>Owns the collection's list and the view of one card, and keeps its canvas on while either shows.</summary>
public sealed class MemesScreen : Component, ISubscriber
{
    private int _subScreensCount;

    /// <summary>The list was opened silently behind a card just picked up, and goes with it.</summary>
    private bool _listBehindCard;

    public required Canvas Canvas { get; init; }

    public required MemeCard Card { get; init; }

    public required MemeCardsList List { get; init; }

    private AbstractRunnable[] Shows =>
        [Card.ShowRunnable, Card.ShowExplorerRunnable, List.ShowRunnable, List.ShowSilentRunnable];

    private AbstractRunnable[] Hides => [Card.HideRunnable, List.HideRunnable];

    public void Init(MemesService service, EventCore eventCore)
    {
        Card.Init(service);
        List.Init(service, eventCore);
    }

    public void Subscribe()
    {
        Card.Subscribe();
        List.Subscribe();
        Array.ForEach(Shows, show => show.Events.OnStarted += IncrementSubScreensCount);
        Array.ForEach(Hides, hide => hide.Events.OnComplete += DecrementSubScreensCount);
        List.ShowSilentRunnable.Events.OnStarted += OnListShownBehind;
        List.ShowRunnable.Events.OnStarted += OnListShown;
        Card.HideRunnable.Events.OnStarted += OnCardHiding;
    }

    public void Unsubscribe()
    {
        Card.Unsubscribe();
        List.Unsubscribe();
        Array.ForEach(Shows, show => show.Events.OnStarted -= IncrementSubScreensCount);
        Array.ForEach(Hides, hide => hide.Events.OnComplete -= DecrementSubScreensCount);
        List.ShowSilentRunnable.Events.OnStarted -= OnListShownBehind;
        List.ShowRunnable.Events.OnStarted -= OnListShown;
        Card.HideRunnable.Events.OnStarted -= OnCardHiding;
    }

    protected override void OnDisabled()
    {
        _listBehindCard = false;
        ChangeSubScreensCount(-_subScreensCount);
        Card.Owner.SetActive(false);
        List.Owner.SetActive(false);
    }

    private void OnListShownBehind() => _listBehindCard = true;

    private void OnListShown() => _listBehindCard = false;

    /// <summary>
    /// A card just picked up is closed with the list that opened behind it: the player asked for neither, and had to press
    /// Escape twice to be back in the street.
    /// </summary>
    private void OnCardHiding()
    {
        if (_listBehindCard)
        {
            _listBehindCard = false;
            List.Hide();
        }
    }

    private void IncrementSubScreensCount() => ChangeSubScreensCount(1);

    private void DecrementSubScreensCount() => ChangeSubScreensCount(-1);

    private void ChangeSubScreensCount(int delta)
    {
        _subScreensCount = Math.Max(_subScreensCount + delta, 0);
        Canvas.Enabled = _subScreensCount > 0;
    }
}
