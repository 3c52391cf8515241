/*
 * Passes messages from whoever fires them to whoever subscribes, so that neither needs to know the
 * other. Plain events are raised synchronously inside the fire methods and do nothing without a
 * subscriber. The success, failure and mountain messages go through event objects held by the
 * settings instead. As the hub outlives scenes, a subscriber with a shorter life must unsubscribe,
 * or it is kept alive and still called.
 */
using Brightport.Game.Items;

namespace Brightport.Game.Core.Events;

/// <summary>The hub for the few messages that cross subsystems and scenes. It lives as long as the application.</summary>
public sealed class EventCore(EventsSettings settings)
{
    public event Action<MessageBubbleData>? OnMessageBubble;

    public event Action<MissionCompleteData>? OnMissionComplete;

    public event Action<NonConsumableObject>? OnMemeCardPicked;

    public event Action? OnMemeShowCollection;

    public event Action<NonConsumableObject>? OnMemeShowCard;

    public event Action? OnSettingsShow;

    public event Action<FoodItem>? OnFoodPurchased;

    /// <summary>
    /// Taken from the settings at each access, and invoked below without a null check, so the
    /// settings must supply it.
    /// </summary>
    public StringEvent OnFailNotify => settings.OnFailNotifyEvent;

    public StringEvent OnSuccessNotify => settings.OnSuccessNotifyEvent;

    public StringEvent OnMountainVisit => settings.OnVisitMountain;

    public void FireMessageBubble(SceneObject transform, float duration) =>
        OnMessageBubble?.Invoke(new MessageBubbleData(transform, duration));

    public void FireMissionComplete(MissionCompleteData data) => OnMissionComplete?.Invoke(data);

    public void FireMemeCardPicked(NonConsumableObject card) => OnMemeCardPicked?.Invoke(card);

    public void FireMemeShowCard(NonConsumableObject card) => OnMemeShowCard?.Invoke(card);

    public void FireMemeShowCollection() => OnMemeShowCollection?.Invoke();

    public void FireSettingsShow() => OnSettingsShow?.Invoke();

    public void FireFoodPurchased(FoodItem item) => OnFoodPurchased?.Invoke(item);

    public void FireFailNotify(string text) => OnFailNotify.Invoke(text);

    /// <summary>
    /// The id is turned into text at the moment of firing, so subscribers receive only the finished
    /// string.
    /// </summary>
    public void FireFailNotify(WordIDs id) => FireFailNotify(Ln.Get(id));

    public void FireSuccessNotify(string text) => OnSuccessNotify.Invoke(text);

    public void FireSuccessNotify(WordIDs id) => FireSuccessNotify(Ln.Get(id));

    public void FireNotEnoughMoney() => FireFailNotify(WordIDs.shop_not_enough_money);
}
