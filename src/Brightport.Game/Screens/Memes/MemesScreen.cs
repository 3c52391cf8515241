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
    }

    public void Unsubscribe()
    {
        Card.Unsubscribe();
        List.Unsubscribe();
        Array.ForEach(Shows, show => show.Events.OnStarted -= IncrementSubScreensCount);
        Array.ForEach(Hides, hide => hide.Events.OnComplete -= DecrementSubScreensCount);
    }

    protected override void OnDisabled()
    {
        ChangeSubScreensCount(-_subScreensCount);
        Card.Owner.SetActive(false);
        List.Owner.SetActive(false);
    }

    private void IncrementSubScreensCount() => ChangeSubScreensCount(1);

    private void DecrementSubScreensCount() => ChangeSubScreensCount(-1);

    private void ChangeSubScreensCount(int delta)
    {
        _subScreensCount = Math.Max(_subScreensCount + delta, 0);
        Canvas.Enabled = _subScreensCount > 0;
    }
}
