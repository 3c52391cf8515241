using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Widgets;

namespace Brightport.Game.Screens.Fees;

/// <summary>The way out of a stay: for a fee, which even a player with no money may owe, or free with an advert.</summary>
public abstract class FeeScreen(PaymentService service) : Component
{
    private Prices _prices;
    private bool _isPaid;

    public required ItemAmountTextObserver MoneyObservable { get; init; }

    protected abstract Offer Simple { get; }

    protected abstract Offer Discount { get; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private PaycheckManager PaycheckManager { get => Late.Bound(field); set; }

    public void Init(PlayerCore playerCore, InventoryCore inventoryCore, PaycheckManager paycheckManager)
    {
        (PlayerCore, PaycheckManager) = (playerCore, paycheckManager);
        MoneyObservable.Init(inventoryCore);
    }

    public void OnSimpleClicked() => Pay(_prices.SimplePrice, PaymentType.Simple);

    /// <summary>The player is let out whether or not they sit through the advert.</summary>
    public void OnDiscountClicked() => Pay(_prices.DiscountPrice, PaymentType.Discount);

    protected abstract Prices GetPrices(PaycheckManager paycheckManager);

    protected abstract void Leave(PlayerCore playerCore);

    protected override void OnEnabled()
    {
        _isPaid = false;
        _prices = GetPrices(PaycheckManager);
        Simple.Container.SetActive(true);
        Simple.Price.Text = Strings.FormatMoney(_prices.SimplePrice);
        Discount.Container.SetActive(_prices.HasDiscount);
        Discount.Price.Bind(WordIDs.free);
    }

    /// <summary>Once a stay: both offers may be taken in one frame, by their keys, before the screen goes.</summary>
    private void Pay(int price, PaymentType type)
    {
        if (_isPaid)
        {
            return;
        }

        _isPaid = true;
        PaycheckManager.DelayServicePaycheck(-price, service, type);
        Leave(PlayerCore);
    }

    protected readonly record struct Offer(Label Price, SceneObject Container);
}
