/*
 * Checks how money is earned, spent and owed: fees, stunts, purchases with and without an advert,
 * and payments that wait for the law. All go through one paycheck manager, whose events are noted
 * in _heard in the order they come. The tests close adverts through _adverts and move _law between
 * its states by hand, and delayed sums arrive only as MoneyAfter runs the time.
 */
using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Vehicles.Stunts;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Progression;

public sealed class PaycheckTests : IDisposable
{
    private readonly GameplayRun _run = new();
    private readonly GameCore _law = new();
    private readonly HeldAdverts _adverts = new();
    private readonly List<string> _heard = [];
    private readonly PaycheckManager _pay;
    private readonly PurchasableObject _offer;

    public PaycheckTests()
    {
        var game = _run.Game;
        _offer = new() { Item = ItemCatalog.Current.Weapons.PistolAmmo, Count = 3, Price = 100, DiscountPrice = 40 };
        _pay = _adverts.StartPaycheck(game, _law);
        _pay.OnServicePayed += service => _heard.Add(service.ToString());
        _pay.OnItemPurchased += (_, withDiscount) => _heard.Add(withDiscount ? "discount" : "bought");
        game.EventCore.OnFailNotify.Register(_ => _heard.Add("refused"));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The money held is brought within 50 to 500 for prison and 100 to 200 for hospital. With 30
    /// both fees are above what the player has, and with 300 prison takes it all.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 100)]
    [InlineData(300, 300, 200)]
    [InlineData(10_000, 500, 200)]
    public void AFeeIsAllTheMoneyWithinItsLimits(int money, int prison, int hospital)
    {
        _pay.AddMoneyPaycheck(money);
        Assert.Equal(new Prices(prison, 0, true), _pay.GetPrisonPrices());
        Assert.Equal(new Prices(hospital, 0, true), _pay.GetHospitalPrices());
    }

    /// <summary>
    /// Fractions are dropped and not rounded: 239 points give 1 dollar, though they are just short
    /// of 2.
    /// </summary>
    [Theory]
    [InlineData(119f, 1, 0)]
    [InlineData(239f, 1, 1)]
    [InlineData(500f, 2, 8)]
    public void AStuntPaysWholeDollars(float score, int count, int dollars)
    {
        _pay.Pay(new StuntData("Drift", score, count));
        Assert.Equal(dollars, _pay.GetMoney());
    }

    /// <summary>
    /// Money is checked before the advert opens: with 39 the refusal comes at once, and closing a
    /// watched advert changes nothing. An advert left unwatched is no refusal, so nothing is heard.
    /// On success the event comes before the caller's callback.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, 0, 3, "bought done")]
    [InlineData(99, false, false, 99, 0, "refused")]
    [InlineData(50, true, true, 10, 3, "discount done")]
    [InlineData(50, true, false, 50, 0, "")]
    [InlineData(39, true, true, 39, 0, "refused")]
    public void APurchaseNeedsItsPriceAndItsAdvert(int money, bool discount, bool watched, int left, int owned, string heard)
    {
        _pay.AddMoneyPaycheck(money);
        Action<PurchasableObject, Action> purchase = discount ? _pay.TryPurchaseWithDiscount : _pay.TryPurchaseSimple;
        purchase(_offer, () => _heard.Add("done"));
        _adverts.Close?.Invoke(watched);
        Assert.Equal((left, owned), (_pay.GetMoney(), _run.Game.InventoryCore.GetItemAmount(_offer.Item)));
        Assert.Equal(heard, string.Join(' ', _heard));
    }

    /// <summary>
    /// With the advert first, the plain purchase goes through while it is open: 450 - 200 = 250,
    /// and the watched advert then charges nothing. In the other order the home is already owned
    /// when the discount is asked for. The last press is refused its charge in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 500, 1, 300)]
    [InlineData(true, 450, 1, 250)]
    public void AOneOffIsChargedOnceWhateverTheAdvertsAndPressesThatOverlap(bool advertFirst, int money, int owned, int left)
    {
        var home = new PurchasableObject { Item = ItemCatalog.Current.Homes[0], Price = 200, DiscountPrice = 100 };
        _pay.AddMoneyPaycheck(money);
        if (advertFirst)
        {
            _pay.TryPurchaseWithDiscount(home, null);
            _pay.TryPurchaseSimple(home, null);
        }
        else
        {
            _pay.TryPurchaseSimple(home, null);
            _pay.TryPurchaseWithDiscount(home, null);
        }

        _adverts.Close?.Invoke(true);
        _pay.TryPurchaseSimple(home, null);
        Assert.Equal((owned, left), (_run.Game.InventoryCore.GetItemAmount(home.Item), _pay.GetMoney()));
    }

    /// <summary>
    /// The price of 40 is checked against 60 when the advert opens and not again when it closes. By
    /// then 30 is left, so the player ends at -10 but gets what was promised.
    /// </summary>
    [Fact]
    public void AnAdvertThatEndsAfterTheMoneyHasGoneStillBuys()
    {
        _pay.AddMoneyPaycheck(60);
        _pay.TryPurchaseWithDiscount(_offer, () => _heard.Add("done"));
        _pay.AddMoneyPaycheck(-30);
        _adverts.Close?.Invoke(true);
        Assert.Equal((-10, 3), (_pay.GetMoney(), _run.Game.InventoryCore.GetItemAmount(_offer.Item)));
        Assert.Equal("discount done", string.Join(' ', _heard));
    }

    [Fact]
    public void AServiceIsPaidOnlyWhileTheMoneyLasts()
    {
        _pay.AddMoneyPaycheck(150);
        _pay.TryPayMoney(100, PaymentService.RepairTaxi, PaymentType.Simple, () => _heard.Add("done"));
        // Only 50 is left, so this second call is refused, and neither the service nor the
        // callback is heard again.
        _pay.TryPayMoney(100, PaymentService.RepairTaxi, PaymentType.Simple, () => _heard.Add("done"));
        Assert.Equal(50, _pay.GetMoney());
        Assert.Equal(["RepairTaxi", "done", "refused"], _heard);
    }

    [Fact]
    public void AFeeIsTakenAfterTheReleaseEvenIntoDebt()
    {
        _law.Wanted();
        _law.Arrest();
        _pay.DelayServicePaycheck(-50, PaymentService.Prison, PaymentType.Simple);
        // A discounted fee depends on its advert. Closed unwatched, it is neither announced nor
        // charged, which is why the debt below is 50 and not 57.
        _pay.DelayServicePaycheck(-7, PaymentService.Hospital, PaymentType.Discount);
        _adverts.Close?.Invoke(false);
        // The prison fee is announced at once, though its money is not taken until after the
        // release.
        Assert.Equal(["Prison"], _heard);
        Assert.Equal(0, MoneyAfter(3f));

        _law.Release();
        // Each reading runs the time further, so they fall at 1.9, 2.1 and 3.1 s after the
        // release. The fee is taken once, about 2 s in, though the player has nothing.
        Assert.Equal([0, -50, -50], [MoneyAfter(1.9f), MoneyAfter(0.2f), MoneyAfter(1f)]);
    }

    [Fact]
    public void RewardsArriveOneByOneAfterAnEscape()
    {
        _law.Wanted();
        Array.ForEach([1, 10, 100], _pay.DelayMoneyPaycheck);
        _law.Vanish();
        // The readings fall at 3.9, 4.1, 4.3 and 4.5 s after the escape. Rewards begin after about
        // 4 s and come in the order they were queued, one in each step of 0.2 s.
        Assert.Equal([0, 1, 11, 111], [MoneyAfter(3.9f), MoneyAfter(0.2f), MoneyAfter(0.2f), MoneyAfter(0.2f)]);
    }

    private int MoneyAfter(float seconds)
    {
        _run.Run.Seconds(seconds);
        return _pay.GetMoney();
    }
}
