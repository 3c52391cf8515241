using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Services.Adverts;
using Brightport.Game.Vehicles.Stunts;

namespace Brightport.Game.Progression.Paychecks;

/// <summary>
/// Where money changes hands: rewards, fees and purchases. Delayed money moves a moment after the player is free again,
/// so that they see it happen. It is not saved while it waits.
/// </summary>
public sealed class PaycheckManager(
    GameManager gameManager,
    GameCore gameCore,
    InventoryCore inventoryCore,
    EventCore eventCore,
    AdvertsService advertsService,
    PaycheckManagerData data) : ISubscriber
{
    private readonly Queue<Paycheck> _paychecks = [];
    private Wait _onPayDelay;
    private Wait _onReleaseDelay;
    private Wait _onHealDelay;
    private Wait _onVanishDelay;

    /// <summary>Carries the offer, and whether it was bought at its discount.</summary>
    public event Action<PurchasableObject, bool>? OnItemPurchased;

    public event Action<PaymentService>? OnServicePayed;

    public void Init()
    {
        _onPayDelay = Wait.Seconds(data.PayDelay);
        _onReleaseDelay = Wait.Seconds(data.ReleasePayDelay);
        _onHealDelay = Wait.Seconds(data.HealPayDelay);
        _onVanishDelay = Wait.Seconds(data.VanishPayDelay);
    }

    public void Subscribe()
    {
        gameCore.ArrestedState.OnExitStateEvent += OnCheckAfterRelease;
        gameCore.KilledState.OnExitStateEvent += OnCheckAfterHeal;
        gameCore.ExplorationState.OnVanishedEvent += OnCheckAfterVanish;
    }

    public void Unsubscribe()
    {
        gameCore.ArrestedState.OnExitStateEvent -= OnCheckAfterRelease;
        gameCore.KilledState.OnExitStateEvent -= OnCheckAfterHeal;
        gameCore.ExplorationState.OnVanishedEvent -= OnCheckAfterVanish;
    }

    public int GetMoney() => inventoryCore.GetMoneyAmount();

    public bool IsDiscountAvailable() => advertsService.IsRewardedAvailable();

    public Prices GetPrisonPrices() => CalculatePrices(new(data.PrisonMinConstantPrice, data.PrisonMaxPriceRange));

    public Prices GetHospitalPrices() => CalculatePrices(new(data.HospitalMinConstantPrice, data.HospitalMaxPriceRange));

    public Prices GetVehicleRepairPrices() => FreeWithAdvert(data.VehicleRepairSimplePrice);

    /// <summary>At once. A negative amount takes money away.</summary>
    public void AddMoneyPaycheck(int amount)
    {
        if (amount != 0)
        {
            inventoryCore.ChangeMoneyAmount(amount);
        }
    }

    /// <summary>Paid after the next release, discharge or escape.</summary>
    public void DelayMoneyPaycheck(int amount) => DelayPaycheck(inventoryCore.GetMoneyItem(), amount);

    /// <param name="amount">Negative for a fee, which is taken even if it leaves the player in debt.</param>
    public void DelayServicePaycheck(int amount, PaymentService service, PaymentType type) => DoRewardedAction(
        () =>
        {
            DelayMoneyPaycheck(amount);
            OnServicePayed?.Invoke(service);
        },
        type == PaymentType.Discount);

    public void Pay(StuntData stunt)
    {
        var dollars = (float)stunt.GetTotalScore() / data.StuntScorePerDollar;
        if (dollars >= data.StuntMinimumPay)
        {
            AddMoneyPaycheck((int)dollars);
        }
    }

    public void TryPurchaseSimple(PurchasableObject item, Action? onSuccess) => TryPurchase(item, withDiscount: false, onSuccess);

    public void TryPurchaseWithDiscount(PurchasableObject item, Action? onSuccess) =>
        TryPurchase(item, withDiscount: true, onSuccess);

    public void TryPayMoney(int amount, PaymentService paymentService, PaymentType type, Action? onSuccess)
    {
        if (VerifyMoneyPayment(amount))
        {
            DoRewardedAction(Complete, type == PaymentType.Discount);
        }

        void Complete()
        {
            AddMoneyPaycheck(-amount);
            OnServicePayed?.Invoke(paymentService);
            onSuccess?.Invoke();
        }
    }

    private void TryPurchase(PurchasableObject item, bool withDiscount, Action? onSuccess)
    {
        var price = withDiscount ? item.DiscountPrice : item.Price;
        if (VerifyMoneyPayment(price))
        {
            DoRewardedAction(Complete, withDiscount);
        }

        // An advert takes a while, and by its end a one-off may have been bought another way. The money is not asked for
        // again: the advert has earned the purchase.
        void Complete()
        {
            if (IsOwnedOnce(item.Item))
            {
                return;
            }

            Purchase(item, price);
            OnItemPurchased?.Invoke(item, withDiscount);
            onSuccess?.Invoke();
        }
    }

    private bool IsOwnedOnce(ItemObject item) => !item.Stackable && inventoryCore.ContainsItem(item);

    private void Purchase(PurchasableObject item, int price)
    {
        inventoryCore.AddItem(item.Item, item.Count);
        AddMoneyPaycheck(-price);
    }

    private bool VerifyMoneyPayment(int amount)
    {
        if (GetMoney() >= amount)
        {
            return true;
        }

        eventCore.FireNotEnoughMoney();
        return false;
    }

    private void DoRewardedAction(Action action, bool requiredRewarded)
    {
        if (requiredRewarded)
        {
            advertsService.ShowRewarded(action);
        }
        else
        {
            action();
        }
    }

    /// <summary>All that the player has, within the limits. If they cross, the minimum wins.</summary>
    private Prices CalculatePrices(PricesCalculatorData limits) =>
        FreeWithAdvert(Math.Max(limits.MinConstantPrice, Math.Min(GetMoney(), limits.MaxPriceRange)));

    private Prices FreeWithAdvert(int price) => new(price, DiscountPrice: 0, IsDiscountAvailable());

    private void DelayPaycheck(ItemObject item, int amount) => _paychecks.Enqueue(new Paycheck(item, amount));

    private void OnCheckAfterRelease() => gameManager.StartRoutine(Pay(_onReleaseDelay));

    private void OnCheckAfterHeal() => gameManager.StartRoutine(Pay(_onHealDelay));

    private void OnCheckAfterVanish() => gameManager.StartRoutine(Pay(_onVanishDelay));

    private IEnumerator<Wait> Pay(Wait introDelay)
    {
        yield return introDelay;
        while (_paychecks.TryDequeue(out var paycheck))
        {
            inventoryCore.AddItem(paycheck.Item, paycheck.Amount);
            yield return _onPayDelay;
        }
    }

    private readonly record struct Paycheck(ItemObject Item, int Amount);

    private readonly record struct PricesCalculatorData(int MinConstantPrice, int MaxPriceRange);
}
