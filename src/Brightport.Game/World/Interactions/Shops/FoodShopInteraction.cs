/*
 * Sells food that heals the player as soon as it is paid for. Both ways of buying go through
 * Serve, which hands the price to the paycheck manager with RestoreHealth as the callback; that
 * heals the player and then announces the purchase. Without a paycheck manager nothing is served
 * and no discount is offered.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Player.Management;
using Brightport.Game.Progression.Paychecks;

namespace Brightport.Game.World.Interactions.Shops;

/// <summary>A food stand. It serves the healthy too, and charges them.</summary>
public sealed class FoodShopInteraction : Component, IFoodShopInteraction
{
    private PlayerManager? _playerManager;
    private PaycheckManager? _paycheck;
    private EventCore? _event;

    public required FoodList List { get; init; }

    public IReadOnlyList<FoodItem> GetItems() => List.GetProducts();

    public void Buy(FoodItem item) => Serve(item, item.Price, PaymentType.Simple);

    /// <summary>
    /// Even at price 0 it goes through the paycheck manager, so healing waits for the callback as
    /// in a paid purchase.
    /// </summary>
    public void BuyWithDiscount(FoodItem item) => Serve(item, price: 0, PaymentType.Discount);

    public bool IsDiscountAvailable() => _paycheck?.IsDiscountAvailable() == true;

    protected override void OnCreated()
    {
        var game = GameManager.Instance;
        (_playerManager, _paycheck, _event) = (game?.PlayerManager, game?.PaycheckManager, game?.EventCore);
    }

    private void Serve(FoodItem item, int price, PaymentType type) =>
        _paycheck?.TryPayMoney(price, PaymentService.Health, type, () => RestoreHealth(item));

    private void RestoreHealth(FoodItem item)
    {
        _playerManager?.Heal(item.HealAmount, item.HealEffect);
        _event?.FireFoodPurchased(item);
    }
}
