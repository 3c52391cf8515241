/*
 * Announces its card as picked and hides its object when used. On being enabled it asks the memes
 * service whether the card is collected and hides again if so; when the service reports the card
 * removed, the object is shown once more.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;

namespace Brightport.Game.World.Interactions;

/// <summary>A card that lies in the world for as long as it is not in the collection.</summary>
public sealed class MemeCardInteraction : Component, ISimpleInteraction
{
    private EventCore? _event;
    private MemesService? _service;

    public required WordIDs ButtonText { get; init; }

    public required NonConsumableObject Card { get; init; }

    public NonConsumableObject GetCard() => Card;

    public string GetButtonText() => Ln.Get(ButtonText);

    public void Interact()
    {
        _event?.FireMemeCardPicked(Card);
        Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        (_event, _service) = (GameManager.Instance?.EventCore, GameManager.Instance?.ServiceContainer.MemesService);
        // Held until destruction and not just while enabled, since the object is inactive when it
        // has to hear of the removal.
        _service?.OnMemeCardRemovedEvent += OnMemeCardRemoved;
    }

    protected override void OnEnabled()
    {
        if (_service?.IsCollected(Card) == true)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnDestroyed() => _service?.OnMemeCardRemovedEvent -= OnMemeCardRemoved;

    private void OnMemeCardRemoved(NonConsumableObject item)
    {
        if (item.Id == Card.Id)
        {
            // Activation runs OnEnabled, which asks the service again, so the card must no longer
            // count as collected when the event is raised.
            Owner.SetActive(true);
        }
    }
}
