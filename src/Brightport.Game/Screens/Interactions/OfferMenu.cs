using Brightport.Engine.Ui;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Shops;

namespace Brightport.Game.Screens.Interactions;

/// <summary>A menu that sells one offer: its two prices while it can be bought, and a mark once it is owned.</summary>
public abstract class OfferMenu<T> : AbstractInteractionMenuUi
    where T : class, IShopInteraction
{
    public required Button SimpleBuyButton { get; init; }

    public required Button DiscountBuyButton { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Price { get; init; }

    public required Label DiscountPrice { get; init; }

    public required SceneObject PurchasedItem { get; init; }

    public required SceneObject SimplePriceItem { get; init; }

    public required SceneObject DiscountPriceItem { get; init; }

    protected T? Interaction { get; private set; }

    public sealed override void SetInteraction(IMenuInteractable interactable)
    {
        Interaction = interactable.GetInteractionComponent<T>();
        if (Interaction is { } offer)
        {
            Icon.Sprite = offer.GetIcon();
            Title.Bind(offer.GetTitle);
            Price.Text = Strings.FormatMoneyShort(offer.GetPrice());
            DiscountPrice.Text = Strings.FormatMoneyShort(offer.GetDiscountPrice());
            FillDetails(offer);
        }

        UpdateButtons();
    }

    protected abstract void FillDetails(T offer);

    protected override void OnEnabled()
    {
        SimpleBuyButton.Clicked += Buy;
        DiscountBuyButton.Clicked += BuyWithDiscount;

        // It comes back unfilled after the cut-scene that follows a purchase.
        UpdateButtons();
    }

    protected override void OnDisabled()
    {
        SimpleBuyButton.Clicked -= Buy;
        DiscountBuyButton.Clicked -= BuyWithDiscount;
    }

    /// <summary>
    /// An offer paid for with an advert is the player's only once the advert has run, after the button was pressed, and
    /// the advert may be offered again a while later: the buttons follow the offer, or the menu went on showing the
    /// price of what was already bought.
    /// </summary>
    protected override void OnFrame() => UpdateButtons();

    private void Buy()
    {
        Interaction?.Buy();
        UpdateButtons();
    }

    private void BuyWithDiscount()
    {
        Interaction?.BuyWithDiscount();
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        var canBuy = Interaction?.CanBuy() == true;
        SimplePriceItem.SetActive(canBuy);
        DiscountPriceItem.SetActive(canBuy && Interaction?.HasDiscount() == true);
        PurchasedItem.SetActive(!canBuy);
    }
}
