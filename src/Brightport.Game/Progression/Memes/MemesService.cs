using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items;
using Brightport.Game.Screens.Memes;
using Brightport.Game.Services.Adverts;
using MemesRecord = Brightport.Game.Core.Saving.Records.MemesData;

namespace Brightport.Game.Progression.Memes;

/// <summary>Owns the card collection. It is written as each card is picked up, and is no part of a saved game.</summary>
public sealed class MemesService(Storage<MemesRecord> storage, MemesData data) : ISubscriber
{
    /// <summary>The card already counts as collected.</summary>
    public event Action<NonConsumableObject>? OnMemeCardPickedEvent;

    public event Action<NonConsumableObject>? OnMemeCardRemovedEvent;

    public event Action<NonConsumableObject>? OnMemeShowPickedCardEvent;

    public event Action<NonConsumableObject>? OnMemeShowCardEvent;

    public event Action<NonConsumableObject>? OnMemeShowHintEvent;

    public event Action? OnShowCollectionEvent;

    public event Action? OnShowCollectionSilentEvent;

    private AdvertsService AdvertsService { get => Late.Bound(field); set; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    private NonConsumableObject[] Hintable =>
        [.. data.Cards.Except(data.CardsExcludedFromHinting).Where(card => !IsCollected(card))];

    public void Initialize(AdvertsService advertsService, EventCore eventCore)
    {
        storage.Load();
        (AdvertsService, EventCore) = (advertsService, eventCore);
    }

    public void Subscribe()
    {
        EventCore.OnMemeCardPicked += OnMemeCardPicked;
        EventCore.OnMemeShowCollection += OnMemeShowCollection;
        EventCore.OnMemeShowCard += OnMemeShowCard;
    }

    public void Unsubscribe()
    {
        EventCore.OnMemeCardPicked -= OnMemeCardPicked;
        EventCore.OnMemeShowCollection -= OnMemeShowCollection;
        EventCore.OnMemeShowCard -= OnMemeShowCard;
    }

    public MemesData GetData() => data;

    public Func<MemeCardItem> GetItemTemplate() => data.ListItem;

    public int TotalCardsCount() => data.Cards.Count;

    /// <summary>Stored cards that the catalogue no longer has count too.</summary>
    public int CollectedCardsCount() => storage.GetData().GetItemsCount();

    public bool IsCollected(NonConsumableObject card) => storage.GetData().HasItem(card.Id);

    public NonConsumableObject? GetAnyLocked() => Hintable is { Length: > 0 } cards ? App.Random.Pick(cards) : null;

    public bool IsHintAvailable() => Hintable.Length > 0 && AdvertsService.IsRewardedAvailable();

    /// <summary>Shows an advert. Only if that is watched does the action run, and then the hint begin.</summary>
    public void RequestLocationHint(Action? onSuccess) => AdvertsService.ShowRewarded(() =>
    {
        onSuccess?.Invoke();
        OnLocationHintRewarded();
    });

    /// <summary>The collected cards from the newest to the oldest, then the rest in the catalogue's order.</summary>
    public IReadOnlyList<MemeItemData> GetMemes()
    {
        var collected = storage.GetData().GetItems().Reverse().SelectMany(id => data.Cards.Where(card => card.Id == id));
        return [.. collected.Union(data.Cards).Select((card, index) => new MemeItemData(card, IsCollected(card), index + 1))];
    }

    /// <summary>Saves nothing: unless another card is picked up, they are back after a restart.</summary>
    public void RemoveCards(IEnumerable<NonConsumableObject> cards)
    {
        foreach (var card in cards.Where(IsCollected))
        {
            storage.GetData().RemoveItem(card.Id);
            OnMemeCardRemovedEvent?.Invoke(card);
        }
    }

    public void OnMemeCardPicked(NonConsumableObject card)
    {
        storage.GetData().AddItem(card.Id);
        storage.Save();
        if (!data.CardsExcludedFromHinting.Contains(card))
        {
            OnMemeShowCollectionSilent();
            OnMemeShowPickedCardEvent?.Invoke(card);
        }

        OnMemeCardPickedEvent?.Invoke(card);
    }

    public void OnMemeShowCollection() => OnShowCollectionEvent?.Invoke();

    public void OnMemeShowCollectionSilent() => OnShowCollectionSilentEvent?.Invoke();

    public void OnMemeShowCard(NonConsumableObject card) => OnMemeShowCardEvent?.Invoke(card);

    public void OnMemeShowHint(NonConsumableObject card) => OnMemeShowHintEvent?.Invoke(card);

    private void OnLocationHintRewarded()
    {
        if (GetAnyLocked() is { } card)
        {
            OnMemeShowHint(card);
        }
    }
}
