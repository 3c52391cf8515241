/*
 * Mirrors the card service and the hint manager onto the display by events, not by polling. Init
 * must come first, since Starting and Subscribe both read what it stores. Starting fills in the
 * counter once; after that a picked or removed card refreshes it, while the hint's show, time and
 * hide events drive the timer. Unsubscribe undoes Subscribe pair by pair, so a handler added to
 * one belongs in the other too.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;

namespace Brightport.Game.Screens.Memes;

/// <summary>On the heads-up display: the count of cards, which opens the collection, and a hint's countdown.</summary>
public sealed class MemeWidget : Component, ISubscriber
{
    public required Button MemesButton { get; init; }

    public required Label MemesCounterText { get; init; }

    public required SceneObject MemeTimer { get; init; }

    public required Label TimerText { get; init; }

    private MemesService MemesService { get => Late.Bound(field); set; }

    private MemesHintManager HintManager { get => Late.Bound(field); set; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    public void Init(MemesService memesService, MemesHintManager hintManager, EventCore eventCore) =>
        (MemesService, HintManager, EventCore) = (memesService, hintManager, eventCore);

    public void Starting() => UpdateMemesCounter(null);

    public void Subscribe()
    {
        MemesService.OnMemeCardPickedEvent += UpdateMemesCounter;
        MemesService.OnMemeCardRemovedEvent += UpdateMemesCounter;
        HintManager.OnHintShowEvent += OnHintShow;
        HintManager.OnHintHideEvent += OnHintHide;
        HintManager.OnHintTimeUpdatedEvent += OnHintTimeUpdated;
        MemesButton.Clicked += EventCore.FireMemeShowCollection;
    }

    public void Unsubscribe()
    {
        MemesService.OnMemeCardPickedEvent -= UpdateMemesCounter;
        MemesService.OnMemeCardRemovedEvent -= UpdateMemesCounter;
        HintManager.OnHintShowEvent -= OnHintShow;
        HintManager.OnHintHideEvent -= OnHintHide;
        HintManager.OnHintTimeUpdatedEvent -= OnHintTimeUpdated;
        MemesButton.Clicked -= EventCore.FireMemeShowCollection;
    }

    /// <summary>
    /// The card is ignored and both counts are read afresh from the service, which is why Starting
    /// can pass null. With 3 of 40 collected the text is "3/40"; with none collected the button is
    /// switched off.
    /// </summary>
    private void UpdateMemesCounter(NonConsumableObject? card)
    {
        var collected = MemesService.CollectedCardsCount();
        MemesButton.SetActive(collected > 0);
        MemesCounterText.Text = $"{collected}/{MemesService.TotalCardsCount()}";
    }

    private void OnHintShow()
    {
        MemeTimer.SetActive(true);
        // Replaces the time left over from an earlier hint until the first update comes.
        OnHintTimeUpdated(0f);
    }

    private void OnHintHide() => MemeTimer.SetActive(false);

    private void OnHintTimeUpdated(float remaining) =>
        TimerText.Text = Strings.GetRemainingTimeMS(TimeSpan.FromSeconds(remaining));
}
