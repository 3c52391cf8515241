using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Screens.Memes;

/// <summary>One card, large, with its joke. Its animations activate and deactivate it.</summary>
public sealed class MemeCard : Component, ISubscriber
{
    public required Image Image { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Label Counter { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>For a card that was just picked up.</summary>
    public required AbstractRunnable ShowRunnable { get; init; }

    /// <summary>For a card that was chosen from the list.</summary>
    public required AbstractRunnable ShowExplorerRunnable { get; init; }

    public required AbstractRunnable HideRunnable { get; init; }

    /// <summary>From the moment it is asked to show, a frame before it does, until it has gone.</summary>
    public bool IsOpen { get; private set; }

    private MemesService Service { get => Late.Bound(field); set; }

    public void Init(MemesService service) => Service = service;

    public void Subscribe()
    {
        Service.OnMemeShowPickedCardEvent += Show;
        Service.OnMemeShowCardEvent += ShowFromExplorer;
        CloseButton.Clicked += Hide;
    }

    public void Unsubscribe()
    {
        Service.OnMemeShowPickedCardEvent -= Show;
        Service.OnMemeShowCardEvent -= ShowFromExplorer;
        CloseButton.Clicked -= Hide;
    }

    /// <summary>Its hiding ends by putting it away, and so does its screen's going.</summary>
    protected override void OnDisabled()
    {
        IsOpen = false;
    }

    private void Show(NonConsumableObject card)
    {
        Prepare(card);
        ShowRunnable.Run();
    }

    private void ShowFromExplorer(NonConsumableObject card)
    {
        Prepare(card);
        ShowExplorerRunnable.Run();
    }

    private void Hide() => HideRunnable.Run();

    private void Prepare(NonConsumableObject card)
    {
        IsOpen = true;
        Image.Sprite = card.ItemIcon;
        Title.Text = card.GetNameTranslation();
        Description.Text = card.GetDescriptionTranslation();
        Counter.Text = Strings.GetCollectedCardsCount(Service.CollectedCardsCount(), Service.TotalCardsCount());
    }
}
