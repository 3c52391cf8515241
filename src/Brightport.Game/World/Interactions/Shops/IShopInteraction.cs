using Brightport.Engine.Ui.Art;

namespace Brightport.Game.World.Interactions.Shops;

/// <summary>The sale of one offer, at its full price or, after an advert, at its discount.</summary>
public interface IShopInteraction
{
    Sprite? GetIcon();

    string GetTitle();

    int GetCount();

    int GetPrice();

    /// <summary>The offer has a discount, and an advert is ready.</summary>
    bool HasDiscount();

    bool ShowCount();

    /// <summary>False once the player owns something that can be owned only once.</summary>
    bool CanBuy();

    int GetDiscountPrice();

    void Buy();

    void BuyWithDiscount();
}
