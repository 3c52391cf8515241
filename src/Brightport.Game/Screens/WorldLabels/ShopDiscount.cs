using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Items;

namespace Brightport.Game.Screens.WorldLabels;

/// <summary>
/// A shop's price sign. Everything is on sale: with no real discount, it makes up a higher price to cross out. When an
/// advert would lower the price, the higher one is the price Buy takes, so it stands whole and the lower one is marked
/// as the advert's.
/// </summary>
public sealed class ShopDiscount : Component
{
    private const float FakePriceMultiplier = 1.2f;

    public required PurchasableObject Item { get; init; }

    public required Label MinPriceText { get; init; }

    public required Label MaxPriceText { get; init; }

    /// <summary>The line through the higher price: shown only while that price is a made-up one.</summary>
    public Element? CrossOut { get; init; }

    /// <summary>What says that the lower price is the one with an advert: shown only then.</summary>
    public Element? AdvertMark { get; init; }

    protected override void OnEnabled()
    {
        var isDiscounted = Item.HasDiscount && GameManager.Instance?.PaycheckManager.IsDiscountAvailable() == true;
        MinPriceText.Text = Strings.FormatMoney(isDiscounted ? Item.DiscountPrice : Item.Price);
        MaxPriceText.Text = Strings.FormatMoney(isDiscounted ? Item.Price : (int)MathF.Ceiling(Item.Price * FakePriceMultiplier));
        CrossOut?.SetActive(!isDiscounted);
        AdvertMark?.SetActive(isDiscounted);
    }
}
