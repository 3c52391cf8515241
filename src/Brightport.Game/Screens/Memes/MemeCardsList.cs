/*
 * Builds the collection's rows when the MemesService asks for it and removes them once the hide
 * animation completes. Both ways of opening go through PrepareView and differ only in the
 * animation they run. A row's click comes back through View, which passes the card to the
 * EventCore.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Screens.Memes;

/// <summary>Every card in a row, the collected ones first. Its animations activate and deactivate it.</summary>
public sealed class MemeCardsList : Component, ISubscriber
{
    /// <summary>Its children are the rows.</summary>
    public required ScrollView ScrollRect { get; init; }

    public required Button CloseButton { get; init; }

    public required Button HintButton { get; init; }

    public required AbstractRunnable ShowRunnable { get; init; }

    /// <summary>For opening behind a card that was just picked up.</summary>
    public required AbstractRunnable ShowSilentRunnable { get; init; }

    public required AbstractRunnable HideRunnable { get; init; }

    private MemesService Service { get => Late.Bound(field); set; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    public void Init(MemesService service, EventCore eventCore) => (Service, EventCore) = (service, eventCore);

    public void Subscribe()
    {
        CloseButton.Clicked += Hide;
        HintButton.Clicked += RequestHint;
        // The rows go only when hiding has finished, so the list is not emptied while it is still
        // in view.
        HideRunnable.Events.OnComplete += OnHideComplete;
        Service.OnShowCollectionEvent += Show;
        Service.OnShowCollectionSilentEvent += ShowSilent;
    }

    public void Unsubscribe()
    {
        CloseButton.Clicked -= Hide;
        HintButton.Clicked -= RequestHint;
        HideRunnable.Events.OnComplete -= OnHideComplete;
        Service.OnShowCollectionEvent -= Show;
        Service.OnShowCollectionSilentEvent -= ShowSilent;
    }

    /// <summary>
    /// Only announces the choice: the card is not shown from here, and the list does not hide
    /// itself.
    /// </summary>
    public void View(NonConsumableObject card) => EventCore.FireMemeShowCard(card);

    public void Hide() => HideRunnable.Run();

    private void Show()
    {
        PrepareView();
        ShowRunnable.Run();
    }

    private void ShowSilent()
    {
        PrepareView();
        ShowSilentRunnable.Run();
    }

    /// <summary>
    /// Hide is handed over as a callback, so it is the service that decides when the list closes.
    /// </summary>
    private void RequestHint() => Service.RequestLocationHint(Hide);

    private void OnHideComplete() => DestroyContent();

    private void PrepareView()
    {
        // A list that an arrest has closed never hid, and still has its rows.
        DestroyContent();
        // Needs the old rows gone first, or each card would appear twice.
        CreateContent();
        ScrollRect.Offset = 0f;
        HintButton.SetActive(Service.IsHintAvailable());
    }

    private void CreateContent()
    {
        // Rows follow the order in which the service returns the cards, with no sorting here.
        foreach (var (card, unlocked, order) in Service.GetMemes())
        {
            // Spawned under the scroll view, because DestroyContent finds the rows as its
            // children.
            App.Stage.Spawn(Service.GetItemTemplate(), ScrollRect).Init(this, order, card, unlocked);
        }
    }

    /// <summary>
    /// Works on a copy, so that destroying rows cannot disturb the collection being walked.
    /// </summary>
    private void DestroyContent() => Array.ForEach(ScrollRect.Children.ToArray(), row => row.Destroy());
}
